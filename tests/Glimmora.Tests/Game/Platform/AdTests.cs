/*
 * Checks when rewarded videos, interstitials and native ads appear and what closing or finishing
 * them changes. Each test starts its own Playtest game from a prepared save and host settings,
 * acts through RewardedAd, AdManager or the InitAndroid bridge, then compares balances, saved
 * values, host calls and open panels. The managers are reached through statics, so the game has to
 * be started before they are touched.
 */
namespace Glimmora.Tests;

public class AdTests
{
    /// <summary>
    /// Read anew on each use, because a stored copy could be taken before the test has started its
    /// game.
    /// </summary>
    private static InitAndroid Bridge => InitAndroid.action;

    /// <summary>
    /// With 30 levels passed, a remote level of 30 is enough and 31 is not; -1 gives no offer
    /// although 30 lies above it. The last row has the level but no video.
    /// </summary>
    [Theory]
    [InlineData("-1", true, false)]
    [InlineData("31", true, false)]
    [InlineData("30", true, true)]
    [InlineData("30", false, false)]
    public void A_video_is_offered_from_its_remote_level_while_there_is_one(string level, bool hasVideos, bool offered)
    {
        var settings = new HostSettings { RemoteConfig = { ["freelove"] = level }, Ads = { Rewarded = hasVideos } };
        using var game = Playtest.OnMap(30, setup: new GameSetup { Settings = settings });
        Assert.Equal(offered, RewardedAd.Offer(DataManager.PAGE_FREELOVE));
        Assert.Equal(offered, game.HostCalls.Any(call => call is { Method: "gameUiShow", Arguments: ["freeLove"] }));
    }

    [Fact]
    public void A_video_pays_once_and_only_when_it_is_watched_to_its_end()
    {
        // Starting from 0 coins makes the final balance the reward itself.
        using var game = Playtest.OnMap(60, save => save.Coins(0));
        RewardedAd.Play(DataManager.PAGE_FREEGIFT1);
        // The long wait after the dismissal gives a late reward time to show up before the balance
        // is read.
        game.Wait(1).Tap("Video/dismiss").Wait(5);
        Assert.Equal(0, PayManager.Coins);

        // Two plays in a row must pay 50, not 100. The close count of 2 covers the whole test, so
        // three Play calls raised it only twice.
        RewardedAd.Play(DataManager.PAGE_FREEGIFT1);
        RewardedAd.Play(DataManager.PAGE_FREEGIFT1);
        game.Wait(8);
        Assert.Equal((50, 2), (PayManager.Coins, Save.Int("DB_closeAdCount")));
    }

    [Fact]
    public void The_map_shop_gives_three_rewards_a_day_and_then_moves_to_its_next_set()
    {
        using var game = Playtest.OnMap(60, save => save.Coins(0).Diamonds(0));
        foreach (int line in new[] { 1, 2, 3, 1 })
        {
            (DataManager.Instance.iAdshowType, DataManager.Instance.AdhomeShowReward) = (line, true);
            Bridge.PlayVideoAd(DataManager.PAGE_MAPSHOP);
            game.Host.FinishVideo();
        }
        Assert.Equal((100, 10, 2), (PayManager.Coins, PayManager.Diamonds, Save.Int("AdRewardRand")));
        Assert.Equal(3, game.Host.EventLog.Count(line => line.Contains("sendtype,ad|localid,video")));
    }

    [Fact]
    public void An_abandoned_video_does_not_take_the_next_offers_reward()
    {
        using var game = Playtest.InFixture("r r y y");
        Bridge.PlayVideoAd(DataManager.PAGE_MAPSHOP);
        game.Host.AbandonVideo();

        // Counted after the abandoned video, so the 5 extra shots can come only from the second
        // one. A map shop reward still pending would leave the count short.
        int shots = LevelManager.Instance.iBubbleCount;
        Bridge.PlayVideoAd(DataManager.PAGE_FAILEDTWICE);
        game.Host.FinishVideo();
        Assert.Equal(shots + 5, LevelManager.Instance.iBubbleCount);
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 35, true)]
    [InlineData(true, 36, false)]
    public void An_interstitial_shows_when_switched_on_and_not_paid_off_and_is_always_answered(bool isOn, int paid, bool shows)
    {
        using var game = Playtest.OnMap(60, save => save.Paid(paid), new GameSetup { Settings = new() { Ads = { Interstitial = isOn } } });
        // An interstitial may already be up on arrival; left open, it would be mistaken for the
        // one requested below.
        if (game.Host.Showing != null)
            game.Key(Keys.Escape);

        Bridge.ShowInterstitialVideoAd(DataManager.PAGE_RESTART);
        Assert.Equal(shows, game.Frames(1).Host.Showing == HostScreen.Interstitial);
        if (shows)
            game.TapText("关闭广告");
        // Holds in all three rows: the event is reported exactly once, even when nothing was
        // shown.
        Assert.Single(game.HostCalls, call => call is { Method: "OnEventString", Arguments: [_, "showVideo", "restart"] });
    }

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void The_game_goes_on_by_itself_once_the_interstitial_after_a_win_is_closed(DevicePlatform platform)
    {
        var setup = new GameSetup { Platform = platform, Settings = new() { Ads = { Interstitial = true } } };
        // The saved win count of 1 is in place before the level is won, and the interstitial is
        // expected after this very win.
        using var game = Playtest.InFixture(Playtest.ShortLevel(1), 30, save => save.Set("winCount_forShowAd", 1), setup);
        if (game.Host.Showing != null)
            game.Key(Keys.Escape);
        game.WinShortLevel().UntilContinueShows().Tap(Playtest.ContinueButton);
        Assert.Equal(HostScreen.Interstitial, game.Host.Showing);
        // Nothing is tapped after the dismissal, so the game must reach the map without help.
        game.Tap("dismiss").Until(() => MapManagerUI.action is not null);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(49, 3)]
    [InlineData(50, 1)]
    public void The_more_a_player_has_paid_the_fewer_lives_a_day_come_from_videos(int paid, int lives)
    {
        // From 0 life units, each award of x1 makes the saved count equal to the number of awards.
        using var game = Playtest.OnMap(60, save => save.Paid(paid).LifeUnits(0));
        for (int video = 0; video < lives; video++)
        {
            // Grants the award directly, without a video, to test the daily limit alone. Each
            // dialog must be gone before the next award.
            AdManager.action!.LoveAward();
            Assert.Equal("x1", game.Wait(1).TextOf("stage/count"));
            game.Tap("okBtn").UntilGone("okBtn");
        }

        // One award past the limit: the count stays put and no dialog opens.
        AdManager.action!.LoveAward();
        Assert.Equal((lives, false), (Save.Int("DB_LoveCount"), game.Wait(1).Shows("okBtn")));
    }

    /// <summary>
    /// A payment of 1 at level 30 gives 30 + 5 = 35, and 6 gives 30 + 10 = 40. At level 5 the
    /// result is 23, which is 18 + 5, so 18 is the lowest starting point. Text that is no number
    /// leaves 18.
    /// </summary>
    [Theory]
    [InlineData(5, "0.99", 23)]
    [InlineData(30, "1", 35)]
    [InlineData(30, "6", 40)]
    [InlineData(30, "six", 18)]
    public void A_payment_puts_off_the_counted_ad_chances_by_a_few_levels_past_the_players_own(int passed, string money, int adFreeLevel)
    {
        using var game = Playtest.OnMap(passed);
        AdManager.action!.SavePayLog(money);
        Assert.Equal(adFreeLevel, Save.Int("DB_ADFreeLevel", 18));
    }

    [Theory]
    [InlineData(10, true, true)]
    [InlineData(36, true, false)]
    [InlineData(10, false, false)]
    public void The_fifth_closed_ad_waits_for_a_free_map_to_offer_ad_removal(int paid, bool hasPopUpAds, bool isOffered)
    {
        var setup = new GameSetup { Settings = new() { Ads = { Interstitial = hasPopUpAds } } };
        using var game = Playtest.OnMap(60, save => save.Paid(paid), setup);
        if (game.Host.Showing != null)
            game.Key(Keys.Escape);
        // The open shop keeps the map from being free while the five closes arrive.
        game.OpenShop(ShopTab.Diamonds);
        for (int ad = 0; ad < 5; ad++)
            game.Message("InitAndroid", "OnCloseAd", "");
        Assert.Equal(["ChinaShop"], game.Panels);

        // A sixth close now finds no panel in the way. The counter reads 0 in every row, including
        // those without an offer.
        game.ClosePanels().Message("InitAndroid", "OnCloseAd", "").Wait(1);
        Assert.Equal((isOffered, 0), (game.Panels.Contains("closeAdPanel"), Save.Int("DB_closeAdCount")));
    }

    [Fact]
    public void A_native_ad_leaves_with_the_panel_that_it_lies_on()
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Settings = new() { Ads = { Native = true } } });
        // Plays two seconds before looking, so the ad has time to follow the change of panel.
        bool ShowsAd() => game.Wait(2).Shows("nativeAd/card/title");
        game.OpenLevelStart(61);
        Assert.True(ShowsAd());
        game.Open("ChinaShop");
        Assert.False(ShowsAd());
        // Closes just the shop on top; the level panel beneath it is uncovered and its ad returns.
        UI.Instance.ClosePanel();
        Assert.True(ShowsAd());
        game.ClosePanels();
        Assert.False(ShowsAd());
    }
}
