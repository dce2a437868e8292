/*
 * Checks the panel that opens before a level: choosing boosters, what the start costs, lessons,
 * gift videos, ads and the sales that can come in between. Most tests set up a save on the map,
 * open the panel, tap through it and compare stock, lives and the field once the level is ready.
 * The last ones call the sale rules directly and move the clock. Choosing a booster only marks it;
 * stock and lives are taken by the start.
 */
namespace Glimmora.Tests;

public class LevelStartTests
{
    /// <summary>
    /// With rewarded videos on, the panel can offer a gift and hide StartBtn, as a test below
    /// shows. Tests that have to tap StartBtn therefore switch the videos off.
    /// </summary>
    private static readonly GameSetup NoVideos = new() { Settings = HostSettings.Parse("""{ "ads": { "rewarded": false } }""") };

    private static int Lives => Save.Int("DB_LoveCount");

    /// <summary>
    /// Counts in the order of Booster.PreLevel. Some tests index the result with a booster's own
    /// number, which works while that number equals its position in PreLevel.
    /// </summary>
    private static int[] Stock => [.. Booster.PreLevel.Select(PayManager.action.GetSkillCount)];

    /// <summary>
    /// Starts from a save with 30 lives and passes it along from booster to booster, setting each
    /// stock to 2.
    /// </summary>
    private static void TwoOfEach(PlayerSave save) => Booster.PreLevel.Aggregate(save.LifeUnits(30), (stocked, type) => stocked.Boosters(type, 2));

    [Fact]
    public void Chosen_boosters_are_paid_for_and_applied_once_the_level_begins()
    {
        using var game = Playtest.OnMap(89, TwoOfEach, NoVideos).Tap("LevelBtn_90/BtnObj");
        // Skill1 is tapped twice, which chooses it and then drops it again. The stock is still
        // untouched because nothing is paid before the start.
        game.Tap("Skill0").Tap("Skill1").Tap("Skill2").Tap("Skill3").Tap("Skill1");
        Assert.Equal([2, 2, 2, 2], Stock);

        game.Tap("StartBtn").Until(() => GameUI.action is { bUseSkill: true }, 20).Until(() => game.IsReadyToShoot, 20);
        // The three boosters left chosen cost one each. They show up as 10 more shots than the
        // level's own count, three ready bubbles instead of two, and one bucket with a skill; the
        // dropped aim line is absent.
        Assert.Equal([1, 2, 1, 1], Stock);
        Assert.Equal(25, Lives);
        Assert.Equal(LevelManager.Instance.iBubbleCountAll + 10, LevelManager.Instance.iBubbleCount);
        Assert.Equal((3, false), (game.Field.iReadyNum, game.Field.useyanchangxian));
        Assert.Single(game.Field.Buckets, bucket => bucket.HasSkill());
    }

    /// <summary>
    /// Where the bucket cannot be used, its stock stays at 1 and no bucket gets a skill. The mark
    /// of the choice is cleared in either case, so it does not carry over to a later level.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(12, false)] // its lesson fills the buckets itself
    [InlineData(15, true)]
    public void A_chosen_bucket_is_taken_only_on_a_level_that_fills_one_with_it(int level, bool isApplied)
    {
        using var game = Playtest.OnMap(level - 1, save => save.Boosters(Booster.BucketFill, 1).LifeUnits(30), NoVideos);
        game.OpenLevelStart(level).Tap("Skill0").Tap("StartBtn").Until(() => GameUI.action is not null, 20);
        bool presented = false;
        // Looks every 0.1 seconds for about 8 seconds, because bUseSkill may be true for just part
        // of that time and a single look could miss it.
        for (int step = 0; step < 80; step++, game.Wait(0.1f))
            presented |= GameUI.action is { bUseSkill: true };

        game.Until(() => game.IsReadyToShoot, 20);
        Assert.Equal((isApplied, isApplied ? 0 : 1, false), (presented, Stock[Booster.BucketFill], Save.Flag(Booster.ChosenKey(Booster.BucketFill))));
        Assert.Equal(isApplied ? 1 : 0, game.Field.Buckets.Count(bucket => bucket.HasSkill()));
    }

    /// <summary>
    /// Lives come back one per 6 minutes. From a full 30, spending 5 starts a fresh 06:00. With 28
    /// lives and 500 seconds to full, 360 belong to the last life, which leaves 140 seconds, or
    /// 02:20, for the next one; the moments that pass before the check bring it to 02:1x.
    /// </summary>
    [Theory]
    [InlineData(30, 0, "25", "^06:00$")]
    [InlineData(28, 500, "23", "^02:1.$")]
    public void While_the_panel_sends_the_player_off_the_bar_shows_the_lives_spent_and_their_countdown(int units, int secondsToFull, string shown, string countdown)
    {
        using var game = Playtest.OnMap(89, save => save.LifeUnits(units).Set("DB_FullLoveTime", secondsToFull == 0 ? 0 : Clock.UnixSeconds + secondsToFull), NoVideos);
        game.OpenLevelStart(90).Tap("StartBtn").Wait(0.3f);
        Assert.True(DataManager.Instance.StarGameFlage);
        Assert.Equal((shown, false), (game.TextOf("LoveText"), game.Shows("TimeFull")));
        Assert.Matches(countdown, game.TextOf("TimeCalcText"));
    }

    /// <summary>
    /// Unlimited lives are stored as an end time, here an hour ahead. While they run, the lives
    /// picture stays on the button without its cost, and the start takes nothing from the 30.
    /// </summary>
    [Theory]
    [InlineData(false, true, 25)]
    [InlineData(true, false, 30)]
    public void The_start_button_names_the_lives_it_takes_and_none_while_unlimited_lives_run(bool isUnlimited, bool showsPrice, int livesAfter)
    {
        using var game = Playtest.OnMap(89, save => save.LifeUnits(30).Set("DB_LoveInfinite", isUnlimited ? Clock.UnixSeconds + 3600 : 0), NoVideos);
        game.OpenLevelStart(90);
        Assert.Equal((true, showsPrice), (game.Shows("ChinaLoveImage"), game.Shows("ChinaLoveImage/cost")));

        game.Tap("StartBtn").Until(() => game.IsReadyToShoot, 20);
        Assert.Equal(livesAfter, Lives);
    }

    /// <summary>
    /// The second start would use up a ThreeColour if the first choice had survived. The full stock
    /// and the usual two ready bubbles show that it was forgotten.
    /// </summary>
    [Fact]
    public void Closing_the_panel_costs_nothing_and_forgets_the_choice()
    {
        using var game = Playtest.OnMap(89, TwoOfEach, NoVideos).OpenLevelStart(90).Tap("Skill2").Tap("CloseButton").Wait(1);
        game.OpenLevelStart(90).Tap("StartBtn").Until(() => game.IsReadyToShoot, 20);
        Assert.Equal([2, 2, 2, 2], Stock);
        Assert.Equal((2, 25), (game.Field.iReadyNum, Lives));
    }

    /// <summary>
    /// The player owns no ExtraShots, yet the lesson lets the slot be picked and its 10 shots
    /// arrive. Until then StartBtn leaves the panel open.
    /// </summary>
    [Fact]
    public void A_lesson_holds_the_start_until_its_free_booster_is_picked()
    {
        using var game = Playtest.OnMap(35, save => save.Boosters(Booster.ExtraShots, 0), NoVideos).OpenLevelStart(36).Tap("StartBtn").Wait(3);
        Assert.Equal(["Play"], game.Panels);

        game.Tap("GuideBtn").Tap("Skill3").Tap("StartBtn").Until(() => GameUI.action is { bUseSkill: true }, 20).Wait(3);
        Assert.Equal(LevelManager.Instance.iBubbleCountAll + 10, LevelManager.Instance.iBubbleCount);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(36)]
    public void The_lessons_words_leave_the_goal_and_the_boosters_names_in_sight(int level)
    {
        using var game = Playtest.OnMap(level - 1).OpenLevelStart(level).Wait(1);
        var speech = game.Find("_GuideMask/speech").ScreenRect;
        Node[] inSight = [game.Find("Top/goal"), game.Find("LevelRemarkText"), .. game.Find("PlaySkillSelectFather").AllInTree<Label>().Select(label => label.Node)];
        Assert.All(inSight, node => Assert.False(speech.Overlaps(node.ScreenRect), $"the lesson covers {node.Path}"));
        // The overlap of the two rectangles equals the speech itself only if the speech lies
        // wholly inside the panel's top part.
        Assert.Equal(speech, game.Find("Top").ScreenRect.Intersection(speech));
    }

    [Theory]
    [InlineData(14, 1)]
    [InlineData(18, 2)]
    [InlineData(36, 3)]
    [InlineData(39, 0)]
    public void The_lessons_arrow_points_into_its_slot_and_bobs_clear_of_every_word_and_the_help_button(int level, int slot)
    {
        using var game = Playtest.OnMap(level - 1).OpenLevelStart(level).Wait(1);
        var words = game.Find("Top").AllInTree<Label>().Where(label => label.Node.IsShown && label.PlainText != "").ToList();
        var (target, help) = (game.Find($"Skill{slot}").ScreenRect, game.Find("_aboutBtn").ScreenRect);
        // Eight looks, 0.15 seconds apart, follow the arrow through its movement, since one
        // position could be clear of the words while another covers them.
        for (int step = 0; step < 8; step++, game.Wait(0.15f))
        {
            var arrow = game.Find("GuideImg").ScreenRect;
            Assert.InRange(arrow.Centre.X, target.Min.X, target.Max.X);
            Assert.False(arrow.Overlaps(help), "the arrow covers the help button");
            Assert.All(words, label => Assert.False(arrow.Overlaps(label.TextScreenRect), $"the arrow covers \"{label.PlainText}\""));
        }
    }

    /// <summary>
    /// Four lives are one short of the price of 5, so the sale opens on top of the start panel.
    /// Closing it neither starts the level nor costs a life. After the purchase the rewards must
    /// land before StartBtn is tapped again.
    /// </summary>
    [Fact]
    public void Too_few_lives_bring_the_lives_pack_and_the_level_waits_behind_it()
    {
        using var game = Playtest.OnMap(89, save => save.LifeUnits(4), NoVideos).OpenLevelStart(90).Tap("StartBtn").Wait(1);
        Assert.Equal(["Play", "SaleAdUI"], game.Panels);
        game.Tap("CloseButton").Wait(1);
        Assert.Equal(("Play", 4), (game.Panels.Single(), Lives));

        game.Tap("StartBtn").Wait(1).Tap("PayBtn").Host.ConfirmPayment();
        game.UntilRewardsLand().Tap("StartBtn").Until(() => game.IsReadyToShoot, 20);
        Assert.Equal(90, LevelManager.Instance.iNowSelectLevelIndex);
    }

    /// <summary>
    /// The flag marks level 90 as played before, which brings a sale between StartBtn and the
    /// level. The booster chosen earlier must still be applied, giving three ready bubbles, whether
    /// the sale is paid for or closed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replay_starts_with_its_boosters_whether_or_not_its_sale_is_bought(bool buys)
    {
        using var game = Playtest.OnMap(90, save => TwoOfEach(save.Set("DB_play_level90", 1)), NoVideos).OpenLevelStart(90);
        game.Tap("Skill2").Tap("StartBtn").Until("PayBtn").Wait(1);
        if (buys)
            game.Tap("PayBtn").Host.ConfirmPayment();
        else
            game.Tap("CloseButton");

        game.Until(() => GameUI.action is { bUseSkill: true }, 20).Until(() => game.IsReadyToShoot, 20);
        Assert.Equal((3, buys), (game.Field.iReadyNum, Product.Of("Bubble_LB8").IsBought));
    }

    /// <summary>
    /// The tap on an empty slot opens a shop, and this purchase needs no payment confirmation from
    /// the host. It brings 3 boosters; choosing one afterwards leaves 2.
    /// </summary>
    [Fact]
    public void An_empty_slot_sells_its_booster_which_can_then_be_chosen()
    {
        using var game = Playtest.OnMap(89, save => save.Boosters(Booster.ThreeColour, 0).Coins(9000).Diamonds(900), NoVideos);
        game.OpenLevelStart(90).Tap("Skill2").Tap("BuySkillSon3/PayBtn").Wait(3);
        Assert.Equal("3", game.TextOf("Skill2/count"));

        game.Tap("Skill2").Tap("StartBtn").Until(() => GameUI.action is { bUseSkill: true }, 20).Until(() => game.IsReadyToShoot, 20);
        Assert.Equal((3, 2), (game.Field.iReadyNum, Stock[Booster.ThreeColour]));
    }

    /// <summary>
    /// The ad must be gone while the help panel lies over the start panel, come back to exactly the
    /// same rectangle, and vanish for good with the panel.
    /// </summary>
    [Fact]
    public void The_native_ad_makes_way_for_another_panel_and_returns_to_its_place()
    {
        using var game = Playtest.OnMap(89, setup: new GameSetup { Settings = HostSettings.Parse("""{ "ads": { "native": true } }""") });
        var place = game.OpenLevelStart(90).Wait(1).Find("nativeAd").ScreenRect;
        Assert.False(game.Tap("_aboutBtn").Shows("nativeAd"));
        Assert.Equal(place, game.Tap("AboutSkillPanel/bg/CloseButton").Wait(1).Find("nativeAd").ScreenRect);
        Assert.False(game.Tap("CloseButton").Shows("nativeAd"));
    }

    [Fact]
    public void A_gift_shows_as_chosen_while_a_lesson_holds_the_start()
    {
        using var game = Playtest.OnMap(35, TwoOfEach).OpenLevelStart(36).Until("velkoAdBtn1").Tap("velkoAdBtn2");
        Save.Set(Booster.ChosenKey(Booster.ExtraShots), true); // as if the gift were the lesson's own booster
        // After the reward lands, the missing count on Skill3 is the sign that the slot is chosen.
        // Moving on in the lesson must not clear that choice.
        game.Host.FinishVideo();
        Assert.False(game.UntilRewardsLand().Shows("Skill3/count"));

        game.Tap("GuideBtn");
        Assert.True(Save.Flag(Booster.ChosenKey(Booster.ExtraShots)));
    }

    /// <summary>
    /// The video takes the place of StartBtn. The award appears inside the same panel, with the bar
    /// already at 25, and the level then starts by itself. Lives are still 25 there, so the price
    /// was taken once.
    /// </summary>
    [Fact]
    public void Watching_the_gift_video_shows_the_gift_with_the_lives_spent_on_the_bar_and_then_starts_the_level()
    {
        using var game = Playtest.OnMap(89, TwoOfEach).OpenLevelStart(90).Until("velkoAdBtn1");
        Assert.False(game.Shows("StartBtn"));
        game.Tap("velkoAdBtn2").Host.FinishVideo();
        Assert.Equal(["Play"], game.Until("AwardBg").Wait(1.5f).Panels);
        Assert.True(game.Shows("AwardBg"));
        Assert.Equal(("25", "06:00"), (game.TextOf("LoveText"), game.TextOf("TimeCalcText")));
        game.Until(() => GameUI.action is not null);
        Assert.Equal(25, Lives);
    }

    [Fact]
    public void The_finger_points_at_the_gift_only_while_the_gift_is_offered_and_the_panel_is_on_top()
    {
        // The block ends the first game before the second one starts, because both would use the
        // same static singletons.
        using (var beginner = Playtest.OnMap(1).OpenLevelStart(2))
            Assert.False(beginner.Wait(3).Shows("finger"));

        using var game = Playtest.OnMap(89, TwoOfEach).OpenLevelStart(90).Until("velkoAdBtn1");
        Assert.Equal("velkoAdBtn2", game.Find("finger").Parent!.Name);
        Assert.False(game.Tap("_aboutBtn").Shows("finger"));
        Assert.True(game.Tap("AboutSkillPanel/bg/CloseButton").Wait(1).Shows("finger"));
    }

    /// <summary>
    /// With 60 levels passed, 61 is the next one open, so 62 is still locked.
    /// </summary>
    [Fact]
    public void A_level_that_is_still_locked_has_no_panel()
    {
        using var game = Playtest.OnMap(60).OpenLevelStart(62);
        Assert.Empty(game.Panels);
    }

    [Fact]
    public void Sales_rotate_before_replays_only()
    {
        using var game = Playtest.OnMap(60);
        Save.Set("DB_play_level10", true);
        Save.Set("DB_play_level11", true);
        // Level 10 gives no sale although it was played, and 61 gives none because it was not.
        // Level 11 then goes through three packs and begins again on the fourth call. Next moves
        // the stored rotation on, so the order of these calls matters.
        Assert.Equal([null, null, "Bubble_LB8", "Bubble_LB5", "Bubble_LB4", "Bubble_LB8"], new[] { 10, 61, 11, 11, 11, 11 }.Select(ReplaySale.Next));

        // A damaged, negative count offers the dearest pack and starts the rotation over.
        Save.Set("DB_saleCount", -1);
        Assert.Equal(["Bubble_LB7", "Bubble_LB4"], new[] { 11, 11 }.Select(ReplaySale.Next));
    }

    [Fact]
    public void The_lives_sale_rests_for_three_days_after_an_offer()
    {
        using var game = Playtest.OnTitle(save => save.Passed(25).LifeUnits(4));
        // Asks up to 50 times and stops at the first yes, so a single refusal is not mistaken for
        // a rest.
        static bool IsEverOffered(bool byTheMap) => Enumerable.Range(0, 50).Any(_ => BaseUIAnimation.action.BuyLiveSale(byTheMap));

        // Has to come before the question that is answered with yes, since that offer starts the
        // rest. The rest lasts 72 hours: refused after 71, offered again an hour later. The
        // refused questions in between do not prolong it.
        Assert.False(IsEverOffered(byTheMap: true));
        Assert.True(IsEverOffered(byTheMap: false));
        game.SkipClock(TimeSpan.FromHours(71));
        Assert.False(IsEverOffered(byTheMap: false));
        game.SkipClock(TimeSpan.FromHours(1));
        Assert.True(IsEverOffered(byTheMap: false));
    }

    [Fact]
    public void A_purchase_rests_the_lives_sale_for_three_minutes()
    {
        using var game = Playtest.OnMap(25, save => save.LifeUnits(4));
        static bool IsEverOffered() => Enumerable.Range(0, 50).Any(_ => BaseUIAnimation.action.BuyLiveSale(false));

        Product.Of("GameSkill4").Buy();
        game.Host.ConfirmPayment();
        // 179 seconds after the payment the sale still rests; one second more completes the three
        // minutes.
        game.SkipClock(TimeSpan.FromSeconds(179));
        Assert.False(IsEverOffered());
        game.SkipClock(TimeSpan.FromSeconds(1));
        Assert.True(IsEverOffered());
    }
}
