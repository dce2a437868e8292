/*
 * Plays a rewarded video from each listed screen, once abandoned and once finished, and checks
 * that only the finished one pays. An Offer tells how to reach the screen, which button starts the
 * video, what number to watch and by how much it must rise. Placements turns the table into test
 * cases, and the shared test reads the number before, after the abandoned video and after the
 * finished one. The helpers at the end bring the game to screens that take some play to reach.
 */
namespace Glimmora.Tests;

public class RewardedVideoTests
{
    private const string AprilFools = "2020-04-02";

    /// <summary>
    /// The key names the test case and the Offer holds all that differs between screens, so a new
    /// placement needs an entry here and no new test. A null Gain accepts any rise.
    /// </summary>
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["wheelsurf"] = new(setup => OnMap(setup).TapSideButton("wheelIcon"), "adBtn"),
        ["signinLucky"] = new(setup => OnMap(setup).Open("apwindowsPanel"), "S_ok", Coins, Gain: null),
        ["signinDouble"] = new(setup => OnMap(setup, save => save.WeekSignIn(SignInVariant.Choice, 0)).TapSideButton("qiandao7"), "doubleBtn"),
        ["task"] = new(setup => OnMap(setup).TapSideButton("MRRWIcon"), "WatchVideo/btn", game => int.Parse(game.TextOf("dayHuoText")), Gain: null),
        ["mapShop"] = new(setup => OnMap(setup).TapSideButton("AdUI"), "line1/btn") { Reopen = game => game.TapSideButton("AdUI") },
        ["freeLove"] = new(
            setup => OnMap(setup, save => save.LivesFullIn(9000)).OpenLivesShop(), "S_AdBtn", game => game.TextOf("processText")[0] - '0'),
        ["bubblePack"] = new(setup => OnMap(setup).TapSideButton("HuanFUIcon").Tap("PF_5"), "adBtn", _ => new Skin(5).IsUsable ? 1 : 0),
        ["freeGift1"] = FreeGift("freeGift1"),
        ["freeGift2"] = FreeGift("freeGift2"),
        ["levelGift"] = new(setup => OnMap(setup).OpenLevelStart(61).Wait(3), "velkoAdBtn2"),
        ["tomb1"] = new(setup => OnMap(setup).OpenLevelStart(61), "diaoZhuiBtn", TrialsTold) { Date = AprilFools },
        ["tomb2"] = new(setup => OnMap(setup).TapSideButton("AdUI"), "tiYanBtn", TrialsTold) { Date = AprilFools },
        ["luckyDraw"] = new(setup => OnMap(setup).Tap("settings").Tap(nameof(ShShYBanner)).Wait(1).Tap("right"), "itemAD/board/btn") { Date = "2021-11-11" },
        ["shuangdanFree"] = new(setup => OnMap(setup).TapSideButton(nameof(ShDIcon)).Wait(1).Tap("chuiZiBtn"), "adBtn", _ => EggSmash.Hammers) { Date = "2021-12-15" },
        ["battlepass"] = new(
            setup => OnMap(setup, save => save.Set("20210611hasFenChen", 200)).TapSideButton(nameof(TTHYIcon)),
            "floor1/suoGo", _ => PayManager.Diamonds, Gain: 10)
        { Date = "2021-06-16" },
        ["rewardSign"] = new(AtDoublePrize, "doubleBtn") { Date = "2027-02-05" },
        ["randomReward"] = new(AtLastShots, "_FreePropBtn", Shots, Gain: 5),
        ["failedTwice"] = new(setup => InLevel(setup).WasteShots(), "adBtn", Shots, Gain: 5),
        ["successReward"] = new(setup => InLevel(setup, stars: 3).WinShortLevel().UntilContinueShows(), "_ThreeStarPassAdBtn"),
        ["gamble1"] = new(OutOfFlips, "playAdBtn", _ => CardDeck.Flips, Gain: 3),
        ["gamble2"] = new(OutOfFlips, "itemsParentRtf/card8", game => game.Runtime.Root.AllInTree<FanPaiAdItem>().Count(card => card.isGetReward)),
    };

    public static TheoryData<string, DevicePlatform> Placements
    {
        get
        {
            // An iPhone sends no event-log lines, so it plays the offers whose gain shows in the game itself.
            TheoryData<string, DevicePlatform> cases = [];
            foreach (var (placement, offer) in Offers)
            {
                cases.Add(placement, DevicePlatform.Android);
                // Without a Measure the gain is counted from event-log lines, so such an offer is
                // left out for the iPhone, where the count would stay 0.
                if (offer.Measure != null)
                    cases.Add(placement, DevicePlatform.IPhone);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_video_pays_the_screen_that_asked_once_and_nothing_when_abandoned(string placement, DevicePlatform platform)
    {
        var offer = Offers[placement];
        using var game = offer.Reach(new GameSetup { Platform = platform, Date = DateTime.Parse(offer.Date + "T10:00") }).Wait(1);
        var measure = offer.Measure ?? Grants;
        // Read once the screen is open, so that whatever the way there granted is not taken for
        // the video's pay.
        int before = measure(game);

        game.Tap(offer.Button).Host.AbandonVideo();
        // The second of waiting gives a wrongly paid reward time to land before the number is read
        // again.
        Assert.Equal(before, measure(game.Wait(1)));

        // Such a screen has closed with the abandoned video, so its button must be brought back
        // before the second tap.
        offer.Reopen?.Invoke(game);
        game.Tap(offer.Button).Host.FinishVideo();
        int gain = measure(game.Wait(8)) - before;
        Assert.True(offer.Gain is null ? gain > 0 : gain == offer.Gain, $"gained {gain}");
        string played = platform == DevicePlatform.IPhone ? "ShowVideo" : "PlayAdBySceneName";
        // Two plays, the abandoned and the finished one, show that both taps reached the host's
        // video player.
        Assert.Equal(2, game.HostCalls.Count(call => call.Method == played));
    }

    [Fact]
    public void A_video_pays_its_own_screen_even_under_another_that_takes_videos()
    {
        using var game = OnMap(new GameSetup()).Open("apwindowsPanel").Open("BuyLivesChinaUI");
        // Asks for the sign-in placement while the lives shop lies on top. The reward must be
        // logged for the sign-in, and the shop's own count of videos must stay 0.
        RewardedAd.Play(DataManager.PAGE_SIGINLUCKY);
        game.Host.FinishVideo();
        game.Wait(2);
        Assert.Equal((1, 0), (game.Host.EventLog.Count(line => line.Contains("localid,adSignin")), Save.Int(DayKey.Device("AdRewardCountLoveAdClickCount"))));
    }

    /// <summary>
    /// Counts grant lines of any kind, so it tells that something was granted but not what.
    /// </summary>
    private static int Grants(Playtest game) => game.Host.EventLog.Count(line => line.Contains("logtypes,rewardskill"));

    private static int Shots(Playtest game) => LevelManager.Instance.iBubbleCount;

    private static int Coins(Playtest game) => PayManager.Coins;

    /// <summary>
    /// The trial offers are measured by their success message, counted as exact text.
    /// </summary>
    private static int TrialsTold(Playtest game) => game.Host.Toasts.Count(toast => toast == "恭喜您体验成功！");

    private static Playtest OnMap(GameSetup setup, Action<PlayerSave>? save = null) => Playtest.OnMap(60, save, setup).Wait(2).ClosePanels();

    private static Playtest InLevel(GameSetup setup, int stars = 1, Action<PlayerSave>? save = null) =>
        Playtest.InFixture(Playtest.ShortLevel(stars), Playtest.FixtureLevel, save, setup);

    /// <summary>
    /// The placement key is set before the panel opens, because the same panel serves both gifts
    /// and the key tells them apart.
    /// </summary>
    private static Offer FreeGift(string placement) => new(setup =>
    {
        var game = OnMap(setup);
        DataManager.showAdKey = placement;
        return game.Open("AdFreeGiftPanel");
    }, "receiveBtn", Coins, Gain: AdFreeGiftPanel.GiftCoins);

    /// <summary>
    /// The level gives four shots and one is fired here, which brings up the offer made when shots
    /// run short.
    /// </summary>
    private static Playtest AtLastShots(GameSetup setup) => Playtest.InFixture("shots 4\nfirst r\nY Y", setup: setup).Fire(0).Wait(3);

    private static Playtest OutOfFlips(GameSetup setup)
    {
        var game = InLevel(setup, save: save => save.Set("fanPaiADCount", 3)).WinShortLevel().UntilContinueShows().Tap(Playtest.ContinueButton).Wait(1);
        // Turns cards from the first onwards until no flips are left, which is when the video
        // offers can be tried.
        for (int card = 0; CardDeck.Flips > 0; card++)
            game.Tap("itemsParentRtf/card" + card, thenWait: 1.1f);
        return game;
    }

    private static Playtest AtDoublePrize(GameSetup setup)
    {
        var game = OnMap(setup);
        CHunJie2020Helper.Joining = JoinState.Joined;
        game.OpenSpringFestival().Tap("choujiangBtn");
        // Spins until a prize comes with the doubling button; any other prize is collected first,
        // and its rewards must land before the next spin.
        while (!game.Tap("spinBtn").Until("receiveBtn").Shows("doubleBtn"))
            game.Tap("receiveBtn").UntilRewardsLand();
        return game;
    }

    /// <param name="Measure">What the video raises; without one, the number of grants.</param>
    /// <param name="Gain">By how much; null for any amount.</param>
    private sealed record Offer(Func<GameSetup, Playtest> Reach, string Button, Func<Playtest, int>? Measure = null, int? Gain = 1)
    {
        /// <summary>
        /// The day on which the offer is played, always at 10:00. Offers tied to an event replace
        /// this default with a day of that event.
        /// </summary>
        public string Date { get; init; } = "2026-12-26";

        /// <summary>For a screen that closes as its video begins.</summary>
        public Action<Playtest>? Reopen { get; init; }
    }
}
