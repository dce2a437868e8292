/*
 * Tests the bot that plays levels, and the tools built on it: the proofs that shipped levels can
 * be won, the sample for CI, trials and the tuner. Small text fixtures each force one decision of
 * the bot, and PlayToEnd runs the game until it is won or lost. The trial tests replay one level
 * with one seed and different shots. The tuner gets a made-up play function instead, so hundreds
 * of plays cost no game time.
 */
using Glimmora.Content;
using Glimmora.Content.Levels;

namespace Glimmora.Tests;

public sealed class BotTests
{
    private static readonly IReadOnlyList<LevelSource> Levels = LevelBook.Read(ContentFolders.Find());

    /// <summary>
    /// Shots granted less shots left.
    /// </summary>
    private static int ShotsFired => LevelManager.Instance.iBubbleCountAll - LevelManager.Instance.iBubbleCount;

    [Fact]
    public void Every_level_that_the_game_ships_is_one_that_the_bot_has_won()
    {
        var proofs = Proofs.Read(ContentFolders.Find());
        var store = new ResourceStore(ContentFolders.Find().Store);
        // A proof is checked against the level's stored text and not only its name, so editing a
        // level makes its old proof useless.
        string[] unproven = [.. Levels.Where(level => !proofs.GetValueOrDefault(level.Name).IsFor(store.Text(level.ResourceName)!)).Select(level => level.Name)];

        Assert.True(unproven.Length == 0, $"{string.Join(',', unproven.Take(20))} changed: run ./playtest levels unproven --tune");
    }

    [Fact]
    public void The_sample_for_CI_holds_every_mechanic_goal_and_mode()
    {
        var sample = LevelChoice.Sample(Levels).ToList();

        Assert.Empty(Enum.GetValues<Mechanic>().Except(sample.SelectMany(level => Curriculum.MechanicsOf(level.Design()))));
        // A level may have no recipe and so no quest, hence the cast to Quest?. The nulls in the
        // sample do no harm, because Except only takes away.
        Assert.Empty(Enum.GetValues<Quest>().Cast<Quest?>().Except(sample.Select(level => level.Recipe?.Quest)));
        Assert.Empty(Levels.Select(level => level.Set).Except(sample.Select(level => level.Set)));
    }

    [Fact]
    public void The_bot_swaps_to_the_colour_that_wins()
    {
        using var game = Playtest.InFixture("first y r\ny . . . r R r . . . y").PlayToEnd();
        // The yellow bubble comes first but the red one wins. A single shot fired shows that the
        // bot swapped instead of wasting the yellow.
        Assert.Equal((true, 1), (PassLevel.bWin, ShotsFired));
    }

    [Fact]
    public void The_bot_banks_a_shot_around_a_shield()
    {
        // The X cells close off the right side and the right part of the bottom row, so the way in
        // is from the left.
        const string Grid = """
            colours r
            . . . . . . r R r . X
            . . . . . . . . . X
            . . . . . . . . . . X
            . . . . . . . . . X
            . . . . . X X X X X X
            """;
        using var game = Playtest.InFixture(Grid).PlayToEnd();
        Assert.True(PassLevel.bWin);
    }

    [Fact]
    public void The_bot_uses_a_full_bucket_and_leaves_the_offer_of_more_shots_alone()
    {
        // The same field is played twice, and only the charged bucket makes the difference: won
        // with it, lost without it. The 500 diamonds must be untouched both times, also after the
        // loss, where more shots are on offer.
        foreach (bool isFull in (bool[])[true, false])
        {
            using var game = Playtest.InFixture("shots 3\nbuckets 2\ncolours r\n. . . . X R X\n. . . . X X", save: save => save.Diamonds(500));
            if (isFull)
                game.Field.Bucket(2).AddSkill();
            game.PlayToEnd();
            Assert.Equal((isFull, 500), (PassLevel.bWin, PayManager.Diamonds));
        }
    }

    [Fact]
    public void The_bot_is_told_nothing_of_what_is_under_a_cloud_or_above_the_screen()
    {
        // Twenty rows of r push the top row off the screen, and the % puts the last bubble under a
        // cloud. The two calls differ only in those hidden places, so equal sightings mean that
        // nothing leaks to the bot.
        static Sighting[] Seen(string top, string clouded)
        {
            using var game = Playtest.InFixture($"colours r y\n{top}\n{string.Concat(Enumerable.Repeat("r\n", 20))}r {clouded}%");
            return new Outlook(game.Field).Bubbles;
        }

        Assert.Equal(Seen("R r r", "y"), Seen("Y y X", "R"));
    }

    [Fact]
    public void A_turn_that_never_ends_fails_the_play()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel());
        // A child that never leaves RemoveParent looks like a pop still running, so the turn
        // cannot end and the play has to give up by itself.
        game.Field.RemoveParent.AddChild("a pop that never ends");
        Assert.Contains("stuck", Assert.Throws<PlaytestException>(game.PlayToEnd).Message);
    }

    [Fact]
    public void A_play_with_ample_shots_foretells_the_result_and_the_score_of_one_with_fewer()
    {
        using var scratch = new ScratchFolder();
        var setup = new GameSetup { Content = scratch.Path };
        // Level and seed stay the same, so the trials differ only in their shots.
        Trial With(int shots) => Trial.Of(Levels[6] with { Shots = shots }, seed: 3);

        // With 90 shots the level is surely won, and giving up the spare ones keeps their bonus
        // out of the score.
        var ample = (With(90) with { ForfeitsShots = true }).Play(setup);
        var enough = With(ample.ShotsNeeded + 4).Play(setup);

        Assert.Equal((true, ample.ShotsNeeded, null), (enough.Won, enough.ShotsNeeded, enough.Fault));
        // The second play had four shots to spare, so their fireworks are added to the first score
        // before comparing. The two may differ by a tenth.
        Assert.InRange(enough.Score / (double)(ample.Score + Fireworks.Score(4)), 0.9, 1.1);
        // Three shots too few must be an ordinary loss, not a fault of the play.
        Assert.True(With(ample.ShotsNeeded - 3).Play(setup) is { Won: false, Fault: null });
    }

    [Theory]
    [InlineData(0.35)]
    [InlineData(0.8)]
    public void Tuning_shortens_a_level_that_is_too_long_and_sets_the_shots_for_its_win_rate(double winRate)
    {
        var chance = new Random(1);
        // A play needs 0.7 to 1.3 times the number of rows: 30 rows take 21 to 38 shots. The fixed
        // seed above makes the draws repeatable.
        int Needed(int rows) => (int)(rows * (0.7 + 0.6 * chance.NextDouble()));
        Outcome Play(Trial trial)
        {
            // The row count is the highest x among the bubbles of the file the trial would play,
            // so a shorter level really needs fewer shots here.
            int shots = Needed(System.Text.Json.Nodes.JsonNode.Parse(trial.File)!["bubble"]!.AsArray().Max(bubble => (int)bubble!["x"]!));
            return new Outcome(true, shots, shots, 20_000, 1);
        }

        var tall = Levels[499] with { Recipe = new LevelRecipe("quilt", Quest.Elves, [], new Difficulty(4, 60, 2), Seed: 1) };
        var tuned = new Tuner(Play).Tune(tall, winRate);

        var trial = Trial.Of(tuned, seed: 1);
        Assert.InRange(tuned.Shots, 18, 47);
        // 300 new plays measure the share won with the tuned shots. It may miss the goal by 0.2,
        // so 0.35 accepts 0.15 to 0.55.
        Assert.InRange(Enumerable.Range(0, 300).Average(_ => Play(trial).ShotsNeeded <= tuned.Shots ? 1 : 0), winRate - 0.2, winRate + 0.2);
        // All plays score 20,000, so the first star must lie below that and the other two above
        // it, in rising order.
        Assert.True(tuned.Stars.One < 20_000 && tuned.Stars.Two > 20_000 && tuned.Stars.Three > tuned.Stars.Two);
    }
}
