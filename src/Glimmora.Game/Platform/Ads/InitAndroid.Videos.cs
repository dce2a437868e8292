/*
 * Plays a rewarded ad for a placement name and routes its result to the screen that offered it.
 * GetRewardOnPlayAdBySceneName starts the ad on the platform at hand, and one of two callbacks
 * reports how it ended: watched video or interstitial. Both callbacks end in PayOut, which picks
 * the screen by placement. The placement string is the link between offer and reward, except for
 * the three older offers, which PlayVideoAd marks with flags that must be raised before the ad
 * starts.
 */
namespace Glimmora.Game.Platform;

// Rewarded videos: playing one, and finding the screen whose reward it is.
public sealed partial class InitAndroid
{
    private const int AfterInterstitial = 0, AfterVideo = 1;
    /// <summary>
    /// Inclusive: a saved count of 10 is still reported, with "-10" after the placement, and 11 is
    /// not.
    /// </summary>
    private const int ReportedFreeGifts = 10;
    private const int WatchedGiftCoins = AdFreeGiftPanel.GiftCoins, InterstitialGiftCoins = 40;

    /// <summary>The videos of a run that are reported on the player's first day, as "event_1" and up.</summary>
    private static readonly int[] VideoMilestones = [5, 6, 8, 10];

    /// <summary>The videos that were watched to their end in this run.</summary>
    public int playVideoAdCount { get; private set; }

    /// <summary>
    /// The remote number is the level the player must have passed: 20 switches the placement on
    /// from level 20, 0 for everyone, and a negative number switches it off. Off Android, a key
    /// with no cached value counts as 0.
    /// </summary>
    public bool isOnBySceneName(string sceneName) => GetIntConfig(sceneName.ToLowerInvariant(), "0") is >= 0 and var level && PassedLevel >= level;

    /// <summary>
    /// Only Android is asked about the placement itself. On the other platforms the answer is true,
    /// and on iPhone the call also starts loading a video if none is ready.
    /// </summary>
    public bool CheckAdBySceneName(string sceneName)
    {
        PrepareIosVideo();
        return Ask("CheckHasAd", true, sceneName);
    }

    public void GetRewardOnPlayAdBySceneName(string sceneName)
    {
        if (ReportedName(sceneName) is { } name)
            RewardedAd.Report(RewardedAd.Clicked, name);

        // Android and iPhone return before the ad is over and the reward comes later through a
        // callback. The editor plays nothing and pays the interstitial's reward within this call.
        if (Device.IsAndroid)
            Device.Call("PlayAdBySceneName", sceneName);
        else if (Device.IsIPhone)
            TopOnManager.Instance.ShowVideoAD(sceneName);
        else
            CallBackFromChaPingAd(sceneName);
    }

    /// <summary>A video was watched to its end.</summary>
    [Message]
    public void CallBackFromVideoAd(string sceneName)
    {
        // The count goes up on any day, but the event is sent only on the first. Milestones are
        // matched exactly: the 8th video is at index 2 and sends "event_3", while the 7th finds -1
        // and sends nothing.
        if (Array.IndexOf(VideoMilestones, ++playVideoAdCount) is >= 0 and var milestone && Util.IsFirstDay())
            OnCustomEvent($"event_{milestone + 1}");
        if (ReportedName(sceneName) != null)
            RewardedAd.Report(RewardedAd.Watched, sceneName);
        PayOut(sceneName, watched: true);
    }

    /// <summary>Chaping: an interstitial stood in for the video, which earns a little less.</summary>
    [Message]
    public void CallBackFromChaPingAd(string sceneName)
    {
        if (ReportedName(sceneName) is { } name)
            RewardedAd.Report(RewardedAd.Watched, name);
        // An interstitial leaves playVideoAdCount alone, so it brings no milestone nearer.
        PayOut(sceneName, watched: false);
    }

    /// <summary>The second free gift is reported with the number of its offer, and only the first few times.</summary>
    private static string? ReportedName(string placement) =>
        placement != DataManager.PAGE_FREEGIFT2 ? placement
        : Save.Int("freeGift2_showCount") is <= ReportedFreeGifts and var count ? $"{placement}-{count}"
        : null;

    private static void PrepareIosVideo()
    {
        if (Device.IsIPhone && !TopOnManager.Instance.hasVideoAd())
            TopOnManager.Instance.LoadVideoAD();
    }

    /// <summary>
    /// The key begins with the day, so the mark holds for that day only.
    /// </summary>
    private static void JoinAprilFools() => Save.Set(Util.GetNowTime_Day() + "yuRenJieJoin", true);

    /// <summary>
    /// The coins are paid whether or not a screen is still open; only the call to WinPanmove is
    /// skipped when it is gone.
    /// </summary>
    private static void CallBackOnPlayAdIn_freeGift(int type)
    {
        int coins = type == AfterVideo ? WatchedGiftCoins : InterstitialGiftCoins;
        ChinaPay.addRewardAll(ItemId.Coins, coins, null, isShow: true, "def", "def");
        WinPanmove.action?.AddGlodByAd(coins);
    }

    private static void CallBackOnPlayAdIn_random_reward(int type) => GameUI.action?.CallBackOnClickFreePropBtn(type);

    private static void CallBackOnPlayAdIn_success_reward(int type) => WinPanmove.action?.CallBackOnClickThreeStarPassAdBtn(type);

    /// <summary>Tells whether one of the three sign-in panels was open.</summary>
    private static bool CallBackOnPlayAdIn_signin_double()
    {
        // At most one panel doubles its reward, the first one open in this order.
        if (Qiandao7Panel.panel is { } week)
            week.CallBackOnClickDoubleBtn();
        else if (QiandaoFlipPanel.panel is { } flip)
            flip.CallBackOnClickDoubleBtn();
        else if (QiandaoSelectPanel.panel is { } pick)
            pick.CallBackOnClickDoubleBtn();
        else
            return false;
        // PayFirstOpenScreen needs this answer to know whether to go on to the older offers;
        // PayOut ignores it.
        return true;
    }

    /// <summary>A screen that has closed in the meantime gets nothing, and no other screen takes its reward.</summary>
    private void PayOut(string placement, bool watched)
    {
        int type = watched ? AfterVideo : AfterInterstitial;
        // The free gifts, the random and success rewards, the older offers and the default are
        // told which kind of ad ran. The other screens get the same call for both.
        switch (placement)
        {
            case "luckyDraw":
                ShShY2021Panel.panel?.CallBackFromAd();
                break;
            case DataManager.PAGE_ZHUANPAN:
                LotteryUIPanel.panel?.RewardByAd();
                break;
            case "bubblePack":
                HuanFuPanel.panel?.CallBackOnPlayAD();
                break;
            case DataManager.PAGE_GAMBLE2:
                FanPaiAdJiangLi.action?.CallBackOnPlayFanPaiAD();
                break;
            case DataManager.PAGE_GAMBLE1:
                FanPaiAdJiangLi.action?.CallBackOnPlayFanPaiCountAD();
                break;
            case DataManager.PAGE_BATTLEPASS:
                TTHYPanel.action?.CallBackOnPlayAd();
                break;
            case "task":
                MRRWPanel.panel?.CallBackOnPlayAd();
                break;
            case "tomb2":
                AdShowPanel.panel?.CallBackOnTiYanAd();
                JoinAprilFools();
                break;
            case "tomb1":
                JoinAprilFools();
                PlayPanel.panel?.CallBackOnDiaoZhuiAd();
                break;
            case DataManager.PAGE_FREEGIFT1 or DataManager.PAGE_FREEGIFT2:
                UI.Instance.ClosePanel();
                CallBackOnPlayAdIn_freeGift(type);
                break;
            case DataManager.PAGE_SHUANGDAN:
                ShDPanel.action?.CallBackOnAd();
                break;
            case DataManager.PAGE_CHUNJIE2020:
                CHunJie2020Panel.action?.CallBackOnPlayAd();
                break;
            case DataManager.PAGE_RANDOMREWARD:
                CallBackOnPlayAdIn_random_reward(type);
                GiveChannelReward(placement);
                break;
            case DataManager.PAGE_SUCCESSREWARD:
                // Set before the win screen is called back, so that the callback already finds the
                // new key.
                DataManager.showAdKey = DataManager.PAGE_FREEGIFT2;
                CallBackOnPlayAdIn_success_reward(type);
                // Null off channel 233 or when nothing is configured for this placement, and then
                // the win screen is told of no gold.
                if (GiveChannelReward(placement) is { } reward)
                    WinPanmove.action?.CallBackOnGiveGold(reward.cnt);
                break;
            case DataManager.PAGE_FREELOVE:
                BuyLivesChinaUIPanel.panel?.AdReward();
                break;
            case DataManager.PAGE_SIGINLUCKY:
                apwindowsPanel.panel?.RewardSignin();
                break;
            case DataManager.PAGE_SIGNINDOUBLE:
                CallBackOnPlayAdIn_signin_double();
                break;
            case DataManager.PAGE_GIFT or DataManager.PAGE_FAILEDTWICE or DataManager.PAGE_MAPSHOP:
                // The placement is not passed on: AdReward chooses among the three by the raised
                // flag, looking at the map shop's first.
                PayOlderOffer(watched);
                break;
            default:
                PayFirstOpenScreen(watched);
                break;
        }
    }

    /// <summary>For a placement that no screen of this edition names, as the editor's "".</summary>
    private void PayFirstOpenScreen(bool watched)
    {
        // The order decides who is paid when several panels are open. The older offers come last,
        // so they are reached only when none of these panels is there.
        if (BuyLivesChinaUIPanel.panel is { } lives)
            lives.AdReward();
        else if (apwindowsPanel.panel is { } luckySignIn)
            luckySignIn.RewardSignin();
        else if (!CallBackOnPlayAdIn_signin_double())
            PayOlderOffer(watched);
    }
}
