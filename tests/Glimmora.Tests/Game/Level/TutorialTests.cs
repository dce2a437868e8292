/*
 * Plays the tutorial lessons and the guides of the map and shop through Playtest, and checks that
 * hints show up, withstand stray taps and finally let go of the player. Most lesson tests enter
 * through Begin, which returns once the level has started, then tap by node name or screen point.
 * Results are read partly from the screen and partly from state the running game shares, such as
 * LevelManager.Instance, GameGuide.Instance and PassLevel.bWin. AssertNoHints is the usual end
 * state: no hint node is shown and shooting is allowed. The two broadest tests take their cases
 * from Lessons.Levels, and the last of them plays through FollowTheHint until IsLetGo holds.
 */
namespace Glimmora.Tests;

public class TutorialTests
{
    /// <summary>
    /// Maps a level to the buckets its lesson fills, in ascending order. The order matters, because
    /// the finger is expected on the highest number first, and the length is the expected skill
    /// count: level 26 ends with 4 skills on one bubble.
    /// </summary>
    private static readonly Dictionary<int, int[]> BucketsOfLesson =
        new() { [5] = [2], [9] = [4], [12] = [2, 4], [19] = [1], [23] = [1, 2, 4], [24] = [5], [26] = [1, 2, 4, 5] };

    /// <summary>The sky, the swap, the booster buttons and the pause button.</summary>
    private static readonly (int X, int Y)[] WrongPlaces = [(360, 400), (456, 978), (210, 1205), (360, 1205), (510, 1205), (682, 30)];

    /// <summary>
    /// Taken from the keys, so a lesson added to the dictionary is tested without further change.
    /// </summary>
    public static TheoryData<int> BucketLessons => [.. BucketsOfLesson.Keys];

    public static TheoryData<int> AllLessons => [.. Game.Level.Lessons.Levels];

    /// <summary>
    /// The level's bubbles less those still left. It stays 0 until the first shot, which lets a
    /// test prove that a stray tap fired nothing.
    /// </summary>
    private static int ShotsFired => LevelManager.Instance.iBubbleCountAll - LevelManager.Instance.iBubbleCount;

    [Theory]
    [MemberData(nameof(BucketLessons))]
    public void A_bucket_lesson_is_finished_by_tapping_its_buckets_whatever_else_is_tapped(int level)
    {
        int[] buckets = BucketsOfLesson[level];
        using var game = Begin(level);
        // The early taps on a bucket and a booster button must not derail the lesson. Fire(0) is
        // the one shot that ShotsFired has to stay at during the loop below.
        game.Tap("MT2/MT").Tap(210, 1205).Fire(0).Until("guideMask").Wait(1);
        // The finger starts at the highest bucket and works down: for level 12 it points at 4,
        // then at 2.
        foreach (int number in buckets.Reverse())
        {
            Array.ForEach(WrongPlaces, place => game.Tap(place.X, place.Y));
            // Checked after the wrong taps and before the right one: still one shot fired, and the
            // finger still on the same bucket.
            Assert.Equal((1, true), (ShotsFired, game.Shows($"MT{number}/shouzhi")));
            // Nodes measure y from the bottom of the screen and taps from the top, so a position
            // has to be flipped before it can be tapped.
            var bucket = Playtest.Flip(game.Field.Bucket(number).Node.ScreenPosition);
            game.Tap(bucket.X, bucket.Y);
        }

        // The other bucket lessons end with one more guide that NextBtn dismisses; level 12 has
        // none to tap away.
        if (level != 12)
            game.Tap("NextBtn", thenWait: 1);
        // The tapped skills pile up on the bubble in the launcher, one for each bucket.
        Assert.Equal(buckets.Length, game.Field.ready_1!.SkillCount);
        game.Fire(0).Wait(1);
        AssertNoHints(game);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(28)]
    public void A_booster_lesson_lights_its_button_the_moment_its_big_guide_has_gone(int level)
    {
        // Shows is asked straight after the button has gone, with no extra wait, so a highlight
        // that came late would fail here.
        using var game = Begin(level).Tap("NextBtn").UntilGone("NextBtn");
        Assert.True(game.Shows("guideMask/highlight"));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(23)]
    [InlineData(26)]
    public void A_drop_into_one_bucket_of_a_stacking_lesson_fills_all_the_buckets_it_asks_for(int level)
    {
        int[] buckets = BucketsOfLesson[level];
        using var game = Begin(level);
        // Gives the skill to the first bucket alone and then tells the guide about it, in place of
        // a real drop. Skills in the remaining buckets can then only come from the lesson.
        game.Field.Bucket(buckets[0]).AddSkill();
        GameGuide.Instance!.SkillOk();
        game.Wait(1);
        Assert.All(buckets, number => Assert.True(game.Field.Bucket(number).HasSkill()));

        foreach (int number in buckets)
        {
            var bucket = Playtest.Flip(game.Field.Bucket(number).Node.ScreenPosition);
            game.Tap(bucket.X, bucket.Y);
        }
        if (game.Shows("NextBtn"))
            game.Tap("NextBtn", thenWait: 1);
        Assert.Equal(buckets.Length, game.Field.ready_1!.SkillCount);
        AssertNoHints(game.Fire(0).Wait(1));
    }

    [Fact]
    public void Level_5_s_small_guide_first_asks_for_the_drop_and_then_for_the_tap()
    {
        using var game = Begin(5);
        Assert.Equal(Localised.Text("GuideMin1Remark5"), game.TextOf("GuideMinRemark"));
        game.Fire(0).Until("guideMask").Wait(1);
        Assert.Equal(Localised.Text("GuideMin2Remark5"), game.TextOf("GuideMinRemark"));
    }

    [Fact]
    public void A_bucket_lesson_gives_way_to_a_booster_in_the_launcher_and_to_a_win()
    {
        // The two ways out are a booster put into the launcher and a level already won. Each gets
        // a game of its own, since either one ends the lesson.
        foreach (var overtake in (Action<Playtest>[])[game => game.Field.useSkill1_in(), _ => PassLevel.bWin = true])
        {
            using var game = Begin(12).Fire(0);
            // The argument is evaluated first, so the game is already waiting under guideMask when
            // the lesson is overtaken.
            overtake(game.Until("guideMask").Wait(1));
            AssertNoHints(game.Wait(1));
        }
    }

    [Fact]
    public void Level_8_takes_no_shot_until_the_empty_bucket_has_been_tapped()
    {
        // Tries the sky, the swap and the neighbouring first bucket. None may fire a shot or move
        // the finger away from bucket 2.
        using var game = Begin(8).Tap(360, 400).Swap().Tap(60, 1098);
        Assert.Equal((0, true), (ShotsFired, game.Shows("MT2/shouzhi")));

        game.Tap(170, 1098);
        Assert.Equal(["BuyGangUI"], game.Panels);
        // The purchase completes only when the host confirms the payment. After that the bucket
        // must be filled and the next shot allowed.
        game.Tap("PayGangBtn").Host.ConfirmPayment();
        game.Until(() => game.IsReadyToShoot).Wait(3);
        Assert.True(game.Field.Bucket(2).HasSkill());
        AssertNoHints(game.Fire(0));
    }

    [Theory]
    [InlineData(21, 210, KindKey.Bomb)]
    [InlineData(22, 360, KindKey.Sword)]
    [InlineData(28, 510, KindKey.MagicElf)]
    public void A_booster_lesson_waits_for_its_own_button_and_costs_nothing(int level, int buttonX, string booster)
    {
        using var game = Begin(level).Tap("CloseBtn", thenWait: 1);
        // The counts of booster types 4, 5 and 6 before the lesson. Comparing them again at the
        // end shows that the booster came free.
        int[] stock = [.. Enumerable.Range(4, 3).Select(PayManager.action.GetSkillCount)];
        // Leaves out the lesson's own button: for level 21 that is (210, 1205), and the other five
        // places are tapped.
        foreach (var (x, y) in WrongPlaces.Where(place => place != (buttonX, 1205)))
            game.Tap(x, y);
        Assert.Equal((0, true, true), (ShotsFired, game.Shows("guideMask"), game.Shows("jiantou")));

        AssertNoHints(game.Tap(buttonX, 1205));
        Assert.Equal(booster, game.Field.ready_1!.Kind.Key);
        Assert.Equal(stock, Enumerable.Range(4, 3).Select(PayManager.action.GetSkillCount));
        game.Fire(0);
    }

    [Fact]
    public void The_boss_lesson_is_shown_once_and_dismissing_it_costs_no_shot()
    {
        using var game = Begin(80000).Until("GuideMinRemark");
        AssertNoHints(game.Tap(360, 400, thenWait: 1));
        Assert.Equal(0, ShotsFired);
        // Enters the same level again in the same game, where the lesson already seen must not
        // return.
        AssertNoHints(game.EnterLevel(80000).Until(() => game.IsReadyToShoot));
    }

    [Fact]
    public void An_elf_level_that_shares_a_lesson_s_number_teaches_nothing()
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Date = new DateTime(2026, 12, 26, 10, 0, 0), Content = Playtest.ShortSideLevels() });
        game.EnterSideMode("youlin").Tap("level1").StartSideLevel().Wait(1);
        // Guards the premise: if the side level's index were not also a lesson's number, the
        // missing hints would prove nothing.
        Assert.Contains(LevelManager.Instance.iNowSelectLevelIndex, Game.Level.Lessons.Levels);
        Assert.False(PassLevel.action!.hasGuide);
        AssertNoHints(game);
    }

    [Fact]
    public void The_shop_guide_leads_into_the_shop_once()
    {
        using var game = Playtest.OnMap(20, save => save.Set("showShopGuide_from_fail", 1)).Tap("step1/shopBtn");
        Assert.Equal(["ChinaShop"], game.Panels);
        Assert.Empty(game.Tap("know").Panels);
        // The restart reads the save again, so this shows that the guide being done was stored and
        // not just remembered.
        Assert.False(game.Restart().Wait(2).Shows("step1"));
    }

    [Fact]
    public void The_shop_guide_sells_the_pack_it_shows_and_leaves_the_shop_open()
    {
        // Starting from no diamonds makes the 120 checked below exactly what the pack brought.
        using var game = Playtest.OnMap(20, save => save.Diamonds(0).Set("showShopGuide_from_fail", 1)).Tap("step1/shopBtn").Until("offer/bg/buy");
        Assert.Equal("6元", game.TextOf("offer/bg/buy/Text"));

        game.Tap("offer/bg/buy").Host.ConfirmPayment();
        // The tuple is evaluated from left to right, so the diamonds are read right after the
        // payment and the guide's second step four seconds later.
        Assert.Equal((120, false), (PayManager.Diamonds, game.Wait(4).Shows("step2")));
        Assert.Contains("ChinaShop", game.Panels);
    }

    /// <summary>A first defeat before the first map of the day, on a channel that greets with its real-name offer.</summary>
    [Fact]
    public void The_shop_guide_waits_under_a_panel_that_opens_over_it_and_comes_back_when_that_closes()
    {
        using var game = Playtest.ArrivingOnMap(4, save => save.Certified(false).Set("showShopGuide_from_fail", 1),
            new GameSetup { Settings = new HostSettings { Channel = "vivo" } });
        Assert.IsType<ShiMingPanel>(UI.Instance.Top);
        Assert.Equal((true, false), (game.Shows("ShiMingPanel/Dialog/finger"), game.Shows("step1/finger")));

        // The day's greetings go on after it, and the guide waits for them too.
        game.Wait(3).Tap("ShiMingPanel/Dialog/CloseButton");
        // Closing the first panel is not enough; the finger returns only after ClosePanels has
        // shut the rest.
        Assert.False(game.Shows("step1/finger"));
        Assert.True(game.ClosePanels().Wait(0.5f).Shows("step1/finger"));
        game.Tap("step1/shopBtn").Until("offer/bg/buy");
        // Covers the guide a second time, now at its second step, to show that waiting is not
        // limited to the first.
        UI.Instance.OpenPanel(UIPanelType.ShiMingPanel);
        Assert.False(game.Frames(1).Shows("ShopGuide/step2/offer/bg/buy"));
        game.Wait(3).Tap("ShiMingPanel/Dialog/CloseButton");
        Assert.True(game.Shows("offer/bg/buy"));
        Assert.Empty(game.Tap("know").Panels);
    }

    [Fact]
    public void A_lessons_finger_and_words_wait_under_a_panel_opened_over_the_level()
    {
        string[] hints = ["MT2/shouzhi", "GuideMinUI/Panel/speech"];
        using var game = Begin(8);
        Assert.All(hints, hint => Assert.True(game.Shows(hint), hint));
        UI.Instance.OpenPanel(UIPanelType.ChinaShop);
        // One frame after the panel opens both hints must be hidden, so they may not linger for an
        // animation.
        Assert.DoesNotContain(hints, game.Frames(1).Shows);
        Assert.All(hints, hint => Assert.True(game.ClosePanels().Wait(0.5f).Shows(hint), hint));
    }

    /// <summary>
    /// Null stands for a panel opened through UI; the other cases open a screen through UIManager.
    /// The guide has to notice both.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(EnumUIType.BuyLivesChinaUI)]
    [InlineData(EnumUIType.RateUsUI)]
    public void The_wardrobe_guide_is_gone_the_moment_a_panel_or_an_older_screen_opens_on_the_map(EnumUIType? olderScreen)
    {
        using var game = Playtest.OnMap(2).Wait(2);
        Assert.True(game.Shows("HuanFuGuide/step/posRTF/finger"));
        if (olderScreen is { } screen)
            UIManager.Instance.OpenUI(screen);
        else
            UI.Instance.OpenPanel(UIPanelType.ChinaShop);
        Assert.False(game.Frames(1).Shows("HuanFuGuide/step/posRTF/finger"));
        // Each manager closes its own screens, so both are told to, whichever case is running.
        UIManager.Instance.CloseUIAll();
        Assert.True(game.ClosePanels().Wait(1).Shows("HuanFuGuide/step/posRTF/finger"));
    }

    [Theory]
    [MemberData(nameof(AllLessons))]
    public void Every_lesson_lets_go_of_a_player_who_taps_at_random_and_then_follows_the_hints(int level)
    {
        using var game = Begin(level);
        // Seeding with the level number makes a failing run repeat with the same taps.
        var random = new Random(level);
        for (int tap = 0; tap < 12; tap++)
            game.Tap(random.Next(720), random.Next(100, 1280), thenWait: random.NextSingle()).ClosePanels();

        // At most eight hints are followed, and a win ends the loop early, because a random tap
        // may already have finished the level.
        for (int hint = 0; hint < 8 && !PassLevel.bWin; hint++)
        {
            game.Wait(2).ClosePanels();
            if (game.Shows("NextBtn"))
                game.Tap("NextBtn");
            else if ((game.FindAll("shouzhi").FirstOrDefault()?.Parent ?? game.FindAll("highlight").FirstOrDefault()) is { } wanted)
                game.Tap(wanted.ScreenPosition.X, Screen.Height - wanted.ScreenPosition.Y);
        }

        Assert.False(game.Shows("guideMask"));
        if (!PassLevel.bWin)
            game.Fire(0);
    }

    /// <summary>
    /// Gives each lesson twice, once for a careful player and once for a clumsy one.
    /// </summary>
    public static TheoryData<int, bool> LessonsWithAndWithoutMistakes
    {
        get
        {
            var cases = new TheoryData<int, bool>();
            foreach (int level in Game.Level.Lessons.Levels)
            {
                cases.Add(level, false);
                cases.Add(level, true);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(LessonsWithAndWithoutMistakes))]
    public void Every_lesson_is_finished_by_taps_alone_also_by_a_player_who_first_taps_the_wrong_things(int level, bool isClumsy)
    {
        using var game = Begin(level);
        // Thirty looks are the limit. A lesson that never lets go leaves the loop anyway and is
        // caught by AssertNoHints below.
        for (int look = 0; look < 30 && !IsLetGo(game); look++)
        {
            if (isClumsy)
                TapWrongThings(game);
            FollowTheHint(game);
        }

        AssertNoHints(game);
        Assert.Empty(game.Panels);
        if (!PassLevel.bWin)
            game.Until(() => game.IsReadyToShoot).Fire(0);
    }

    /// <summary>Does what the lesson shows, or shuts what is in the way, as a player would.</summary>
    private static void FollowTheHint(Playtest game)
    {
        // Takes one step per call, and the order counts: an open panel covers the hints, so it
        // goes first, then the big guide, then the finger, and a shot only when nothing is left to
        // tap.
        if (CloseWhateverIsOpen(game))
            return;
        if (game.Shows("NextBtn"))
            game.Tap("NextBtn", thenWait: 1);
        else if ((game.FindAll("shouzhi").FirstOrDefault()?.Parent ?? game.FindAll("highlight").FirstOrDefault()) is { } wanted)
            TapOn(game, wanted);
        else if ((game.Shows("jiantou") || game.Shows("GuideMinUI")) && game.IsReadyToShoot)
            game.Fire(0).UntilTurnEnds().Wait(1);
        else
            game.Wait(1);
    }

    /// <summary>The sky, the swap, the booster buttons, the goal, the first bucket and the pause button, each undone again by a tap.</summary>
    private static void TapWrongThings(Playtest game)
    {
        // Read once, before any tap. When the guide allows shooting, the sky is left out, since a
        // tap there would be a real shot and not a mistake.
        bool mayShoot = GameGuide.Instance!.isCanShoot && !game.Shows("GuideMaxUI");
        foreach (var (x, y) in WrongPlaces.Append((60, 1098)).Append((60, 30)).Where(place => !mayShoot || place != (360, 400)))
        {
            // Skips a place whose x is less than 60 from a finger's target, as that could be the
            // right tap. With a target at x = 170, the place at 210 is skipped (40 away) and the
            // one at 60 is tapped (110 away).
            if (game.Shows("shouzhi") && game.FindAll("shouzhi").Any(finger => Math.Abs(Playtest.Flip(finger.Parent!.ScreenPosition).X - x) < 60))
                continue;
            game.Tap(x, y);
            for (int closed = 0; closed < 3 && CloseWhateverIsOpen(game); closed++)
                game.Wait(0.2f);
        }
    }

    /// <summary>Taps the pause screen's continue, or the close button of the panel on top.</summary>
    private static bool CloseWhateverIsOpen(Playtest game)
    {
        if (game.Shows("PauseUI"))
        {
            game.Tap("ContinueBtn");
            return true;
        }
        // The big guide is left alone here, because FollowTheHint must leave it through NextBtn.
        if (UI.Instance.Top is not { } panel || game.Shows("GuideMaxUI"))
            return false;

        // First throws when the panel has no button with "close" in its name, so a panel the
        // player cannot shut fails the test.
        var close = panel.Node.Pressable().First(button => button.Name.Contains("close", StringComparison.OrdinalIgnoreCase));
        TapOn(game, close);
        return true;
    }

    /// <summary>
    /// Stricter than AssertNoHints: panels and the pause screen must be gone as well, otherwise the
    /// loop would stop with something still in the way.
    /// </summary>
    private static bool IsLetGo(Playtest game) =>
        GameGuide.Instance!.isCanShoot && game.Panels.Count == 0 && !game.Shows("PauseUI")
        && !((string[])["guideMask", "jiantou", "shouzhi", "GuideMinUI", "GuideMaxUI"]).Any(game.Shows);

    private static void TapOn(Playtest game, Node node)
    {
        var point = Playtest.Flip(node.ScreenRect.Centre);
        game.Tap(point.X, point.Y);
    }

    /// <summary>
    /// PassLevel.action is read only after InLevel has returned. The extra half second gives the
    /// first hints time to appear.
    /// </summary>
    private static Playtest Begin(int level) => Playtest.InLevel(level).Until(() => PassLevel.action!.bGameStart).Wait(0.5f);

    /// <summary>
    /// Checks the lock on shooting besides the hint nodes, since hints could vanish and still leave
    /// the player unable to shoot.
    /// </summary>
    private static void AssertNoHints(Playtest game)
    {
        Assert.DoesNotContain((string[])["guideMask", "jiantou", "shouzhi", "GuideMinUI", "GuideMaxUI"], game.Shows);
        Assert.True(GameGuide.Instance!.isCanShoot);
    }
}
