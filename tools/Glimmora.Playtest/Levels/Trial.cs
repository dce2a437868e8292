using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

/// <param name="Won">Within the shots that the level had.</param>
/// <param name="ShotsNeeded">The smallest number of shots with which the play would have gone as it did.</param>
/// <param name="ShotsSpent">By how many the counter had gone down at the end.</param>
/// <param name="Score">Of a won level.</param>
/// <param name="Stars">Of a won level.</param>
/// <param name="Fault">A stuck turn or a logged error.</param>
internal sealed record Outcome(bool Won, int ShotsNeeded, int ShotsSpent, int Score, int Stars, string? Fault = null);

/// <summary>One play of a level by the bot, in a new game. The same trial always goes the same way.</summary>
/// <param name="Set">As <see cref="LevelSource.Set"/>.</param>
/// <param name="Id">As <see cref="LevelSource.Id"/>.</param>
/// <param name="File">The level file, which need not have been built.</param>
/// <param name="Seed">Of the game's dice and the bot's hand.</param>
internal sealed record Trial(string Set, int Id, string File, int Seed)
{
    private const int ChallengeLevels = 14, ChallengeLength = 4;
    private const int BranchLevelsPerWeek = 9;
    private const float FinaleSeconds = 40;

    /// <summary>The score leaves out the fireworks of the unused shots, which say nothing about a play with a made-up budget.</summary>
    public bool ForfeitsShots { get; init; }

    private static LevelManager Level => LevelManager.Instance;

    public static Trial Of(LevelSource level, int seed) => new(level.Set, level.Id, LevelJson.Write(level.Design()), seed);

    /// <param name="setup">Its <see cref="GameSetup.Content"/> is a scratch folder, which holds the level while it is played.</param>
    public Outcome Play(GameSetup setup)
    {
        var file = new FileInfo(Path.Combine(setup.Content!, LevelStage.ResourceName(Set, Id) + ".txt"));
        file.Directory!.Create();
        System.IO.File.WriteAllText(file.FullName, File);
        try
        {
            using var game = Playtest.OnTitle(Prepare, setup with { Seed = Seed, SaveFile = null });
            return Play(game.EnterLevel(Select(), thenWait: 0));
        }
        catch (PlaytestException fault)
        {
            return new Outcome(false, 0, 0, 0, 0, fault.Message);
        }
        finally
        {
            file.Delete();
        }
    }

    /// <summary>Someone who has come this far, and meets the locust boss at his full strength.</summary>
    private void Prepare(PlayerSave save) => save.Passed(0).Set("DB_iNowPassLevelID", Set == LevelSource.MainSet ? Id - 1 : Curriculum.SideModes)
        .Set("DB_FirstInHuangchong1", 1);

    /// <summary>Does what the mode's own screen would, and returns the number to enter.</summary>
    private int Select()
    {
        switch (Set)
        {
            case ['n', 'i', 'a', 'n', var beast]:
                Level.iNowSelectNianshouLevel = beast - '0';
                return Id;
            case ['e', 'l', 'f', var week]:
                (Level.bjinglinglevel, Level.iNowSelectJinglingLevel) = (true, week - '0');
                return Id;
            case "branch":
                (Level.bjinglinglevel, Level.iNowSelectJinglingLevel) = (true, Id);
                return (Id % 1000 - 1) % BranchLevelsPerWeek + 1;
            case "challenge":
                int first = Id - LevelIds.ChallengeBase;
                int[] others = [.. Enumerable.Range(1, ChallengeLevels).Where(other => other != first)];
                new Random(Seed).Shuffle(others);
                Level.dareLevels = [first, .. others[..(ChallengeLength - 1)]];
                return Id;
            default:
                // A first visit to the locust boss leads to the level after the one that is asked for.
                return LevelIds.IsLocust(Id) ? Id - 1 : Id;
        }
    }

    private Outcome Play(Playtest game)
    {
        int budget = Level.iBubbleCount;
        var bot = new Bot(game);
        bool won = bot.Play();
        while (won && LevelIds.IsChallenge(Id) && Level.dareIndex < ChallengeLength - 1)
        {
            game.Until(() => !PassLevel.bWin && BubbleSpawner.Instance is not null, FinaleSeconds, "the challenge's next level");
            won = bot.Play();
        }

        var outcome = new Outcome(won, budget - bot.LowestReserve + 1, budget - Level.iBubbleCount, 0, 0);
        if (!won)
            return outcome;

        if (ForfeitsShots)
        {
            Level.iBubbleCount = 0;
            game.Field.initReadyBubble(bcut: true);
        }
        // The stars as the win screen counts them: a bucket's catches after that raise the score, but not the stars that the player gets.
        game.UntilStarsCounted(Fireworks.FollowLevel(Id));
        return outcome with { Score = Level.iNowScore, Stars = Level.iNowStar };
    }
}
