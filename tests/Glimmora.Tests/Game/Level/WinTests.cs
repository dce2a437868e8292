/*
 * Wins prepared short levels and checks what the win screen shows, what it stores and where it
 * leads: the wheel, the free gift, the cards, a pack or the map. A win is stored while the screen
 * is coming in, before the stars land and the continue button shows, so several tests stop between
 * these moments to add a star, change the day or kill the game. Most tests go through Win, which
 * starts with no coins and returns at the continue button; AtCards goes one step further, to the
 * card table. Results come from labels on the screen, from Save, and from static state such as
 * LevelManager.Instance and WinPanmove.action.
 */
namespace Glimmora.Tests;

public class WinTests
{
    /// <summary>
    /// Tests rely on this level lying above 30, where packs are offered, and on its win paying 200
    /// coins.
    /// </summary>
    private const int Level = Playtest.FixtureLevel;
    private const string WheelButton = "_ThreeStarPassAdBtn";

    /// <summary>
    /// Read from the save and not from the screen, so it also holds after a restart.
    /// </summary>
    private static int Lives => Save.Int("DB_LoveCount");

    [Fact]
    public void The_score_is_on_the_screen_as_it_slides_in_and_counts_on_to_the_final_one()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(3), Level);
        game.WinShortLevel().Until("scoreText");
        // The text must already carry a score when it first shows, even though it is still
        // counting up.
        Assert.NotEqual("0", game.TextOf("scoreText"));

        game.UntilContinueShows();
        Assert.Equal(ItemIcons.Grouped(LevelManager.Instance.iNowScore), game.TextOf("scoreText"));
    }

    [Theory]
    [InlineData(4, 1, 20)]
    [InlineData(38, 2, 190)]
    [InlineData(Level, 3, 200)]
    public void A_win_saves_its_stars_pays_its_coins_and_gives_the_lives_back(int level, int stars, int coins)
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(stars), level, save => save.Coins(100).LifeUnits(20));
        // Entering the level takes 5 of the 20 units. The win has to bring them back, which the 20
        // after the restart confirms.
        Assert.Equal(15, Lives);

        game.WinShortLevel().UntilContinueShows().Wait(3);
        int score = LevelManager.Instance.iNowScore;
        Assert.Equal(ItemIcons.Grouped(score), game.TextOf("scoreText"));
        // Compares the three star nodes in order: two stars give true, true, false.
        Assert.Equal([true, stars > 1, stars > 2], Enumerable.Range(1, 3).Select(star => game.Shows($"stars/starbg{star}/star{star}")));

        // Killing the game drops whatever lived only in memory, so the checks below see what the
        // win really stored.
        game.Restart(killed: true);
        Assert.Equal((stars, score), (Save.Int(UserManager.StarsKey(level)), Save.Int(UserManager.ScoreKey(level))));
        Assert.Equal((level, 100 + coins, 20), (UserManager.PassedLevel, PayManager.Coins, Lives));
        // Only a win with three stars earns a card flip.
        Assert.Equal(stars == 3 ? 1 : 0, CardDeck.Flips);
    }

    /// <summary>On a day of the egg smash, whose button on the map has raised its flag.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void Only_a_new_level_counts_for_the_events(int starsBefore, int counted)
    {
        // A level that already has stars is not new. The counter starts at 2, so one more pass
        // completes a round of three.
        using var game = Win(3, save => save.Set(UserManager.StarsKey(Level), starsBefore).Set("shengdan_passLC", 2),
            new GameSetup { Date = new(2021, 12, 16, 10, 0, 0) }, before: () => DataManager.isShuangDanOpen = true);

        Assert.Equal(counted, Save.Int(DataManager.Instance.tthyStartTime + "allPassLevelCount"));
        // A new level takes the pass counter from 2 to 3, which adds one to the other count (2 to
        // 3) and starts the passes again at 0. A replay leaves both at 2.
        Assert.Equal((2 + counted, 2 - 2 * counted), (Save.Int("caidan2021_count", 2), Save.Int("shengdan_passLC")));
        Assert.Equal(counted, CardDeck.Flips);
        Assert.Equal(counted == 1, game.Shows(WheelButton));
    }

    [Fact]
    public void A_side_level_leaves_the_main_level_of_its_number_alone()
    {
        // One star and a score of 7 are lower than this win brings, so if it were written to the
        // main level, both values would change.
        using var game = Playtest.InFixture(Playtest.ShortLevel(3), 4, save => save.Set(UserManager.StarsKey(4), 1).Set(UserManager.ScoreKey(4), 7));
        // The flag alone turns the level into a side level; its number stays that of main level 4.
        LevelManager.Instance.bjinglinglevel = true;
        int tickets = Save.Int("DB_imenpiao");

        game.WinShortLevel().UntilContinueShows();

        Assert.Equal((1, 7), (Save.Int(UserManager.StarsKey(4)), Save.Int(UserManager.ScoreKey(4))));
        // The win still pays in its own way, with a ticket and the daily count of three-star wins.
        Assert.Equal((tickets + 1, 1), (Save.Int("DB_imenpiao"), UserManager.Instance.GetTaskCount("PassStar3")));
        Assert.False(game.Shows(WheelButton));
    }

    [Theory]
    [InlineData("youlin", "2026-12-26 10:00")]
    [InlineData("zhixian", "2026-12-28 10:00")]
    public void A_side_mode_win_played_through_its_panels_leaves_the_first_main_levels_alone(string mode, string date)
    {
        // Marks the first nine main levels with values that a three-star win would overwrite, so a
        // stray write to one of them shows up.
        static void OneStarEach(PlayerSave save)
        {
            foreach (int level in Enumerable.Range(1, 9))
                save.Set(UserManager.StarsKey(level), 1).Set(UserManager.ScoreKey(level), 7);
        }

        using var game = Playtest.OnMap(60, OneStarEach, new GameSetup { Date = DateTime.Parse(date), Content = Playtest.ShortSideLevels() });
        game.EnterSideMode(mode).Tap("level1").StartSideLevel().WinShortLevel().UntilContinueShows();
        // Confirms that the win was better than the single star stored before. With a weaker one,
        // unchanged stars would prove nothing.
        Assert.Equal(3, LevelManager.Instance.iNowStar);
        Assert.All(Enumerable.Range(1, 9), level => Assert.Equal((1, 7), (Save.Int(UserManager.StarsKey(level)), Save.Int(UserManager.ScoreKey(level)))));
        Assert.Equal((1, 60), (UserManager.Instance.GetTaskCount("PassStar3"), UserManager.PassedLevel));
    }

    [Fact]
    public void The_exchange_event_credits_the_tokens_that_it_shows()
    {
        // With 9 stars collected, the two of this win make 11. Ten are exchanged for tokens and 1
        // is left, as the last assertion checks.
        using var game = Win(2, setup: new GameSetup { Date = new DateTime(2021, 12, 22, 10, 0, 0) },
            before: () => Save.Set(DataManager.CollectTime + "StarForDuihuan", 9));

        string[] credited = [.. Enumerable.Range(0, 4).Select(UserManager.Instance.getDuihuanshangdian).Where(count => count > 0).Select(count => $"+{count}")];
        // Without this, two empty lists would be equal and the test would pass with nothing
        // credited.
        Assert.NotEmpty(credited);
        Assert.Equal(credited, game.FindAll("rcounttext").Select(count => count.Require<Label>().Text));
        Assert.Equal(1, Save.Int(DataManager.CollectTime + "StarForDuihuan"));
    }

    /// <summary>The leftover shots often bring a star after the win is stored: the exchange shop counts it, and shows what it drew with the rest.</summary>
    [Fact]
    public void A_star_added_after_the_win_is_stored_counts_for_the_exchange_shop()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(1), Level, setup: new GameSetup { Date = new DateTime(2021, 12, 22, 10, 0, 0) });
        string starsKey = DataManager.CollectTime + "StarForDuihuan";
        // Starts at 8 so that the stored star gives 9, one short of an exchange, and the late star
        // completes the ten.
        Save.Set(starsKey, 8);
        game.WinShortLevel().Until("scoreText");
        Assert.Equal(9, Save.Int(starsKey));

        // Stands in for the leftover shots, which would raise the star count at this point.
        LevelManager.Instance.iNowStar = 2;
        game.UntilContinueShows();
        // The tenth star sets off the exchange and the counter starts over. The tokens drawn must
        // be on the screen along with the rest.
        Assert.Equal(0, Save.Int(starsKey));
        string[] credited = [.. Enumerable.Range(0, 4).Select(UserManager.Instance.getDuihuanshangdian).Where(count => count > 0).Select(count => $"+{count}")];
        Assert.Equal(credited, game.FindAll("rcounttext").Select(count => count.Require<Label>().Text));
    }

    /// <summary>The win is stored as the screen comes in, so a level is never new again after that: nothing that it earns may wait for the stars.</summary>
    [Theory]
    [InlineData("2026-12-26 10:00")]
    [InlineData("2021-12-22 10:00")]
    [InlineData("2020-06-28 10:00")]
    public void A_kill_as_the_win_screen_comes_in_keeps_all_that_the_win_earned(string date)
    {
        // Bubbles that a bucket catches after the stars still count for the day's collecting task, but a kill comes before they land.
        int caughtAfterStars = 0;
        // Plays the same win either up to the continue button or only until its stars are saved,
        // then kills the game and returns what was stored. Both runs should return the same
        // numbers.
        int[] Earned(bool isKilledAtOnce)
        {
            using var game = Playtest.InFixture(Playtest.ShortLevel(3), Level, setup: new GameSetup { Date = DateTime.Parse(date) });
            // One star short of an exchange, so the win also draws tokens on a date when the
            // exchange is open.
            Save.Set(DataManager.CollectTime + "StarForDuihuan", 9);
            // The tallies are filled before the win, because it turns them into ranking and
            // collecting progress when it is stored.
            var tally = WinPanmove.action!;
            (tally.lanBallCountForRank, tally.mrrwLanCount, tally.collectCount) = (400, 60, 30);
            game.WinShortLevel().Until(() => Save.Int(UserManager.StarsKey(Level)) > 0);
            if (!isKilledAtOnce)
            {
                // Measures how much the collecting count grows between the stars and the continue
                // button. The killed run cannot have that part.
                game.Until(() => LevelManager.Instance.bLastWin);
                int atStars = MRRWHelper.GetProcessCount(DailyTask.Collect);
                game.UntilContinueShows();
                caughtAfterStars = MRRWHelper.GetProcessCount(DailyTask.Collect) - atStars;
            }

            game.Restart(killed: true);
            // The order matters to the checks below: 0 to 2 are the ranking and collecting counts,
            // 5 to 7 the two star tasks and the wins since an ad, and 8 to 11 the tokens.
            return [
                RankListHelper.GetScore(false), MRRWHelper.GetProcessCount(DailyTask.Collect), Save.Int(DayKey.Device("collect_activity_count_")),
                Save.Int(BattlePass.CounterKey(TTHYRWType.weekPassThreeStarCount)), CardDeck.Flips,
                UserManager.Instance.GetTaskCount("PassStar3"), UserManager.Instance.GetTaskCount("starCount3"), WinBooks.WinsSinceAd,
                .. Enumerable.Range(0, 4).Select(UserManager.Instance.getDuihuanshangdian),
            ];
        }

        // The full run has to come first, because it sets caughtAfterStars, which is subtracted
        // before the comparison.
        int[] earned = Earned(isKilledAtOnce: false);
        // At least one of the three collecting counts must have moved on each date, or the
        // comparison would say little about them.
        Assert.Contains(earned[..3], count => count > 0);
        Assert.Equal([1, 1, 6], earned[5..8]);
        earned[1] -= caughtAfterStars;
        Assert.Equal(earned, Earned(isKilledAtOnce: true));
    }

    /// <summary>
    /// A bubble may still be bouncing on a bucket's rim as the stars land, and be caught after them: the day's collecting task counts the
    /// bubbles of the level up to the continue button.
    /// </summary>
    [Fact]
    public void A_bubble_caught_after_the_stars_still_counts_for_the_day_s_collecting_task()
    {
        // Plays the level with the given number of extra bubbles added after the stars, and
        // returns the progress of the day's task.
        int Collected(int caughtLate)
        {
            // A Wednesday, whose task collects blue bubbles.
            using var game = Playtest.InFixture(Playtest.ShortLevel(3), Level, setup: new GameSetup { Date = DateTime.Parse("2026-12-23 10:00") });
            WinPanmove.action!.mrrwLanCount = 60;
            game.WinShortLevel().Until(() => LevelManager.Instance.bLastWin);
            // Added only after bLastWin is set, so the bubbles come too late for whatever was
            // counted with the stars.
            WinPanmove.action!.mrrwLanCount += caughtLate;
            game.UntilContinueShows();
            return MRRWHelper.GetProcessCount(DailyTask.Collect);
        }

        // Compares two whole runs, so the 60 bubbles and those the level itself yields cancel out
        // and just the 4 late ones remain.
        Assert.Equal(Collected(0) + 4, Collected(4));
    }

    /// <summary>
    /// Bubbles still coming down as the win is stored may add a star before the stars land: the day's tasks count the final one. A day
    /// that turns in between keeps the count the win made on it.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 0, 1 })]
    [InlineData(true, new[] { 0, 0, 0 })]
    public void A_star_added_after_the_win_is_stored_moves_the_day_s_star_count(bool dayTurns, int[] expected)
    {
        // Two minutes before midnight, so the skip of five minutes below crosses into the next
        // day.
        using var game = Playtest.InFixture(Playtest.ShortLevel(2), Level, setup: new GameSetup { Date = DateTime.Parse("2026-12-26 23:58") });
        game.WinShortLevel().Until(() => Save.Int(UserManager.StarsKey(Level)) > 0);
        // As stored, the win counts as one with two stars. This is the count that the late star
        // has to move.
        Assert.Equal((0, 1), (UserManager.Instance.GetTaskCount("PassStar3"), UserManager.Instance.GetTaskCount("starCount2")));

        // Waits until the game's own clock shows the new day, since skipping the host's time may
        // not reach it at once.
        if (dayTurns)
            game.SkipClock(TimeSpan.FromMinutes(5)).Until(() => Util.getInterNetTime() == Dates.Text(new DateOnly(2026, 12, 27)));
        LevelManager.Instance.iNowStar = 3;
        game.UntilContinueShows();
        int[] counts = [.. new[] { "PassStar3", "starCount2", "starCount3" }.Select(UserManager.Instance.GetTaskCount)];
        // On the same day the win moves from the two-star count to the three-star ones, giving 1,
        // 0, 1. After midnight the counts read are those of the new day, and the late star must
        // leave them at 0.
        Assert.Equal(expected, counts);
        // The level keeps its third star either way; only the daily counts depend on the date.
        Assert.Equal(3, Save.Int(UserManager.StarsKey(Level)));
    }

    /// <summary>The shots left over usually bring the third star after the win is stored: a level that lacked it earns a card flip all the same.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void A_third_star_added_after_the_win_is_stored_earns_a_card_flip_where_the_level_lacked_it(int starsBefore, int earned)
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(2), Level, save => save.Set(UserManager.StarsKey(Level), starsBefore));
        game.WinShortLevel().Until("scoreText");
        // Two stars earn no flip, so one found later can only come from the third star.
        Assert.Equal(0, CardDeck.Flips);

        LevelManager.Instance.iNowStar = 3;
        game.UntilContinueShows();
        // The flip and the weekly counter go together: both move for a level that lacked three
        // stars, and neither for one that had them.
        Assert.Equal((earned, earned), (CardDeck.Flips, Save.Int(BattlePass.CounterKey(TTHYRWType.weekPassThreeStarCount))));
        Assert.Equal(earned == 1 ? "card-back" : "card-socket", game.Find("kaPaiParentRtf/card0").Require<Image>().Picture!.Name);

        game.Restart(killed: true);
        Assert.Equal(earned, CardDeck.Flips);
    }

    [Fact]
    public void The_wheel_pays_what_its_button_read_when_pressed_and_only_after_a_whole_video()
    {
        using var game = Win(3);
        var pointer = game.Find("zhiZheng");
        // The video is left early, so nothing may be paid and the pointer has to turn again for
        // another try.
        game.Tap(WheelButton).Host.AbandonVideo();
        float abandonedAt = pointer.Rotation;
        game.Wait(0.5f);
        // These are the coins of the win itself, as Win starts from 0. The prize is later measured
        // as whatever exceeds 200.
        Assert.Equal(200, PayManager.Coins);
        Assert.NotEqual(abandonedAt, pointer.Rotation);

        game.Wait(0.7f).Tap(WheelButton);
        (string promised, float pressedAt) = (game.TextOf(WheelButton), pointer.Rotation);
        // Two seconds pass while the video is open. The pointer must not move, or the prize would
        // differ from the one the button promised.
        game.Wait(2);
        Assert.Equal(pressedAt, pointer.Rotation);
        game.Host.FinishVideo();
        game.Wait(0.5f);
        // The screen shows the prize over the wheel: the common fly-in would cover the level's title.
        Assert.Equal($"+{PayManager.Coins - 200}", game.TextOf("wheelPrize/amount"));
        Assert.Empty(game.Runtime.Root.AllInTree<RewardFlyIn>());
        Assert.Equal($"领取 {PayManager.Coins - 200}", promised);
        // The prize also has to match the place where the pointer stopped, not just the text of
        // the button.
        Assert.Equal(PayManager.Coins - 200, GoldWheel.GetAddCount(pointer.Rotation));
        // Only the finished video counts towards the daily limit, not the abandoned one.
        Assert.Equal(1, Save.Int(DayKey.Device("DB_success_reward_PlayAD-")));
        Assert.False(game.Shows(WheelButton));
    }

    [Fact]
    public void Beside_the_wheel_each_part_of_the_win_has_its_own_room_inside_the_frame()
    {
        using var game = Win(3);
        game.Wait(1);
        // Screen rectangles have y growing upwards, so Min.Y is the lower edge that the wood of
        // the frame is measured from.
        var frame = game.Find("Movepanel2").ScreenRect;
        var (well, dial, offer, next) = (game.Find("xiaomianban").ScreenRect, game.Find("jinBiZhuanPanGo/dial").ScreenRect,
            game.Find(WheelButton).ScreenRect, game.Find("ButtonNext/btn").ScreenRect);

        // The frame's wood is 45 deep at the bottom; the flowers stand on it.
        Assert.True(next.Min.Y >= frame.Min.Y + 45, $"Continue reaches {frame.Min.Y + 45 - next.Min.Y:0} into the frame");
        // Growing one rectangle by 4 before the test demands a visible gap, where a plain overlap
        // test would let the parts touch.
        Assert.False(next.Grown(4).Overlaps(offer), "Continue touches the wheel's offer");
        Assert.False(dial.Grown(4).Overlaps(well), "the wheel touches the coins of the win");
    }

    [Fact]
    public void A_free_gift_follows_the_wheel_until_it_is_declined()
    {
        // With plenty in stock no pack is offered, which could otherwise come between the screen
        // and the map.
        using var game = Win(3, save => HasPlenty(save));
        game.Tap(WheelButton).Host.FinishVideo();
        game.Until("receiveBtn").Wait(1);
        // Taken after the wheel has paid, so the later comparison isolates the gift.
        int coins = PayManager.Coins;

        game.Tap("receiveBtn").Host.FinishVideo();
        // Taking one gift brings another offer. Declining that one ends the round, and the total
        // checked below includes just one gift.
        game.Until("noBtn").Wait(1).Tap("noBtn").Wait(6);
        Assert.Equal(coins + AdFreeGiftPanel.GiftCoins, PayManager.Coins);
        // Win starts from 0 coins, so the total owned equals what this win earned, wheel and gift
        // included.
        Assert.Equal($"+{PayManager.Coins}", game.TextOf("gbText/amount"));
        game.Tap(Playtest.ContinueButton).Until(() => MapManagerUI.action is not null);
    }

    [Fact]
    public void A_free_gift_that_comes_during_a_level_is_paid_too()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(), save: save => save.Coins(0));
        // Names the place the offer appears in, which here is not the win screen. Payment must not
        // depend on that screen being there.
        DataManager.showAdKey = DataManager.PAGE_FREEGIFT2;
        game.Open("AdFreeGiftPanel").Tap("receiveBtn").Host.FinishVideo();
        game.Wait(1);
        Assert.Equal(AdFreeGiftPanel.GiftCoins, PayManager.Coins);
    }

    [Fact]
    public void The_piggy_bank_and_the_Nian_fragment_hold_what_the_screen_shows()
    {
        using var game = Win(2, save => save.PiggyBank(diamonds: 10).Set("Checksuipian6", 1));
        // The bank starts at 10, so 11 is the least that shows this win added something, and the
        // capacity is the upper limit.
        Assert.InRange(PiggyBank.Savings, 11, PiggyBank.Capacity);
        Assert.Equal($"{PiggyBank.Savings}/{PiggyBank.Capacity}", game.TextOf("savings"));
        Assert.Equal("+1", game.TextOf("rcounttext"));
        // Compares the full list of grants, so a second grant of the fragment would fail as well.
        Assert.Equal([new Reward(ItemId.LastFragment, 1)], game.GrantsFrom("nianshou"));
    }

    [Fact]
    public void Channel_233_adds_its_own_coins()
    {
        using var game = Win(1, save => HasPlenty(save), new GameSetup { Settings = new() { Channel = "m233" } });
        Assert.Equal("+10", game.Wait(2).TextOf("gb233Text/amount"));
        game.UntilRewardsLand().Tap(Playtest.ContinueButton).Until(() => MapManagerUI.action is not null);
    }

    [Fact]
    public void An_iPhone_reports_a_milestone_and_goes_on_to_the_map()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(1), 30, setup: new GameSetup { Platform = DevicePlatform.IPhone });
        game.WinShortLevel().UntilContinueShows().Tap(Playtest.ContinueButton).Until(() => MapManagerUI.action is not null);
        // The report is visible only as a line in the log, so that is where it is looked for.
        Assert.Contains(game.LogLines, line => line.Contains("adjust eventId = pass30"));
    }

    [Fact]
    public void The_wheel_stays_away_after_five_videos_in_a_day()
    {
        // The key ends in the day, so five videos recorded for today use up the limit for today
        // only.
        using var game = Win(3, save => save.Set("DB_success_reward_PlayAD-" + save.Today, 5));
        Assert.False(game.Shows(WheelButton));
    }

    [Theory]
    [InlineData(Level, false, true)]
    [InlineData(Level, true, false)]
    [InlineData(30, false, false)]
    public void A_first_win_above_level_30_offers_a_pack_on_the_way_to_the_map(int level, bool isReplay, bool offersSale)
    {
        // A stored pass makes the win a replay. The ad counter is set to 0 so that this win brings
        // no interstitial ahead of the pack.
        using var game = Playtest.InFixture(Playtest.ShortLevel(1), level, save => (isReplay ? save.Passed(level, 1) : save).Set("winCount_forShowAd", 0));
        game.WinShortLevel().UntilContinueShows().Tap(Playtest.ContinueButton).Wait(1);

        Assert.Equal(offersSale, game.Panels.Contains("SaleAdUI"));
        // The pack stands in the way of the map, so it has to be closed before the wait below can
        // end.
        if (offersSale)
        {
            Assert.StartsWith("Bubble_LB", DataManager.sale_adKey);
            game.Tap("CloseButton");
        }
        game.Until(() => MapManagerUI.action is not null);
    }

    [Fact]
    public void A_first_win_brings_no_pack_to_a_player_with_plenty()
    {
        // This is a first win at a level where a pack is otherwise offered, so only the full stock
        // can keep it away.
        using var game = Win(1, save => HasPlenty(save)).Tap(Playtest.ContinueButton).Wait(1);
        Assert.DoesNotContain("SaleAdUI", game.Panels);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1000, false)]
    public void Every_second_win_brings_an_interstitial_unless_the_player_has_paid(int winsBefore, int paidYuan, bool showsAd)
    {
        // The settings object is kept so that the interstitial can be switched on after the win
        // screen has come up. It then shows at the continue button and nowhere earlier.
        var settings = new HostSettings();
        // The counter holds earlier wins, so with 1 stored this is the second win and an ad is
        // due. A sum already paid cancels it.
        using var game = Win(1, save => HasPlenty(save).Set("winCount_forShowAd", winsBefore).Paid(paidYuan), new GameSetup { Settings = settings });
        settings.Ads.Interstitial = true;
        game.Tap(Playtest.ContinueButton);

        Assert.Equal(showsAd, game.Host.Showing == HostScreen.Interstitial);
        if (showsAd)
            game.Tap("dismiss");
        game.Until(() => MapManagerUI.action is not null);
    }

    [Fact]
    public void The_cards_are_dealt_once_and_each_pays_once_as_it_is_turned()
    {
        using var game = AtCards();
        // Repeats the two calls that can lead on to the cards, although they are already dealt. A
        // second deal would add another card8 and more than nine children.
        WinPanmove.action!.Nextbtn();
        WinPanmove.action.CallBackFromSuccessAd();
        Assert.Single(game.FindAll("card8"));
        Assert.Equal(9, game.Find("itemsParentRtf").Children.Count);

        Turn(game, 0, 0, 1, 2);
        // All three flips are used, but the close button is not out yet. The coins are checked in
        // this gap.
        Assert.Equal((0, false), (CardDeck.Flips, game.Shows("closeBtn")));
        // Each label is an "x" followed by the amount, so the first character is dropped before
        // the number is read.
        int turned = game.FindAll("countText").Sum(count => int.Parse(count.Require<Label>().Text[1..]));

        Assert.Equal(200 + turned, PayManager.Coins); // Already, since the player may quit here.
        game.Tap("closeBtn").Until(() => MapManagerUI.action is not null);
        // The same total after leaving shows that closing the table does not pay the cards again.
        Assert.Equal(200 + turned, PayManager.Coins);
    }

    [Fact]
    public void After_the_interstitial_of_continue_the_cards_are_dealt_once_however_often_its_place_is_tapped()
    {
        var settings = new HostSettings();
        // The stored count of 1 makes the interstitial due at this win, and the three flips lead
        // on to the cards after it.
        using var game = Win(1, save => save.Set("fanPaiADCount", 3).Set("winCount_forShowAd", 1), new GameSetup { Settings = settings });
        settings.Ads.Interstitial = true;
        // Noted beforehand, because the taps after the ad go to the place where the button was,
        // whatever is there by then.
        var next = Playtest.Flip(game.Find(Playtest.ContinueButton).ScreenRect.Centre);

        game.Tap(Playtest.ContinueButton);
        Assert.Equal(HostScreen.Interstitial, game.Host.Showing);
        game.Tap("dismiss").Tap(next.X, next.Y).Tap(next.X, next.Y).Wait(1);
        Assert.Single(game.FindAll("itemsParentRtf"));
        // One table, nine cards and all three flips left: the extra taps neither dealt again nor
        // turned a card.
        Assert.Equal((9, 3), (game.Find("itemsParentRtf").Children.Count, CardDeck.Flips));
    }

    [Fact]
    public void Videos_turn_all_nine_cards_and_the_special_one_comes_late()
    {
        using var game = AtCards();
        // Three flips are free, and one video brings the next three.
        Turn(game, 0, 1, 2).Tap("playAdBtn").Host.FinishVideo();
        Turn(game, 3, 4, 5);
        // Each of the last three cards costs a video of its own.
        foreach (int card in (int[])[6, 7, 8])
        {
            game.Wait(1.2f).Tap("card" + card).Host.FinishVideo();
            // The check runs only for card 6, as the left side is already true for 7 and 8. After
            // seven cards no label may read "x1", so the special card is among the last two.
            Assert.True(card > 6 || game.Wait(1.2f).FindAll("countText").All(count => count.Require<Label>().Text != "x1"));
        }

        game.Until(() => MapManagerUI.action is not null);
        int special = Save.Int("fanPai_lastType");
        // The win brings 200 and the coin cards together 240, in whatever order they are turned.
        Assert.Equal(200 + 240, PayManager.Coins);
        // The special card holds either a booster, which must be in stock, or a time of unlimited
        // lives, which must be running.
        Assert.True(ItemId.IsBooster(special) ? PayManager.action.GetSkillCount(ItemId.BoosterType(special)) > 0 : UserManager.Instance.getLoveInfinite() > 0);
    }

    [Fact]
    public void The_older_screen_pays_at_most_a_hundred_coins_and_leads_on()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(), save: save => save.Coins(0));
        // Opens the screen directly without winning the level, so PassedLevel stays one below it.
        game.Open("WinUI").Wait(1).Tap("NextBtn").Until(() => MapManagerUI.action is not null);
        Assert.Equal((100, Level - 1), (PayManager.Coins, UserManager.PassedLevel));
    }

    /// <summary>
    /// Sets the coins to 0 first and applies the caller's changes after that, so a test can
    /// override them. The before action runs once the level is loaded but not yet won, for state
    /// that has to be set in the running game.
    /// </summary>
    private static Playtest Win(int stars, Action<PlayerSave>? save = null, GameSetup? setup = null, Action? before = null)
    {
        var game = Playtest.InFixture(Playtest.ShortLevel(stars), Level, (stock => stock.Coins(0)) + save, setup);
        before?.Invoke();
        return game.WinShortLevel().UntilContinueShows();
    }

    /// <summary>Lives, diamonds and boosters enough that no pack is offered on the way out of a level.</summary>
    private static PlayerSave HasPlenty(PlayerSave save) => save.LifeUnits(25).Diamonds(60).Boosters(1, 10);

    /// <summary>
    /// Three stored flips make the continue button lead to the cards instead of the map.
    /// </summary>
    private static Playtest AtCards() => Win(1, save => save.Set("fanPaiADCount", 3)).Tap(Playtest.ContinueButton).Wait(1);

    /// <summary>
    /// Taps the cards one after another, waiting for each to turn. The aggregate's running value is
    /// ignored because the taps act on the same game, and with no cards the game is returned
    /// untouched.
    /// </summary>
    private static Playtest Turn(Playtest game, params int[] cards) => cards.Aggregate(game, (_, card) => game.Tap("itemsParentRtf/card" + card, thenWait: 1.1f));
}
