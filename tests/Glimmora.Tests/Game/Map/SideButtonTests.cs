/*
 * Tests the buttons beside the map: on which days and levels they stand, what their countdowns,
 * dots and fingers show, and where a tap leads. A test starts a game on a chosen date with a
 * chosen save, then waits or moves the clock and looks the button up again by name. The table of
 * situations feeds OnMap, and each row of the table of doors names one of those situations, so a
 * new button needs a door and a situation in which it stands. One test walks through all the
 * situations and fails for a button that has no door.
 */
using SkiaSharp;

namespace Glimmora.Tests;

public sealed class SideButtonTests
{
    private const string Saturday = "2026-12-26 10:00", Monday = "2026-12-28 10:00";

    private static GameSetup On(string date) => new() { Date = DateTime.Parse(date) };

    private static void Everything(PlayerSave save) => save.PiggyBank(diamonds: 45).Set("DB_ishuliu", "1");

    /// <summary>
    /// The rows come in pairs around a limit: with 50 levels passed the Saturday button stands,
    /// with 49 it does not, and a Monday row with 50 shows that the level alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("youlin", Saturday, 50, true)]
    [InlineData("youlin", Saturday, 49, false)]
    [InlineData("youlin", Monday, 50, false)]
    [InlineData("zhixian", Monday, 35, true)]
    [InlineData("zhixian", Monday, 34, false)]
    [InlineData("zhixian", Saturday, 35, false)]
    [InlineData("NewTask1UIObj", Monday, 15, true)]
    [InlineData("NewTask1UIObj", Monday, 14, false)]
    [InlineData("Hua", Monday, 29, false)]
    [InlineData("zhuanpan", "2019-10-07 10:00", 20, true)]
    public void A_button_waits_for_its_day_and_level(string name, string date, int passed, bool isPlaced)
    {
        using var game = Playtest.OnMap(passed, setup: On(date));
        // A missing button and a node without a face both count as not placed.
        Assert.Equal(isPlaced, game.SideButton(name)?.Get<SideButtonFace>() is not null);
    }

    [Fact]
    public void The_newcomers_tasks_leave_a_map_left_open_at_the_end_of_their_ten_days()
    {
        // The player started ten days less 30 seconds ago, so the wait of 32 seconds ends two
        // seconds after the ten days are over.
        using var game = Playtest.OnMap(20, save => save.StartedDaysAgo(10 - 30.0 / Dates.SecondsPerDay));
        Assert.NotNull(game.SideButton("NewTask1UIObj"));
        Assert.Null(game.Wait(32).SideButton("NewTask1UIObj"));
    }

    /// <summary>
    /// Each clock starts 30 seconds before a full hour, so the hours stay the same during the few
    /// seconds that the map takes to open. From Saturday 09:59:30 to the midnight after Sunday
    /// there are 1 day, 14 hours and 30 seconds, hence 剩1天14时.
    /// </summary>
    [Theory]
    [InlineData("buff", "2026-12-27 22:59:30", "^01:00:[0-5][0-9]$")]
    [InlineData("buff", "2026-12-25 11:59:30", "^2天12小时$")]
    [InlineData("youlin", "2026-12-26 09:59:30", "^剩1天14时$")]
    [InlineData("zhixian", "2026-12-28 09:59:30", "^剩4天14时$")]
    [InlineData("zhuanpan", "2019-10-07 09:59:30", "^14:00:[0-5][0-9]$")]
    public void A_button_counts_down_to_the_end_of_its_days(string name, string date, string shown)
    {
        using var game = Playtest.OnMap(62, setup: On(date));
        string Hint() => game.SideButton(name)!["hint"].Require<Plate>().Text;

        // Only a text with a colon has seconds in it. The days-and-hours texts must still be the
        // same a second later, so the comparison below checks both kinds.
        string first = Hint();
        Assert.Matches(shown, first);
        // A clock ticks every second.
        Assert.Equal(first.Contains(':'), Later(game, Hint) != first);
    }

    /// <summary>
    /// Each row starts 30 seconds before midnight on a last day, and the wait of 32 seconds crosses
    /// into the next. The button allLibao has two such days, 5 and 10 January, so it must leave
    /// after the first and be back by the second.
    /// </summary>
    [Theory]
    [InlineData("Hua", "2027-01-04 23:59:30")]
    [InlineData("ShDIcon", "2021-12-17 23:59:30")]
    [InlineData("youlin", "2026-12-27 23:59:30")]
    [InlineData("zhixian", "2027-01-01 23:59:30")]
    [InlineData("zhuanpan", "2019-10-07 23:59:30")]
    [InlineData("TTHYIcon", "2021-06-25 23:59:30")]
    [InlineData("ChunJie2020Icon", "2027-02-25 23:59:30")]
    [InlineData("allLibao", "2027-01-10 23:59:30")]
    [InlineData("allLibao", "2027-01-05 23:59:30")]
    [InlineData("collectActivity", "2020-07-01 23:59:30")]
    [InlineData("CollectForDuihuan", "2021-10-04 23:59:30")]
    public void A_button_leaves_the_open_map_when_its_days_end(string name, string lastMinute)
    {
        using var game = Playtest.OnMap(62, setup: On(lastMinute));
        Assert.NotNull(game.SideButton(name));
        Assert.Null(game.Wait(32).SideButton(name));
    }

    /// <summary>
    /// The last number is how long the map must lie open before the finger is looked for: 11
    /// seconds for the one on the girl, one second for those on buttons.
    /// </summary>
    [Theory]
    [InlineData("Saturday", "Girl/finger", 11)]
    [InlineData("Dragon Boat", "collectActivity/finger", 1)]
    [InlineData("Spring Festival", "ChunJie2020Icon/finger", 1)]
    public void A_finger_on_the_map_goes_while_a_panel_or_the_menu_is_over_it_and_comes_back(string situation, string finger, float wait)
    {
        using var game = OnMap(situation).ClosePanels().Wait(wait);
        Assert.True(game.Shows(finger));
        UI.Instance.OpenPanel(UIPanelType.BuyLivesChinaUI);
        Assert.False(game.Frames(1).Shows(finger));
        // Eleven seconds is the longest wait in the rows, so a finger that comes up on a timer
        // would have had time to appear over the panel.
        Assert.False(game.Wait(11).Shows(finger));
        Assert.True(game.ClosePanels().Wait(0.5f).Shows(finger));
        Assert.False(game.Tap("settings").Shows(finger));
    }

    [Theory]
    [InlineData("Dragon Boat", "collectActivity")]
    [InlineData("Spring Festival", "ChunJie2020Icon")]
    [InlineData("uncertified", "ShiMingIcon")]
    public void A_finger_on_a_button_leaves_its_caption_readable(string situation, string button)
    {
        using var game = OnMap(situation).ClosePanels().Wait(1);
        var face = game.SideButton(button)!;
        // A button inside a closed tray takes no input, so its tray is opened first; otherwise
        // there would be no caption on the screen to compare.
        if (!face.TakesInput)
            game.Tap(face.InParents<Tray>()!.Opener).Wait(1);
        var finger = face["finger"];
        var words = face.Require<SideButtonFace>().Caption.Label;
        // The rectangle has the size of the text itself, set around the middle of its label, so
        // the empty margin of the label is not compared.
        var caption = Rect.Around(words.Node.ScreenRect.Centre, words.PreferredSize);
        // Screen rectangles count Y upwards from the bottom and pixels count downwards from the
        // top, so the two edges swap. On a screen 1280 high, a caption from 200 to 230 becomes the
        // rows 1050 to 1080.
        var area = SKRectI.Round(new SKRect(caption.Min.X, Screen.Height - caption.Max.Y, caption.Max.X, Screen.Height - caption.Min.Y));
        Assert.True(game.Shows(finger.Path));

        // Through a whole tap, the words look as they do without the hand.
        for (int moment = 0; moment < 12; moment++)
        {
            // Both pictures are taken at the same moment, with no frame run between them, so the
            // finger is the one thing that differs. It is shown again before the wait so that its
            // movement goes on; a difference of up to 16 in a value is let pass.
            var seen = game.Pixels(area);
            finger.Hide();
            var bare = game.Pixels(area);
            finger.Show();
            Assert.DoesNotContain(seen.Zip(bare), pair => Math.Abs(pair.First - pair.Second) > 16);
            game.Wait(0.1f);
        }
    }

    /// <summary>Days and players on which, between them, every button beside the map stands, and where a tap on each leads.</summary>
    private static readonly Dictionary<string, (string Date, string? Channel, Action<PlayerSave> Save)> Situations = new()
    {
        ["Saturday"] = (Saturday, null, save => Everything(save.Set("DB_zaixian_12_26", 60))),
        ["after the day's gift"] = (Saturday, null, save => Everything(save.Set("DB_24hReward", 1))),
        ["uncertified"] = (Monday, null, save => Everything(save.Certified(false))),
        ["Monday on 233"] = (Monday, "m233", Everything),
        ["National Day"] = ("2019-10-03 10:00", null, Everything),
        ["Dragon Boat"] = ("2020-06-26 10:00", null, Everything),
        ["battle pass"] = ("2021-06-12 10:00", null, Everything),
        ["exchange"] = ("2021-10-01 10:00", null, Everything),
        ["Double 11"] = ("2021-11-11 10:00", null, Everything),
        ["egg smash"] = ("2021-12-15 10:00", null, Everything),
        ["Spring Festival"] = ("2027-02-05 10:00", "vivo", save => save.AtSpringFestival("福气满满")),
        ["new version"] = (Monday, null, save => save.Set("versionCode_for_reward", 0).Set("need_show_announcenent", 1)),
    };

    /// <summary>
    /// A door is a panel, a scene, "host." and the method of the phone that it calls, or "saved." and the key of what it grants. A name
    /// that begins with "settings." is on a banner of the settings slide-out.
    /// </summary>
    public static TheoryData<string, string> Doors => new()
    {
        { "Saturday", "qiandao:SignRewardUI qiandao7:Qiandao7Panel huiliu:huiliuPanel NewTask1UIObj:NewTask1UI buff:winBuffPanel" },
        { "Saturday", "shangdian:ChinaShop yiyuangou:allLibaoPanel feizhu:feizhuPanel AdUI:AdShowPanel Time24libao:Reward24UI" },
        { "Saturday", "yueka:yuekaPanel yiyuanlibao:SaleAdUI haohua:SaleAdUI allLibao:allLibaoPanel" },
        { "Saturday", "beibao:PackSkillIconUI cdkey:cdkeyUI HuanFUIcon:HuanFuPanel MRRWIcon:MRRWPanel RankIcon:RankPanel wheelIcon:LotteryUI" },
        { "Saturday", "oppolink:host.ClickOpenOppo userCenter:host.showUserCenter zaixian:saved.DB_zaixian_lingqu_112_26 settings.RankBanner:RankPanel" },
        { "after the day's gift", "xinshou:SaleAdUI Time24libao:yuekaPanel" },
        { "uncertified", "ShiMingIcon:ShiMingPanel" },
        { "Saturday", "youlin:YoulinScene" },
        { "Saturday", "Hua:HuaScene" },
        { "Monday on 233", "Libao233Icon:libao233Panel zhixian:ZhiXianScene" },
        { "National Day", "zhuanpan:LotteryUI" },
        { "Dragon Boat", "collectActivity:collectActivityPanel" },
        { "battle pass", "TTHYIcon:TTHYPanel" },
        { "exchange", "CollectForDuihuan:CollectForDuihuanPanel" },
        { "Double 11", "settings.ShShYBanner:ShShY2021Panel" },
        { "egg smash", "ShDIcon:ShuangDanPanel" },
        { "Spring Festival", "ChunJie2020Icon:ChunJie2020Panel" },
        { "new version", "settings.giftBtn:saved.{version}reward" },
    };

    /// <summary>
    /// A row opens all its doors in one game, one after the other, and what follows the colon
    /// decides how the result is checked: a call to the phone, a saved flag, a scene, or else a
    /// panel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Doors))]
    public void Every_button_opens_its_screen_wherever_it_stands(string situation, string doors)
    {
        using var game = OnMap(situation);
        // A door that leads to a scene leaves the map, so it has to be the last of its row;
        // zhixian stands behind Libao233Icon for that reason.
        foreach (string[] door in doors.Split(' ').Select(door => door.Split(':')))
        {
            // Calls made before the tap, while the game started or through earlier doors, are
            // counted here so that they can be skipped below.
            int calls = game.ClosePanels().HostCalls.Count;
            TapBeside(game, door[0]).Wait(1);
            if (door[1].StartsWith("host."))
            {
                // The names are joined, so a method called twice by one tap gives two names and
                // fails.
                Assert.Equal(door[1]["host.".Length..], string.Join(' ', game.HostCalls.Skip(calls).Where(IsDoor).Select(call => call.Method)));
                // A page that the phone shows is not one of the game's panels, so closing the
                // panels before the next door is not relied on to remove it.
                if (game.Host.Showing is { } page)
                    game.Host.Dismiss(page);
            }
            else if (door[1].StartsWith("saved."))
                Assert.True(Save.Flag(door[1]["saved.".Length..].Replace("{version}", $"{game.Setup.Settings.VersionCode}")));
            else if (Enum.TryParse<EnumSceneType>(door[1], out _))
                Assert.Equal(door[1], Scenes.Current);
            else
                Assert.Equal([door[1]], game.Panels);
        }
    }

    /// <summary>
    /// Guards the two tables: a button that stands in some situation but has no door fails the
    /// first check, and a place that no situation fills fails the second. Both sets grow over all
    /// the situations, since no single day shows everything.
    /// </summary>
    [Fact]
    public void No_button_stands_beside_the_map_without_a_door_in_the_table()
    {
        var tried = Doors.SelectMany(row => ((string)row[1]).Split(' ')).Select(door => door.Split(':')[0]).ToHashSet();
        HashSet<string> standing = [], placesTaken = [];
        foreach (string situation in Situations.Keys)
        {
            using var game = OnMap(situation);
            // Only buttons that are running and shown count; one that has its node but is hidden
            // today needs no door.
            standing.UnionWith(game.Runtime.Root.AllInTree<SideButtonFace>().Where(face => face.IsRunning && face.Node.IsShown).Select(face => face.Node.Name));
            placesTaken.UnionWith(game.Runtime.Root.Tree().Where(SidePlace.IsTaken).Select(holder => holder.Name));
        }

        Assert.Empty(standing.Except(tried).Except(Openers));
        Assert.Empty(SidePlace.All.Select(place => place.Name + "Holder").Except(placesTaken));
    }

    /// <summary>
    /// Takes a function and not a string, because the text must be read again after the second has
    /// passed.
    /// </summary>
    private static string Later(Playtest game, Func<string> text)
    {
        game.Wait(1).Frames(1);
        return text();
    }

    /// <summary>
    /// These stand among the buttons but are exempt from having a door in the table.
    /// </summary>
    private static readonly string[] Openers = ["windmill", "genduoBtnGo", "eventsBtn"];

    /// <summary>
    /// The game makes other calls to the phone too, and they are left out of the comparison. A new
    /// "host." door needs its method added here, or its test sees an empty string.
    /// </summary>
    private static bool IsDoor(HostCall call) => call.Method is "ClickOpenOppo" or "showUserCenter";

    /// <summary>
    /// With 62 levels passed the player is beyond each level limit tried above, so the date, the
    /// channel and the save decide what stands. Without a channel the default settings are kept.
    /// </summary>
    private static Playtest OnMap(string situation)
    {
        var (date, channel, save) = Situations[situation];
        return Playtest.OnMap(62, save, new() { Date = DateTime.Parse(date), Settings = channel is null ? new() : new() { Channel = channel } });
    }

    /// <summary>
    /// "settings.RankBanner" opens the menu, taps 设置 there and then taps RankBanner; a name without
    /// the prefix is tapped beside the map.
    /// </summary>
    private static Playtest TapBeside(Playtest game, string name)
    {
        if (!name.StartsWith("settings."))
            return game.TapSideButton(name);
        return game.Tap("settings").Tap("\"设置\"").Tap(name["settings.".Length..]);
    }

    [Fact]
    public void The_columns_keep_clear_of_the_heroine_and_a_place_given_up_is_filled_from_the_more_menu()
    {
        using var game = Playtest.OnMap(62, Everything);
        // Looks the buttons up afresh at each call, so the later count sees the change that giving
        // up a place makes.
        Rect[] Standing() =>
            [.. game.Find("SideButtons").AllInTree<SideButtonFace>().Where(face => face.IsRunning && face.Node.TakesInput).Select(face => face.Node.ScreenRect)];

        Assert.Equal(8, Standing().Length);
        // A box overlaps itself, so exactly one match means that it touches no other button.
        Assert.All(Standing(), box => Assert.Single(Standing(), box.Overlaps));
        Assert.All(Standing(), box => Assert.True(box.Min.Y > Screen.Height / 2));
        Assert.Empty(LayoutCheck.Faults(MapUI.action!.Node));

        // One button leaves its place and the count is still eight two frames later, so another
        // must have moved in.
        ClickBtnFun.shangdian!.GiveUpPlace();
        game.Frames(2);
        Assert.Equal(8, Standing().Length);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void The_seven_day_button_goes_once_its_week_is_claimed(int daysClaimed, bool isPlaced)
    {
        using var game = Playtest.OnMap(20, save => save.WeekSignIn(SignInVariant.Cards, daysClaimed));
        // The button and its dot are expected to go together: after six claims one is still
        // waiting, after seven none is.
        Assert.Equal((isPlaced, isPlaced), (game.SideButton("qiandao7") is not null, game.HasRedDot("qiandao7")));
    }

    [Fact]
    public void The_sign_in_dot_and_pulse_go_with_the_claim_and_the_shop_s_dot_with_the_first_visit()
    {
        using var game = Playtest.OnMap(20);
        Assert.Equal((true, true), (game.Shows("qiandao/dot"), game.Shows("shangdian/dot")));

        // The picture stretches tall and wide in turn while the day's reward waits.
        var icon = game.SideButton("qiandao")!.Require<SideButtonFace>().Icon.Node;
        // The wait has to end in the middle of a stretch, where width and height differ; after the
        // claim both are expected to be equal again.
        game.Wait(0.8f);
        Assert.NotEqual(icon.Scale.X, icon.Scale.Y);

        game.TapSideButton("qiandao").Tap("SigninButton").SkipInterstitial().Wait(3).ClosePanels();
        Assert.Equal((1, false), (Save.Int("DB_SignRewardDay31" + game.Save.Today), game.Wait(0.5f).Shows("qiandao/dot")));
        Assert.Equal(icon.Scale.X, icon.Scale.Y);
        // The shop was never opened here. Its dot is used up by the day's first visit to the map,
        // so the second opening shows none.
        game.Open("MapScene");
        Assert.Equal((false, false), (game.Shows("qiandao/dot"), game.Shows("shangdian/dot")));
    }

    [Fact]
    public void A_map_left_open_past_midnight_brings_back_the_days_dots_free_gifts_and_card_badge()
    {
        // The map is opened a second time at once, which uses up the shop's dot. The other three
        // are used up by hand, and the opening after that puts all four out before midnight comes.
        using var game = Playtest.OnMap(20, save => save.MonthCard(MonthCard.Silver, 5), On("2026-12-28 23:59:30")).Open("MapScene");
        WeekSignIn.Sign();
        MonthCard.Silver.IsClaimedToday = true;
        game.Save.Set("AdRewardCountMax" + game.Save.Today, 1);
        game.Open("MapScene");
        bool[] Daily() => [game.HasRedDot("qiandao7"), game.HasRedDot("shangdian"), game.HasRedDot("AdUI"), game.Shows("yinkaObj")];
        Assert.Equal([false, false, false, false], Daily());
        // Nothing is opened or tapped from here on, so the map has to notice the new day by
        // itself.
        game.Wait(32);
        Assert.Equal([true, true, true, true], Daily());
    }

    [Fact]
    public void The_free_gift_counts_its_pause_down_and_opens_only_after_it()
    {
        using var game = Playtest.OnMap(20);
        // The last gift was taken 200 seconds ago and the caption reads 06:40, which is 400
        // seconds, so the whole pause is 600. Skipping those 400 seconds brings the button to the
        // moment when it opens.
        game.Save.Set("AdRewardTime", Util.GetNowTime() - 200).Set($"AdRewardCount{game.Save.Today}2", 1);
        ClickBtnFun.AdUIObj!.ResAdUI();
        Assert.Equal("06:40", game.SideButton("AdUI")!.Require<SideButtonFace>().Caption.Text);
        Assert.Empty(game.TapSideButton("AdUI").Panels);
        Assert.Equal(["AdShowPanel"], game.SkipClock(TimeSpan.FromSeconds(400)).TapSideButton("AdUI").Panels);
    }

    /// <summary>Items that fly in as the greeting falls due would land on it, so it lets them land first.</summary>
    [Fact]
    public void The_April_Fools_video_gifts_wait_for_the_items_on_their_way_in()
    {
        using var game = Playtest.OnMap(20, setup: On("2020-04-02 10:00"));
        Save.Set(Util.GetNowTime_Day() + "yuRenJieShow", 0);
        BaseUIAnimation.action.ShowProp(ItemId.Coins, 10);

        // The items must still be in flight at this point, and that is checked first: without it,
        // an empty list of panels would not show that the greeting is waiting for them.
        game.Wait(1.5f);
        Assert.True(BaseUIAnimation.action.IsShowingRewards);
        Assert.Empty(game.Panels);
        Assert.Equal(["AdShowPanel"], game.UntilRewardsLand().Wait(0.5f).Panels);
    }

    [Fact]
    public void The_elf_button_of_a_map_left_open_since_Sunday_goes_when_tapped()
    {
        // The clock jumps from Sunday 23:00 to Monday 01:00 and the tap follows at once. The tap
        // itself must find that the weekend is over, remove the button and stay on the map.
        using var game = Playtest.OnMap(50, setup: On("2026-12-27 23:00")).SkipClock(TimeSpan.FromHours(2)).TapSideButton("youlin");
        Assert.Null(game.SideButton("youlin"));
        Assert.Equal("MapScene", Scenes.Current);
    }

    /// <summary>
    /// Below 500 the counts are added, 480 and 10 giving 490/500. A full 500 from yesterday pays
    /// one booster and today starts at 0/500. With 480 and 20 the sum reaches 500, which pays the
    /// booster and removes the button, so the hint is null.
    /// </summary>
    [Theory]
    [InlineData(480, 10, "490/500", 0)]
    [InlineData(500, 0, "0/500", 1)]
    [InlineData(480, 20, null, 1)]
    public void Yesterday_s_dumplings_are_paid_for_or_carried_over_once(int yesterday, int today, string? hint, int boosters)
    {
        // The map is opened twice, so settling yesterday a second time would show as 970 in the
        // first row or as a second booster in the second. The boosters start at zero for that
        // count.
        using var game = Playtest.OnMap(20, setup: On("2020-06-26 10:00"), save: save => save.Boosters(3, 0)
            .Set("collect_activity_count_20200625", yesterday).Set("collect_activity_count_20200626", today)).Open("MapScene");
        Assert.Equal((hint, boosters), (game.SideButton("collectActivity")?["hint"].Require<Plate>().Text, Save.Int("DB_Skill_Count_3")));
    }
}
