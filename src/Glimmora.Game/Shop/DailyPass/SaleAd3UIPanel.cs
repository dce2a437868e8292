/*
 * Presents the day's drawn pack and sells it. Dress prepares hidden slots for the largest possible
 * pack; InitUI then asks DailyPass for the product, shows as many slots as there are rewards, and
 * starts the countdown to midnight. OnPayBtn buys the product held since opening.
 */
namespace Glimmora.Game.Shop;

/// <summary>Sells the <see cref="DailyPass"/>.</summary>
public sealed class SaleAd3UIPanel : SaleAd3UIPanelBase
{
    private const float SlotSize = 112, SlotPitch = 122;

    private ItemTile[] slots = [];
    private Product product = null!;

    public override void InitUI()
    {
        // Must come before Picks is read, because Draw may save new picks. A pack still waiting is
        // returned again, so reopening the panel does not redraw it.
        product = DailyPass.Draw();
        detail.ADMoney_Text.Text = Countdown.Spaced($"{product.Price}") + "元";
        Reward[] contents = [new(ItemId.Diamonds, product.Diamonds), .. DailyPass.Picks];
        foreach (var (index, reward) in contents.Index())
        {
            // Centres the row whatever its length: four rewards stand at -183, -61, 61 and 183,
            // three at -122, 0 and 122.
            float x = (index - (contents.Length - 1) / 2f) * SlotPitch;
            var slot = slots[index].Show(reward).At(x, 0);
            // The count is a child of the well, not of the tile, so it needs the same x.
            slot.Count.At(x, -34).Text = "x" + reward.Count;
        }

        // A first delay of 0 fills the clock at once. Today is read on each tick, so after
        // midnight it counts to the next one.
        Every(1, () => detail.ADTime_Text.Text = Countdown.Clock(Dates.SecondsUntil(Dates.Today.AddDays(1))), firstAfter: 0);
    }

    public override void OnPayBtn() => product.Buy();

    protected override void Dress(Node root)
    {
        var top = root.Dialog("Top", 600, 920);
        top.Ribbon("Title", "每日通关礼包");
        root.CloseButton(corner: top);
        top.Picture("AD3", "Offers/daily-pass").At(0, 212);
        top.Countdown("Image123123", "00:00:00", label: "ADTime").At(0, 62);
        top.Text("PayText", "今日专享，每天内容都不同", TextStyles.Accent.Sized(26)).At(0, 8);
        top.Text("ADMoney", "", TextStyles.Number).At(0, -246);
        root.Button("PayBtn", Tone.Buy, "购买", 300, label: "PayText").At(0, -352);

        var well = top["AD3/obj3"].At(0, -320).Well("Image", 510, 156);
        // One slot more than the picks, for the diamonds that come first.
        slots = [.. Enumerable.Range(1, DailyPass.MostPicks + 1).Select(number => DressSlot(well, number))];
    }

    private static ItemTile DressSlot(Node well, int number)
    {
        var tile = well.Slot("Image" + number, SlotSize).Hide().Add<ItemTile>();
        tile.Icon = tile.Icon("AD3I" + number, ItemIcons.Of(ItemId.Diamonds), 78).At(0, 12);
        tile.Count = well.Text("AD3T" + number, "", TextStyles.Count);
        return tile;
    }

    [Template("Panels/SaleAd3UI")]
    private static Node Build() => Create<SaleAd3UIPanel>();
}
