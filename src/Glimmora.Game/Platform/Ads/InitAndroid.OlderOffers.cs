namespace Glimmora.Game.Platform;

// The three video offers whose rewards the bridge gives itself: before a level, out of bubbles, and the map's shop.
public sealed partial class InitAndroid
{
    /// <summary>What <see cref="CheckAd"/> answers when the map's shop has no video.</summary>
    public const string NoShopVideo = "100";

    private const string LevelGiftChecksKey = "DB_OpenadCheck10";
    private const string ShopGroupKey = "AdRewardRand";
    private const string RewardCountKey = "DB_OpenADReward_";
    private const int ShopChecksPerDay = 101, LevelGiftChecksPerDay = 11, LevelGiftsPerDay = 3;
    private const int ShopRewardsPerCycle = 3, ShopRewardGroups = 3;
    private const int WatchedShots = 5, InterstitialShots = 3;
    private const int LastPreLevelBooster = 3;

    /// <summary>What the map's shop now gives for the video of one of its three lines, counted from 1.</summary>
    public static (string Title, Reward Reward) MapShopReward(int line)
    {
        var row = Data.dDataadReward[(Save.Int(ShopGroupKey, 1) - 1) * ShopRewardsPerCycle + line];
        string[] entry = row["reward"].Split('F')[line - 1].Split('|');
        return (entry[0], new Reward(int.Parse(entry[1]), int.Parse(entry[2])));
    }

    /// <summary>Plays the video of one of the three offers. A flag that an abandoned video left raised cannot take its reward.</summary>
    public void PlayVideoAd(string placement)
    {
        Data.bAdRewardPlay = placement == DataManager.PAGE_GIFT;
        Data.bAdRewardLose = placement == DataManager.PAGE_FAILEDTWICE;
        Data.bAdRewardHome = placement == DataManager.PAGE_MAPSHOP;
        if (Device.IsEditor)
            CallBackFromVideoAd("");
        else
            GetRewardOnPlayAdBySceneName(placement);
    }

    /// <summary>The host's text for the map shop's video button.</summary>
    public string CheckAd()
    {
        if (!CountShopCheck())
            return NoShopVideo;

        PrepareIosVideo();
        return Ask("CheckPlayVideoLeft", "1", DataManager.PAGE_MAPSHOP);
    }

    public string CheckAd1() => CountShopCheck() ? Ask("CheckPlayVideoLeft1", "1") : NoShopVideo;

    /// <summary>Whether today's free life for a video is still to be had.</summary>
    public bool CheckAdLoveShopFree() => Save.Int(DayKey.Device("AdRewardCountLoveAd")) == 0 && Util.CheckOnline();

    /// <summary>Whether the day's quota allows the video button. Each question about the level-start button counts against it.</summary>
    /// <param name="bisplay">The level-start button, and not the out-of-bubbles one.</param>
    public bool bPlayUIOpen(bool bisplay) =>
        !bisplay || (TakeOneOf(LevelGiftChecksKey, LevelGiftChecksPerDay) && Save.Int(RewardsKey("Play")) < LevelGiftsPerDay);

    /// <summary>Asks for a video. If there is one, <see cref="CheckPlayVideoTrue"/> shows the button.</summary>
    /// <inheritdoc cref="bPlayUIOpen"/>
    public void CheckPlayVideo(bool bisplay)
    {
        if (!bPlayUIOpen(bisplay))
            return;

        var (method, placement) = bisplay ? ("CheckPlayVideoplay", DataManager.PAGE_GIFT) : ("CheckPlayVideolose", DataManager.PAGE_FAILEDTWICE);
        if (!Device.IsEditor && !isOnBySceneName(placement))
        {
            if (bisplay)
                Save.Add(DayKey.Device(LevelGiftChecksKey), -1);
        }
        else if (Device.IsAndroid)
        {
            Device.Call(method, placement);
        }
        else
        {
            CheckPlayVideoTrue();
        }
    }

    [Message]
    public void CheckPlayVideoTrue()
    {
        PlayPanel.panel?.ShowVelkoAd();
        NowBuyBubbleUIPanel.panel?.ShowVelkoAdVidoe();
    }

    [Message]
    public void CheckPlayVideoTrueVIDEO()
    {
        PlayPanel.panel?.ShowVelkoAdVidoe();
        NowBuyBubbleUIPanel.panel?.ShowVelkoAdVidoe();
    }

    /// <summary>There is no video, so the button stays hidden.</summary>
    [Message]
    public void CheckPlayVideoFalse() { }

    /// <summary>A test hook of the quit panel.</summary>
    public void ExityJyTest(int index)
    {
        if (Data.bAdRewardPlay)
            Device.Call(index == 1 ? "TestExit" : "TestExit2");
    }

    /// <summary>Gives the reward of the offer that is running.</summary>
    /// <param name="bvideo">A video was watched, and not an interstitial.</param>
    public void AdReward(bool bvideo)
    {
        if (Data.bAdRewardHome)
        {
            AdvanceShopCycle(bvideo);
            return;
        }

        SetAdCount();
        if (Data.bAdRewardLose)
        {
            Data.bAdRewardLose = false;
            bool wasEmpty = ExtraShots.Give(bvideo ? WatchedShots : InterstitialShots, ExtraShots.WatchedCountKey);
            Data.bShowBubbleAd |= wasEmpty && bvideo;
        }
        else if (Data.bAdRewardPlay)
        {
            Data.bAdRewardPlay = false;
            GiveLevelBooster(bvideo);
        }
    }

    /// <summary>Draws a row of the table "playvideo" by its weight.</summary>
    public int GetRandom()
    {
        int[] weights = [.. Data.dDataplayvideo.Rows.Select(row => row.Int("irand") + 1)];
        int draw = Dice.Range(0, weights.Sum()), sum = 0;
        return Array.FindIndex(weights, weight => (sum += weight) >= draw) + 1;
    }

    private static string RewardsKey(string offer) => RewardCountKey + offer + Util.getInterNetTime();

    private static string AdSource(bool bvideo) => bvideo ? "video" : "novideo";

    private static bool TakeOneOf(string dailyKey, int quota)
    {
        if (Save.Int(DayKey.Device(dailyKey)) >= quota)
            return false;

        Save.Add(DayKey.Device(dailyKey));
        return true;
    }

    private static void SetAdCount()
    {
        if (Data.bAdRewardLose)
            Save.Add(RewardsKey("Lose"));
        if (Data.bAdRewardPlay)
            Save.Add(RewardsKey("Play"));
        Save.Add(RewardsKey("Other"));
    }

    private bool CountShopCheck() => TakeOneOf("DB_OpenadCheckAd15", ShopChecksPerDay) && isOnBySceneName(DataManager.PAGE_MAPSHOP);

    private void PayOlderOffer(bool watched)
    {
        AdReward(watched);
        if (!watched)
        {
            Save.Set("DB_AdCount", 0);
            return;
        }

        Data.bAdRewardPlay = false;
        PlayPanel.panel?.RewardPlayGame();
        LosePanel.panel?.HideVelkoAd();
    }

    private void GiveLevelBooster(bool bvideo)
    {
        int type = bvideo ? Data.dDataplayvideo[GetRandom()].Int("skiilid") : Dice.Range(0, 100) > 50 ? 1 : 2;
        ChinaPay.addRewardAll(ItemId.OfBooster(type), 1, null, isShow: true, "ad", AdSource(bvideo));
        if (type <= LastPreLevelBooster)
            Save.Set("DB_Skill_Select_" + type, true);
    }

    private void AdvanceShopCycle(bool bvideo)
    {
        if (!Data.AdhomeShowReward)
            return;

        Data.AdhomeShowReward = false;
        string cyclesKey = DayKey.Device("AdRewardCountMax"), takenKey = DayKey.Device("AdRewardCount");
        if (Save.Int(cyclesKey) <= 0)
        {
            Save.Add(takenKey + Data.iAdshowType);
            if (Data.iAdshowType == ShopRewardsPerCycle)
            {
                for (int step = 1; step <= ShopRewardsPerCycle; step++)
                    Save.Set(takenKey + step, 0);
                Save.Add(cyclesKey);
            }
            Save.Set("AdRewardTime", Util.GetNowTime());
            ShopAdReward(bvideo);
        }
        ClickBtnFun.AdUIObj?.ResAdUI();
    }

    private void ShopAdReward(bool bvideo)
    {
        int step = Data.iAdshowType;
        var (item, count) = MapShopReward(step).Reward;
        ChinaPay.addRewardAll(item, count, MapUI.action?.Node, isShow: true, "ad", AdSource(bvideo));
        GiveChannelReward(DataManager.PAGE_MAPSHOP);
        if (step == ShopRewardsPerCycle)
            Save.Set(ShopGroupKey, Save.Int(ShopGroupKey, 1) % ShopRewardGroups + 1);
    }
}
