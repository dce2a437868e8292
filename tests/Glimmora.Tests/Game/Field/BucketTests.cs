/*
 * Covers the buckets under the field: catching what falls, filling up, handing a skill to the
 * waiting bubble and taking taps. Fields are built from fixture text, and buckets are tapped at
 * fixed screen points, x 60 for the first, 170 for the second and 660 for the fifth. Two further
 * tests follow a win, where the remaining shots become fireworks and progress is saved.
 */
namespace Glimmora.Tests;

public class BucketTests
{
    private const string Row = "r y b g p r y b g p r";
    private const string ShortRow = "y b g p r y b g p r";
    private const string Small = "buckets 1 2\nfirst r r\nr Y b";

    [Theory]
    [InlineData(2, false)]
    [InlineData(24, false)]
    [InlineData(24, true)]
    public void Every_dropped_bubble_ends_in_a_bucket_even_while_the_field_scrolls(int rows, bool struckByDeadline)
    {
        // Rows alternate between 10 and 11 bubbles to match the staggered grid. Two rows make 21
        // loose bubbles, hence 2,100 points; the elf in row 0 is left out.
        using var game = Playtest.InFixture("Y\n" + string.Join('\n', Enumerable.Range(1, rows).Select(row => row % 2 == 0 ? Row : ShortRow)));
        var loose = game.Field.GridBubbles().FindAll(bubble => bubble.Cell.Row > 0);

        loose.ForEach(bubble => bubble.FallBubble(struckByDeadline));
        // Scrolling starts after the bubbles have been let go, so they have to find the buckets
        // while the field moves.
        MapMoveSpawner.Instance!.MoveMap();
        game.Until(() => game.Field.FallParent.Children.Count == 0, 8).CheckGrid();

        Assert.Equal(100 * loose.Count, game.Field.Buckets.Sum(bucket => bucket.mtScore));
        Assert.All(game.Field.Buckets, bucket => Assert.True(bucket.mtScore > 0));
    }

    [Theory]
    [InlineData(Playtest.FixtureLevel, 4, 8)]
    [InlineData(Playtest.FixtureLevel, 5, 4)]
    [InlineData(Playtest.FixtureLevel, 10, 3)]
    [InlineData(24, 0, 1)]
    public void A_combo_or_a_lesson_fills_a_bucket_in_fewer_catches(int level, int combo, int catches)
    {
        using var game = Playtest.InFixture(Small, level);
        var bucket = game.Field.Bucket(2);
        game.Field.Combo = combo;

        for (int i = 0; i < catches; i++)
        {
            // Checked before a catch is added, so a bucket that fills too early fails as surely as
            // one that fills too late.
            Assert.False(bucket.lizifly.Active);
            bucket.AddScore();
        }

        Assert.True(bucket.HasSkill() && bucket.lizifly.Active);
    }

    [Fact]
    public void A_full_bucket_gives_its_skill_once_to_a_bubble_and_fires_no_shot()
    {
        using var game = Playtest.InFixture(Small);
        var bucket = game.Field.Bucket(1);

        bucket.AddSkill();
        game.Tap(60, 1098);
        Assert.Equal((KindKey.Lightning, 0), (game.Field.ready_1!.Kind.Key, bucket.mtScore));

        // The waiting bubble already carries a skill, so the second tap must leave the bucket
        // full, and neither tap may fire a shot.
        bucket.AddSkill();
        game.Tap(60, 1098);
        Assert.True(bucket.HasSkill());
        Assert.True(LevelManager.Instance.HasAllShots);
    }

    [Fact]
    public void Bubbles_fall_the_same_way_from_the_same_seed()
    {
        static Vector2[] Drop(int seed)
        {
            using var game = Playtest.InFixture($"Y\n{ShortRow}\n{Row}\n{ShortRow}", setup: new GameSetup { Seed = seed });
            game.Field.GridBubbles().FindAll(bubble => bubble.Cell.Row > 0).ForEach(bubble => bubble.FallBubble());
            // Positions are taken shortly after the first bounce off a bucket, while bubbles are
            // still in the air and differences between seeds can show.
            game.Until(() => game.Runtime.Mixer.Played.Contains("Audio/b_bounce_bucket_hit")).Wait(0.3f);
            return [.. game.Field.FallParent.Children.Select(body => body.WorldPosition)];
        }

        var places = Drop(seed: 7);
        Assert.NotEmpty(places);
        Assert.Equal(places, Drop(seed: 7));
        Assert.NotEqual(places, Drop(seed: 8));
    }

    [Fact]
    public void A_bucket_takes_no_tap_through_a_panel_or_the_pause_screen_nor_from_a_cancelled_aim()
    {
        using var game = Playtest.InFixture(Small);
        var full = game.Field.Bucket(2);
        full.AddSkill();

        // The taps on the full bucket fall where a panel, and then the pause screen, covers it;
        // the drags further down end on buckets after starting as an aim.
        game.Tap("MT1/MT").Until("PayGangBtn").Tap(170, 1098).Tap("BuyGangUIPanel/Top/CloseButton");
        Assert.True(full.HasSkill());
        game.Tap("PauseBtn").Tap(170, 1098).Tap(60, 1098).Tap("ContinueBtn");
        Assert.True(full.HasSkill());
        game.Drag(200, 600, 170, 1098).Drag(200, 600, 60, 1098).Wait(0.5f);
        Assert.True(full.HasSkill());
        Assert.Empty(game.Panels);

        game.Tap(170, 1098);
        Assert.Equal((KindKey.Fire, true), (game.Field.ready_1!.Kind.Key, LevelManager.Instance.HasAllShots));
    }

    [Fact]
    public void A_bucket_ignores_taps_when_switched_off_or_under_a_screen_that_the_tap_closes()
    {
        using var game = Playtest.InFixture(Small);
        game.Field.Bucket(5).AddSkill();
        game.Field.Bucket(2).AddSkill();

        game.Tap(660, 1098);
        DataManager.Instance.bUiIsOpen = true;
        // The last press begins while a screen counts as open and is released after it has closed.
        // Such a tap must not reach the bucket either.
        game.Tap(170, 1098).Press(170, 1098);
        DataManager.Instance.bUiIsOpen = false;
        game.Release(170, 1098);

        Assert.Equal(0, game.Field.ready_1!.SkillCount);
        Assert.Empty(game.Panels);
    }

    [Fact]
    public void After_the_win_the_shots_left_go_up_as_fireworks_of_rising_worth()
    {
        using var game = Playtest.InFixture("shots 12\n" + Small);
        var level = LevelManager.Instance;
        PassLevel.bWin = true;

        game.Field.WinFallBubble();
        game.Until(() => level.iBubbleCount == 0).Wait(1.1f);

        Assert.Equal((12, 9999), (level.iBubbleCountOver, level.ijiesuanScore));
        // The 12 fireworks are joined by the two bubbles from the field's row, r and b; the elf
        // between them is not counted.
        Assert.Equal(12 + 2, game.Field.FallParent.Children.Count);
        Assert.Empty(game.Field.GridBubbles());
        Assert.False(game.Shows("shotsLeft"));
        game.Until(() => game.Field.FallParent.Children.Count == 0, 2);
    }

    /// <summary>
    /// Progress rises from 1 to 2 on a first win, but a saved 5 stays at 5.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void Winning_the_second_Nian_level_never_lowers_the_progress(int passedBefore, int passedAfter)
    {
        using var game = Playtest.InFixture("shots 2\n" + Small, 90002, save => save.Set("DB_Passnianshou", passedBefore));
        PassLevel.bWin = true;

        game.Field.WinFallBubble();
        game.Until(() => UI.Instance.GetPanelCount() > 0);

        Assert.Equal(passedAfter, Save.Int("DB_Passnianshou"));
    }
}
