/*
 * Builds the month card panel and keeps its two sides up to date. Dress makes a silver side on the
 * left and a gold one on the right, each with a buy group and a reward group in the same place.
 * ResState calls CardSide.Refresh, which shows the group that fits the card and rewrites its
 * texts; KeepUp repeats this each second while online.
 */
namespace Glimmora.Game.Shop;

public sealed partial class yuekaPanel
{
    private const float SideX = 154;

    private CardSide[] sides = [];
    private Node okimg = null!, veil = null!;

    [Template("Panels/yuekaPanel")]
    private static Node Build() => Create<yuekaPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 700, 1060).At(0, -20);
        bg.Ribbon("TitleBg", "超值月卡");
        bg.CloseButton();
        bg.Text("slogan", $"连续{MonthCardOffer.Days}天，每天都有好礼领", TextStyles.Accent).At(0, 402);
        sides =
        [
            DressSide(bg["Image"].At(-SideX, -14), MonthCardOffer.Silver, 1, "S_add28"),
            DressSide(bg["Image2"].At(SideX, -14), MonthCardOffer.Gold, 2, "S_add58"),
        ];

        okimg = bg.Picture("S_Openswitch", "Kit/checkbox").At(-250, -444).Icon("okimg", Icons.Tick, 46).At(5, 6).Node;
        bg.Text("Text", "不再自动弹出", TextStyles.Small.Sized(24).Left()).At(-212, -444);
        bg.IconButton("S_Remarkbtn", Icons.Round.Help, 64).At(250, -444);
        // Both rigs stay hidden until PlayAni shows the one for the card just bought.
        bg["kap/fx_yinka"].At(-SideX, 200).Hide().Add(new Rig(Rigs.SilverCard));
        bg["kap/fx_jinka"].At(SideX, 200).Hide().Add(new Rig(Rigs.GoldCard));
        bg.KeepUnderCounters(bg.RibbonTop());
        // Hidden until Cover shows it, while another panel lies on top.
        veil = Dimmer.AddTo(root, "veil").Hide();
    }

    /// <summary>
    /// The number completes node names such as Buy1, S_Buy1 and Reward1, which pair with handlers
    /// such as OnS_Buy1 and OnS_Reward1.
    /// </summary>
    private static CardSide DressSide(Node side, MonthCardOffer offer, int number, string renewButton)
    {
        bool isGold = offer == MonthCardOffer.Gold;
        side.Card("", 300, 770, isGold);
        side.Picture("art", offer.Picture).At(0, 206);
        side.Band("name", offer.Name, 260, isGold ? Hue.Amber : Hue.Blue).At(0, 338);
        side.Text("daily", "每日领取", TextStyles.Small.Sized(24)).At(0, 82);
        side.Rewards("items", 250, 112).Show(offer.Bundle).At(0, -56).Node.Require<GridLayout>().Columns = 2;

        var buy = side["Buy" + number];
        // What the card pays over its whole run: silver 18 × 30 = 540 diamonds, gold 38 × 30 =
        // 1140.
        int diamonds = offer.Bundle.CountOf(ItemId.Diamonds) * MonthCardOffer.Days;
        buy.Chip("Image", $"累计可得{diamonds}钻石", 256, ChipLook.Gold).At(0, -214);
        buy.PriceButton("S_Buy" + number, PriceIn.Yuan, offer.Product.Price, 240, 92).At(0, -302);

        var reward = side["Reward" + number].Hide();
        var daysLeft = reward.Chip("Image", "", 256).At(0, -214);
        var claim = reward.Button("S_Reward" + number, Tone.Go, "", 148, 76).At(-56, -302);
        reward.Button(renewButton, Tone.Buy, "续费", 110, 68).At(76, -302);
        return new CardSide(offer.Card, buy, reward, daysLeft, claim.Face);
    }

    private sealed record CardSide(MonthCard Card, Node Buy, Node Reward, Plate DaysLeft, ButtonFace Claim)
    {
        public void Refresh()
        {
            Buy.Show(!Card.IsActive);
            Reward.Show(Card.IsActive);
            DaysLeft.Text = $"还可以领取{Card.ClaimsLeft}天";
            var tone = Card.IsClaimedToday ? Tone.Disabled : Tone.Go;
            // Refresh runs again every second, so the tone is set just when it changes.
            if (Claim.Tone != tone)
                Claim.Tone = tone;
            // A claimed card shows the time left, in hours and minutes, in place of the word for
            // claiming.
            Claim.Label.Text = Card.IsClaimedToday ? Countdown.Format(Util.getAdd1Time(), "{HH}:{mm}") : "领取";
        }
    }
}
