namespace Glimmora.Game.Daily;

/// <summary>
/// The pop-up of the <see cref="LuckyCoins"/>. Its two buttons need no binding, so it wires them itself and leaves
/// <see cref="apwindowsPanelBase"/> to describe its tree.
/// </summary>
public sealed class apwindowsPanel : BasePanel
{
    private const float PrizeSize = 120, PrizeY = -264, PrizePopSeconds = 0.3f;

    private bool isPaid;
    private Label remark = null!;
    private Button watch = null!;
    private ItemTile prize = null!;

    public static apwindowsPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        Save.Set(DayKey.Device(LuckyCoins.ShownKey), true);
    }

    public static void OnClickOk() => RewardedAd.Play(DataManager.PAGE_SIGINLUCKY);

    public void OnCloseButton() => CloseIfOnTop();

    /// <summary>
    /// The video was watched. The heap is a surprise, so the pop-up tells it until the coins have landed, as the wheel shows the
    /// prize that it stops at, rather than leaving it to the coin that flies past.
    /// </summary>
    public void RewardSignin()
    {
        if (isPaid)
            return;

        isPaid = true;
        var coins = LuckyCoins.Draw();
        new[] { coins }.GrantAndShow("free", "adSignin");
        remark.Text = $"恭喜获得{coins.Count}金币！";
        watch.Node.Hide();
        // The heap takes the button's place, so that the pop-up is not left half empty while the coins fly.
        prize.Show(coins).Node.Parent!.Show().Scaled(0).ScaleTo(1, PrizePopSeconds).Eased(Ease.OutBack);
        Run(CloseOnceLanded());
    }

    private IEnumerator<Wait> CloseOnceLanded()
    {
        yield return Wait.Until(() => !BaseUIAnimation.action.IsShowingRewards);
        CloseIfOnTop();
    }

    protected override void Dress(Node root)
    {
        var top = root.Dialog("Top", 600, 730).At(0, -10);
        top.Picture("Image", "SignIn/pot-of-gold").At(0, 76).ToBack();
        top.AddRig("elf", Rigs.BigElf, "hover").At(-150, 130).Scaled(1.1f);
        top.Ribbon("TitleBg", "幸运金币");
        remark = top.Text("Text", $"观看视频，最高可得{LuckyCoins.MostCoins}金币！", TextStyles.Body.Sized(30), 510, 50).At(0, -162);
        var won = top.Group("prize").At(0, PrizeY).Hide();
        won.Rays("rays", PrizeSize * 1.75f);
        won.Glow("glow", PrizeSize * 1.7f);
        prize = won.ItemTile("tile", PrizeSize);
        watch = top.VideoButton("S_ok", "试试手气", 330, label: "PlayUIStarBtnText").At(0, -256).OnPress(OnClickOk, NewBtnType.STATIC);
        // The coins are the same with or without a month card, so its note stays hidden.
        top.Group("noyuekaimg").Hide().Add<Image>();
        root.CloseButton(corner: top).OnPress(OnCloseButton);
    }

    [Template("Panels/apwindowsPanel")]
    private static Node Build() => Create<apwindowsPanel>();
}
