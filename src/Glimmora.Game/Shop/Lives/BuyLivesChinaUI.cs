/*
 * Shows the lives offers on a BaseUI screen put together from shared parts: the frame of
 * BuyLivesChinaUIPanel, the heart of LivesGauge and the rows of ChinaLiveObj. Dress must run
 * before OnOpened, which copies the row template kept there and starts the gauge.
 */
namespace Glimmora.Game.Shop;

/// <summary>The garden's lives shop: the same offers on an older screen, without the videos.</summary>
public sealed class BuyLivesChinaUI : BaseUI
{
    private LivesGauge gauge = null!;
    private Node ChinaLive_Obj = null!;
    private Button CloseBtn = null!;

    public static BuyLivesChinaUI? action { get => field.OrNull(); private set; }

    public override EnumUIType GetUIType() => EnumUIType.BuyLivesChinaUI;

    protected override void OnOpened()
    {
        action = this;
        ChinaLiveObj.AddRows(ChinaLive_Obj);
        gauge.StartCountdown();
    }

    [Template("Prefabs/UI/BuyLivesChinaUI")]
    private static Node Build() => Create<BuyLivesChinaUI>();

    protected override void Dress(Node panel)
    {
        var top = BuyLivesChinaUIPanel.DressDialog(panel);
        gauge = LivesGauge.AddTo(top, "loveimgs");
        gauge.PlaceAt(BuyLivesChinaUIPanel.GaugeY);
        ChinaLive_Obj = ChinaLiveObj.DressGroup(top, "BuyGroup");
        CloseBtn = top["CloseButton"].Require<Button>();
        CloseBtn.OnClick(ClickClose);
    }

    private void ClickClose()
    {
        // StartCountdown clears bbeibaoFlay on opening, so a value left from before does not block
        // the button.
        if (DataManager.bbeibaoFlay || !BaseUIAnimation.bClickButton)
            return;

        BaseUIAnimation.action.ClickButton(CloseBtn.Node);
        After(BaseUIAnimation.btnAnimationTime, () =>
        {
            // Set before CloseUI, once the press animation has had its time.
            DataManager.Instance.bexitGameScene = true;
            CloseUI();
        });
    }
}
