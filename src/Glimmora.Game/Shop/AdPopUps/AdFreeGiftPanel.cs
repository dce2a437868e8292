namespace Glimmora.Game.Shop;

/// <summary>Follows a reward with the offer of some coins for a video, again and again until the player declines.</summary>
public sealed class AdFreeGiftPanel : BasePanel
{
    public const int GiftCoins = 50;

    private Button receiveBtn = null!, noBtn = null!;

    /// <summary>Whether leaving ends the chain of offers.</summary>
    private bool isClear = true;

    public override void InitUI()
    {
        bool isFirst = ++DataManager.freeGiftPanelShowCount == 1;
        noBtn.Show(!isFirst);
        if (isFirst)
            receiveBtn.Node.X = 0;
    }

    public override void OnExit()
    {
        if (isClear)
            (DataManager.showAdKey, DataManager.freeGiftPanelShowCount) = ("", 0);
    }

    public void OnClickReceive()
    {
        isClear = false;
        RewardedAd.Play(DataManager.showAdKey);
    }

    public void OnClickCloseOrNO()
    {
        // Declining ends the chain even after a video that was begun and abandoned.
        isClear = true;
        if (DataManager.showAdKey == DataManager.PAGE_FREEGIFT2)
            Save.Set("canShowFreeGift2", 0);
        CloseIfOnTop();
    }

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 600, 720);
        bg.Ribbon("TitleBg", "免费礼物");
        bg.CloseButton().OnPress(OnClickCloseOrNO);
        bg.Picture("picture", "Offers/free-coins").At(0, 104);
        bg.Text("amount", $"金币 ×{GiftCoins}", TextStyles.Number.Sized(50)).At(0, -88);
        bg.Text("text", "看一段视频，再领一份礼物！").At(0, -154);
        noBtn = bg.Button("noBtn", Tone.Close, "不用了", 190, 84).At(-156, -250).OnPress(OnClickCloseOrNO);
        receiveBtn = bg.VideoButton("receiveBtn", "免费领取", 300).At(104, -250).OnPress(OnClickReceive);
    }

    [Template("Panels/AdFreeGiftPanel")]
    private static Node Build() => Create<AdFreeGiftPanel>();
}
