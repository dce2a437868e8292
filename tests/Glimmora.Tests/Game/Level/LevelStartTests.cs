using Glimmora.Playtesting;

namespace Glimmora.Tests;

public class LevelStartTests
{
    private static readonly GameSetup NoVideos = new() { Settings = HostSettings.Parse("""{ "ads": { "rewarded": false } }""") };

    private static int Lives => Save.Int("DB_LoveCount");

    private static int[] Stock => [.. Booster.PreLevel.Select(PayManager.action.GetSkillCount)];

    private static void TwoOfEach(PlayerSave save) => Booster.PreLevel.Aggregate(save.LifeUnits(30), (stocked, type) => stocked.Boosters(type, 2));

    [Fact]
    public void Chosen_boosters_are_paid_for_and_applied_once_the_level_begins()
    {
        using var game = Playtest.OnMap(89, TwoOfEach, NoVideos).Tap("LevelBtn_90/BtnObj");
        game.Tap("Skill0").Tap("Skill1").Tap("Skill2").Tap("Skill3").Tap("Skill1");
        Assert.Equal([2, 2, 2, 2], Stock);

        game.Tap("StartBtn").Until(() => GameUI.action is { bUseSkill: true }, 20).Until(() => game.IsReadyToShoot, 20);
        Assert.Equal([1, 2, 1, 1], Stock);
        Assert.Equal(25, Lives);
        Assert.Equal(LevelManager.Instance.iBubbleCountAll + 10, LevelManager.Instance.iBubbleCount);
        Assert.Equal((3, false), (game.Field.iReadyNum, game.Field.useyanchangxian));
        Assert.Single(game.Field.Buckets, bucket => bucket.HasSkill());
    }

    [Fact]
    public void Closing_the_panel_costs_nothing_and_forgets_the_choice()
    {
        using var game = Playtest.OnMap(89, TwoOfEach, NoVideos).OpenLevelStart(90).Tap("Skill2").Tap("CloseButton").Wait(1);
        game.OpenLevelStart(90).Tap("StartBtn").Until(() => game.IsReadyToShoot, 20);
        Assert.Equal([2, 2, 2, 2], Stock);
        Assert.Equal((2, 25), (game.Field.iReadyNum, Lives));
    }

    [Fact]
    public void A_lesson_holds_the_start_until_its_free_booster_is_picked()
    {
        using var game = Playtest.OnMap(35, save => save.Boosters(Booster.ExtraShots, 0), NoVideos).OpenLevelStart(36).Tap("StartBtn").Wait(3);
        Assert.Equal(["Play"], game.Panels);

        game.Tap("GuideBtn").Tap("Skill3").Tap("StartBtn").Until(() => GameUI.action is { bUseSkill: true }, 20).Wait(3);
        Assert.Equal(LevelManager.Instance.iBubbleCountAll + 10, LevelManager.Instance.iBubbleCount);
    }

    [Fact]
    public void Watching_the_gift_video_starts_the_level()
    {
        using var game = Playtest.OnMap(89, TwoOfEach).OpenLevelStart(90).Until("velkoAdBtn1");
        Assert.False(game.Shows("StartBtn"));
        game.Tap("velkoAdBtn2").Message("InitAndroid", "CallBackFromVideoAd", DataManager.PAGE_GIFT).Until(() => GameUI.action is not null);
        Assert.Equal(25, Lives);
    }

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
        Assert.Equal([null, null, "Bubble_LB8", "Bubble_LB5", "Bubble_LB4", "Bubble_LB8"], new[] { 10, 61, 11, 11, 11, 11 }.Select(ReplaySale.Next));
    }

    [Fact]
    public void The_lives_sale_rests_for_three_days_after_an_offer()
    {
        using var game = Playtest.OnTitle(save => save.Passed(25).LifeUnits(4));
        static bool IsEverOffered(bool byTheMap) => Enumerable.Range(0, 50).Any(_ => BaseUIAnimation.action.BuyLiveSale(byTheMap));

        Assert.False(IsEverOffered(byTheMap: true));
        Assert.True(IsEverOffered(byTheMap: false));
        game.SkipClock(TimeSpan.FromHours(71));
        Assert.False(IsEverOffered(byTheMap: false));
        game.SkipClock(TimeSpan.FromHours(1));
        Assert.True(IsEverOffered(byTheMap: false));
    }
}
