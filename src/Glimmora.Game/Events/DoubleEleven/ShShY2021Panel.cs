/*
 * Keeps one capsule machine on view, with the clock and balances refreshed around it. Dress builds
 * a hidden item for each entry of LuckyDraw.All, so it must run before InitUI, which picks the
 * item to show and starts a half-second tick. ShowItem and Refresh share the shown index. The
 * static panel lets the items and the announcement find the open page.
 */
namespace Glimmora.Game.Events;

/// <summary>The Double-11 page, which shows one of its three draws at a time.</summary>
public sealed class ShShY2021Panel : BasePanel
{
    private const float RefreshSeconds = 0.5f;

    private ShShy2021Item[] items = [];
    private Plate timeHitText = null!, coinsText = null!, diamondsText = null!;
    private int shown;

    public static ShShY2021Panel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        // FindLastIndex gives -1 when no draw has anything to take, and Math.Max turns that into
        // 0, the first machine. If items 0 and 2 both have something, the page opens on 2.
        ShowItem(Math.Max(0, Array.FindLastIndex(items, item => item.Draw.HasSomethingToTake)));
        Every(RefreshSeconds, () =>
        {
            // The refresh is skipped once the event is over, so the clock is not redrawn from the
            // -1 that GetSecond then returns.
            if (!CloseIfOver())
                Refresh();
        });
        ShShYBanner.Instance?.ShowHintImg(false);
        SettingPanelUI.action?.ShowShShYHintImg(false);
    }

    /// <summary>
    /// The item is found by type and not by the shown index, so a video still pays its own machine
    /// after the player has paged to another.
    /// </summary>
    public void CallBackFromAd() => items.First(item => item.Draw.Type == EnumShShyItemType.AD).GetReward();

    /// <summary>Once the week is over the page draws no more. True when it is.</summary>
    public bool CloseIfOver() => this.CloseIfOver(ShShYHelper.GetSecond() <= 0);

    protected override void Dress(Node root)
    {
        var page = root.FestivalPage("Events/DoubleEleven/backdrop", "Fx/star", Palette.Gold, Palette.Berry, Palette.PaleGold);
        coinsText = page.Counter("coins", Icons.Coin, 190).At(-100, 598);
        diamondsText = page.Counter("diamonds", Icons.Diamond, 170).At(130, 598);
        page.Text("title", "双11幸运抽奖", TextStyles.Banner).At(0, 505);
        page.Text("timeText", $"活动时间：{ShShYHelper.FirstDay:MM月dd}日~{ShShYHelper.LastDay:MM月dd}日", TextStyles.Light.Sized(24)).At(0, 438);
        timeHitText = page.Countdown(nameof(timeHitText), width: 280).At(0, 390);
        items = [.. LuckyDraw.All.Select(draw => ShShy2021Item.Build(page, draw))];
        page.IconButton("left", Icons.Round.ArrowLeft, 88).At(-290, 150).OnPress(() => ShowItem(shown - 1));
        page.IconButton("right", Icons.Round.ArrowRight, 88).At(290, 150).OnPress(() => ShowItem(shown + 1));
        page.IconButton("about", Icons.Round.Help, 70).At(-308, 592).OnPress(() => UI.Instance.OpenPanel(UIPanelType.ShShY2021HitPanel));
        page.IconButton("closeBtn", Icons.Round.Close).At(308, 592).OnPress(CloseIfOnTop);
    }

    [Template("Panels/ShShY2021Panel")]
    private static Node Build() => Create<ShShY2021Panel>();

    private void ShowItem(int index)
    {
        // Hiding comes before showing because index may equal shown, as when the page opens on
        // item 0; the other order would leave that item hidden.
        items[shown].Hide();
        // Adding the length keeps a step left of the first item from going negative: with three
        // items, -1 becomes 2 and 3 becomes 0.
        shown = (index + items.Length) % items.Length;
        items[shown].Show();
        Refresh();
    }

    private void Refresh()
    {
        timeHitText.Text = Countdown.Clock(ShShYHelper.GetSecond()) + "后结束";
        (coinsText.Text, diamondsText.Text) = (ItemIcons.Grouped(PayManager.Coins), ItemIcons.Grouped(PayManager.Diamonds));
        items[shown].UpdateView();
    }
}
