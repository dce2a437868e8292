namespace Glimmora.Game.Shop;

/// <summary>The lives shop: life units for diamonds, and a few a day for watching videos.</summary>
public sealed partial class BuyLivesChinaUIPanel : BuyLivesChinaUIPanelBase
{
    private const string Placement = DataManager.PAGE_FREELOVE;
    private const int VideosToWatch = 3;
    private const int FreeUnits = 5;
    private const int NoVideoFromUnits = 25;

    public static BuyLivesChinaUIPanel? panel { get => field.OrNull(); private set; }

    private static string VideosWatchedKey => DayKey.Device("AdRewardCountLoveAdClickCount");

    public override void InitUI()
    {
        panel = this;
        ChinaLiveObj.AddRows(detail.LoveObj_Image.Node);
        gauge.StartCountdown();
        ResAdUI(true);
        Analytics.Event("ShowLive");
    }

    public override void OnS_AdBtn() => RewardedAd.Play(Placement);

    /// <param name="isCheckAd">Whether to ask again if there is a video to offer.</param>
    public void ResAdUI(bool isCheckAd)
    {
        if (LevelManager.Lives >= NoVideoFromUnits || UserManager.Instance.getLoveInfinite() >= 1)
        {
            ShowVideoRow(false);
            return;
        }

        if (isCheckAd)
            ShowVideoRow(InitAndroid.action.CheckAdLoveShopFree() && RewardedAd.Offer(Placement));
        videos.Show(Save.Int(VideosWatchedKey), VideosToWatch);
    }

    /// <summary>A video was watched to its end.</summary>
    public void AdReward()
    {
        bool isEarned = Save.Add(VideosWatchedKey) >= VideosToWatch;
        if (isEarned && Save.Once(DayKey.Device("AdRewardCountLoveAd")))
            ChinaPay.addRewardAll(ItemId.Lives, FreeUnits, Node, isShow: true, "free", "adloveshop");
        ResAdUI(isCheckAd: isEarned);
    }
}
