/*
 * Starts the game through Playtest, either from nothing with Unbooted or already on the map with
 * OnMap, drives it by taps, waits and clock jumps, and then reads the static state it leaves
 * behind. Whatever a launch must find, such as saved values, preferences or an offline host, is
 * set before Boot or BeginBoot runs. BeginBoot hands control back while the title screen is still
 * loading, so a test can step in there, whereas Boot carries on into a scene. The later tests
 * check the date, online time, outside texts and side-mode progress on a running map.
 */
namespace Glimmora.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.Editor)]
    public void The_first_launch_leads_into_level_1_and_once_it_is_won_the_next_to_the_map(DevicePlatform platform)
    {
        using var game = Playtest.Unbooted(new GameSetup { Platform = platform }).BeginBoot();
        game.Until(() => game.ShowsText("50%"));
        // The starting values are already saved at the halfway mark, before any level is entered.
        // The 30 matters later: entering level 1 brings it down to 25.
        Assert.Equal((30, 1, "20261226"), (Save.Int("DB_LoveCount"), Save.Int("DB_Sign7"), Save.Text("firstDay_playgame")));
        // The flag is still unset here, although the starting values are stored. A launch killed
        // at this point therefore has to count as a first launch again.
        Assert.False(Save.Flag("DB_FirstLoginGame"));

        game.Until(() => Scenes.Current == "GameScene");
        Assert.Equal(1, LevelManager.Instance.iNowSelectLevelIndex);
        // Read before the clock jumps, so that the comparison after the restart shows that a later
        // launch keeps the first day instead of overwriting it.
        int firstDay = Save.Int("DB_InitFistLoginGameDay");

        game.Until(() => game.ShowsText("知道了")).TapText("知道了").PlayToEnd().ContinueToMap();
        Assert.Equal(("MapScene", 1), (Scenes.Current, UserManager.PassedLevel));

        // Ten days after 26 December 2026 is 5 January 2027, which gives the date at the end of
        // the first-login key checked below.
        game.SkipClock(TimeSpan.FromDays(10)).Restart();
        Assert.Equal("MapScene", Scenes.Current);
        Assert.Equal((2, firstDay), (Save.Int("currentStartCnt"), Save.Int("DB_InitFistLoginGameDay")));
        Assert.True(Save.Flag("DB_ToDayFirstLogin20270105"));
        Assert.True(Save.Flag("DB_NewTask1UIObjState"));
    }

    /// <summary>
    /// The reported word runs opposite to the saved flag: vivo leaves the flag unset and reports
    /// True, oppo sets it and reports False.
    /// </summary>
    [Theory]
    [InlineData("vivo", false, "hasPack_s_True")]
    [InlineData("oppo", true, "hasPack_s_False")]
    public void A_new_player_is_enrolled_by_the_channel_they_came_from(string channel, bool offeredDayGift, string reported)
    {
        using var game = Playtest.Unbooted(new GameSetup { Settings = new HostSettings { Channel = channel } }).Boot();

        Assert.Equal(offeredDayGift, Save.Flag("DB_24hReward"));
        // The fallback of -1 lies outside the range, so a key that was never written fails the
        // test instead of passing as 0.
        Assert.InRange(Save.Int("DB_qiandao_paneltype", -1), 0, 2);
        // Single fails on a missing report and on a repeated one alike.
        var report = Assert.Single(game.HostCalls, call => call.Method == "OnEventObject" && $"{call.Arguments[0]}" == "freePack24");
        Assert.StartsWith(reported + ",", $"{report.Arguments[1]}");
    }

    [Fact]
    public void A_first_launch_killed_on_the_title_screen_is_a_first_launch_again()
    {
        using var game = Playtest.Unbooted().BeginBoot();
        game.Until(() => game.ShowsText("50%")).Restart(killed: true);

        Assert.Equal(("GameScene", 1), (Scenes.Current, LevelManager.Instance.iNowSelectLevelIndex));
        // The cut-off launch still counts as a start, hence 2. The 25 is one grant of 30 less the
        // 5 for entering level 1, so the second launch neither adds another 30 nor charges twice.
        Assert.Equal((2, 25), (Save.Int("currentStartCnt"), Save.Int("DB_LoveCount")));
    }

    [Fact]
    public void A_first_launch_closed_in_level_1_comes_back_to_the_map_with_level_1_still_to_play()
    {
        using var game = Playtest.Unbooted().Boot();
        Assert.Equal("GameScene", Scenes.Current);

        game.Restart();
        // Entering level 1 has already cost 5 of the 30, but without a win the passed level stays
        // 0, and the next launch goes to the map instead of back into the level.
        Assert.Equal(("MapScene", 0, 25), (Scenes.Current, UserManager.PassedLevel, Save.Int("DB_LoveCount")));
        Assert.Equal([nameof(UIPanelType.ShiMingPanel)], game.Panels);
    }

    [Fact]
    public void Without_the_web_the_first_launch_still_leads_into_level_1_and_keeps_what_it_knew()
    {
        using var game = Playtest.Unbooted();
        // Stand for what an earlier fetch left behind. They must be written before Boot, because
        // the check is that a failed fetch does not wipe them.
        Prefs.SetString("VQIosCoinfig_etag", "v7");
        Prefs.SetString("VQIosCoinfig_real_name_certification_switch", "false");
        game.Host.IsOffline = true;

        game.Boot();

        Assert.Equal(("GameScene", 1), (Scenes.Current, LevelManager.Instance.iNowSelectLevelIndex));
        Assert.Equal(("v7", "false"), (Prefs.GetString("VQIosCoinfig_etag", ""), Prefs.GetString("VQIosCoinfig_real_name_certification_switch", "")));
        Assert.Null(InitGame.addressMsg);
        Assert.Contains(game.LogLines, line => line.StartsWith("iosConfig error = "));
    }

    [Fact]
    public void An_old_save_is_repaired_but_gets_no_free_lives()
    {
        using var game = Playtest.Unbooted();
        // Seeds contradictions: seven levels passed but a current level of 5, a passed level 3
        // without stars, and negative diamonds. Level 4 keeps its single star and serves as the
        // control.
        game.Save.Passed(7, stars: 1).Set("DB_iNowPassLevelID", 5).Set("DB_syncPassLevel", 0).Set("DB_LevelStar_3", 0).Diamonds(-4).LifeUnits(0);
        game.BeginBoot().Until(() => InitGame.bStartFlag);

        Assert.Equal(7, UserManager.PassedLevel);
        // Only the starless level is filled in, with 3 stars and a score of 88,888. Level 4 had a
        // star and must keep exactly that one.
        Assert.Equal((3, 88_888, 1), (Save.Int("DB_LevelStar_3"), Save.Int("DB_LevelScore_3"), Save.Int("DB_LevelStar_4")));
        // The -4 is raised to 0, while lives that were at 0 stay there: the 30 of a new player
        // must not reach an old save.
        Assert.Equal((0, 0), (Save.Int("DB_GOLD"), Save.Int("DB_LoveCount")));
    }

    [Fact]
    public void The_game_waits_while_the_age_hint_is_being_read()
    {
        using var game = Playtest.Unbooted().BeginBoot();
        game.Tap("AgeBtn").Wait(5);
        // Loading has finished, so it is the opened age hint alone that holds the scene back until
        // the start button is tapped.
        Assert.Equal(("LoginScene", "100%"), (Scenes.Current, game.TextOf("loadingNum")));

        game.TapText("开始游戏");
        Assert.Equal("GameScene", Scenes.Current);
    }

    /// <summary>
    /// Characters 7 to 14 of an identity number are the birth date. At the default date in December
    /// 2026, 20150101 makes a child of 11 and 19900101 an adult of 36. An empty or unreadable
    /// number counts as not known to be adult. With the gate off, the number makes no difference.
    /// </summary>
    [Theory]
    [InlineData("", true, false)]
    [InlineData("110101abcdefgh0015", true, false)]
    [InlineData("110101201501010015", true, false)]
    [InlineData("110101199001010015", true, true)]
    [InlineData("", false, true)]
    [InlineData("110101201501010015", false, true)]
    public void On_an_iPhone_in_the_morning_only_a_known_adult_gets_past_the_consent_while_the_gate_is_on(string identity, bool gateOn, bool getsIn)
    {
        // Formatting a bool gives "True" or "False", while the switch is kept as lower-case text.
        var settings = new HostSettings { RemoteConfig = { ["real_name_certification_switch"] = $"{gateOn}".ToLowerInvariant() } };
        using var game = Playtest.Unbooted(new GameSetup { Platform = DevicePlatform.IPhone, Settings = settings });
        game.Save.Set("ios_realName_userName", "林小语").Set("ios_realName_userShenFenZheng", identity);
        game.BeginBoot().Tap("AgreeBtn").Wait(3);

        // Consent is saved even for those who are kept out, so staying on the title screen is the
        // gate's doing and not a missed tap.
        Assert.True(Save.Flag("isAgreeYhAndYs"));
        Assert.Equal(getsIn ? "GameScene" : "LoginScene", Scenes.Current);
    }

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.Editor)]
    public void The_date_moves_on_at_midnight(DevicePlatform platform)
    {
        using var game = Playtest.OnMap(3, setup: new GameSetup { Platform = platform, Date = new DateTime(2026, 12, 26, 23, 59, 50) });
        Assert.Equal("20261226", Util.GetNowTime_Day());

        game.Wait(10);
        Assert.Equal("20261227", Util.GetNowTime_Day());
        Assert.True(Util.CheckOnline());
    }

    [Fact]
    public void On_the_map_the_network_is_asked_for_the_date_at_most_once_a_minute()
    {
        using var game = Playtest.OnMap(3);
        // Returns the running total of requests, not the number added by this call. CheckOnline is
        // called twice so that a second request within the same moment would show up.
        int AskedAfter(float seconds)
        {
            game.Wait(seconds);
            Util.CheckOnline();
            Util.CheckOnline();
            return game.HostCalls.Count(call => call.Method == "getStandardTime");
        }

        // The first minute uses up whatever request is due and starts a fresh interval. The next
        // waits add up to 30, 59 and 61 seconds, so only the last one passes the minute.
        int first = AskedAfter(60);
        Assert.Equal([first, first, first + 1], new[] { 30f, 29f, 2f }.Select(AskedAfter));
    }

    [Fact]
    public void Each_stay_counts_once_towards_the_minutes_online()
    {
        using var game = Playtest.OnMap(3);
        // Only time spent in focus counts: 30 minutes, then 60 away that are ignored, then 5 more,
        // which makes 35. Quitting after focus is already lost must not add the last stay again.
        Pass(minutes: 30, thenFocused: false);
        Pass(minutes: 60, thenFocused: true);
        Pass(minutes: 5, thenFocused: false);
        game.Runtime.Quit();

        Assert.Equal(35, Save.Int("DB_zaixian_12_26"));

        void Pass(int minutes, bool thenFocused) => game.SkipClock(TimeSpan.FromMinutes(minutes)).Runtime.SetFocus(thenFocused);
    }

    [Fact]
    public void Malformed_texts_from_outside_are_skipped()
    {
        using var game = Playtest.OnMap(3);
        game.Message("InitGame", "SetOppoAdState", "100").Message("InitGame", "SetOppoAdState", "half").Frames(1);
        // Level 12 takes 30 and level 15 takes 16. The entry without a comma and the one with
        // letters are passed over without stopping the rest, and 60 for level 13 is not stored
        // either, though it is a number.
        InitGame.SetLevelBubble("12,30|13,60|x|14,abc|15,16");

        Assert.Equal((100, 1), (Save.Int("DB_boppoAdOldNumb"), Save.Int("DB_boppoAd")));
        Assert.Equal([30, 0, 0, 16], Enumerable.Range(12, 4).Select(level => Save.Int($"DB_Level{level}")));
    }

    /// <summary>
    /// Replaying an earlier level leaves progress alone (level 4 at 6 stays 6), a next win adds one
    /// (2 becomes 3), and branch level 10 takes its counter from 9 back to 0.
    /// </summary>
    [Theory]
    [InlineData(10, true, 9, "DB_zhixian_passLevel", 0)]
    [InlineData(4, true, 6, "DB_zhixian_passLevel", 6)]
    [InlineData(5, false, 2, "DB_PassJinling", 3)]
    [InlineData(8, false, 0, "DB_HideJIngling20261227", 1)]
    [InlineData(90_003, false, 5, "DB_Passnianshou", 5)]
    [InlineData(90_003, false, 2, "DB_Passnianshou", 3)]
    public void A_side_mode_win_moves_only_its_own_progress(int level, bool isBranchLine, int before, string key, int after)
    {
        using var game = Playtest.OnMap(60);
        Save.Set(key, before);
        // These three fields together tell WInData which mode was won. A branch level is marked by
        // adding 100,000, so branch level 10 becomes 100,010; levels from 90,000 up leave
        // bjinglinglevel false.
        var won = LevelManager.Instance;
        (won.iNowSelectLevelIndex, won.bjinglinglevel, won.iNowSelectJinglingLevel) = (level, level < 90_000, isBranchLine ? 100_000 + level : level);
        InitGame.Action!.WInData(first: true);

        Assert.Equal((after, 60), (Save.Int(key), UserManager.PassedLevel));
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3, 5 }, true)]
    [InlineData(new[] { 1, 3 }, false)]
    [InlineData(new[] { 1, 2, 4 }, false)]
    [InlineData(new[] { 1, 2, 3, 6 }, false)]
    public void The_May_Day_chain_shows_only_while_unbroken(int[] loginDays, bool shownOnTheLast)
    {
        using var game = Playtest.OnMap(3);
        // Overwritten on each login day, so only the answer on the last day is compared. Missing
        // day 4 is forgiven when day 5 follows day 3, but days 2 to 4 and 3 to 6 break the chain.
        bool shown = false;
        foreach (int day in loginDays)
        {
            game.SetClock(new DateTime(2019, 5, day, 9, 0, 0)).Frames(1);
            shown = InitGame.Action!.IsShowWuyilaomo();
        }
        Assert.Equal(shownOnTheLast, shown);
    }
}
