using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

/// <summary>Sets a level's shots and stars from plays with more than enough shots, and redraws a generated one that is too long or too short.</summary>
internal sealed class Tuner(Func<Trial, Outcome> play)
{
    /// <summary>Far from the seeds on which win rates are measured.</summary>
    private const int FirstSeed = 1_000_000_000;

    private const int Plays = 7, TrialPlays = 2, HandMadePlays = 24;
    private const int AmpleShots = 90, AmpleChallengeShots = 200;
    private const int FewestShots = 20, MostShots = 45, FewestLessonShots = 12;
    private const int MostRedraws = 6;
    private const int FewestRows = 10, MostRows = 60, FewestColours = 3, MostColours = 5;

    /// <summary>Every bubble scores at least twice this, however it goes, so any win has its star.</summary>
    private const int SurePointsPerBubble = 5;

    private const double TwoStarShare = 0.6, ThreeStarShare = 0.2;

    public LevelSource Tune(LevelSource level, double winRate)
    {
        for (int redraws = 0; ; redraws++)
        {
            // A chain's and a boss's length does not go by the size of the field.
            bool mayRedraw = level.Recipe is not null && Fireworks.FollowLevel(level.Id) && redraws < MostRedraws;
            List<Outcome> plays = [];
            foreach (int count in (int[])[TrialPlays, level.Recipe is null || !Fireworks.FollowLevel(level.Id) ? HandMadePlays : Plays])
            {
                plays.AddRange(PlayAmply(level, plays.Count, count));
                if (mayRedraw && !Fits(plays, winRate, slack: count == TrialPlays ? 2 : 3))
                    break;
                if (count != TrialPlays)
                    return WithNumbers(level, plays, winRate);
            }
            level = Redrawn(level, plays, winRate);
        }
    }

    private static ShotSpread SpreadOf(List<Outcome> plays) => ShotSpread.Of(plays.Select(outcome => outcome.ShotsNeeded));

    private static bool Fits(List<Outcome> plays, double winRate, int slack) =>
        plays.TrueForAll(outcome => outcome.Won) && SpreadOf(plays).Enough(winRate) is var shots && shots >= FewestShots - slack && shots <= MostShots + slack;

    /// <summary>Taller or shorter by the shots that it took; with other colours once its height is at an end; and always from a new seed.</summary>
    private static LevelSource Redrawn(LevelSource level, List<Outcome> plays, double winRate)
    {
        const int AimInside = 7;
        var recipe = level.Recipe!;
        var (colours, rows, density) = recipe.Difficulty;
        int shots = SpreadOf(plays).Enough(winRate);
        double scale = Math.Clamp((double)Math.Clamp(shots, FewestShots + AimInside, MostShots - AimInside) / shots, 0.7, 1.5);
        int wanted = (int)Math.Round(rows * scale);
        colours = Math.Clamp(colours + (wanted < FewestRows + 2 ? -1 : wanted > MostRows || (scale > 1 && colours == FewestColours) ? 1 : 0), FewestColours, MostColours);
        var difficulty = new Difficulty(colours, Math.Clamp(wanted, FewestRows, MostRows), density);
        var redrawn = level with { Recipe = recipe with { Difficulty = difficulty, Seed = recipe.Seed + 1 } };
        return CanBeDrawn(redrawn) ? redrawn : level with { Recipe = recipe with { Seed = recipe.Seed + 1 } };
    }

    private static bool CanBeDrawn(LevelSource level)
    {
        try
        {
            return !LevelValidator.Faults(level, level.Design()).Any();
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static LevelSource WithNumbers(LevelSource level, List<Outcome> plays, double winRate)
    {
        var spread = SpreadOf(plays);
        int fewest = level is { Set: LevelSource.MainSet, Id: <= Difficulties.LastOpeningLevel } ? FewestShots : FewestLessonShots;
        int shots = Math.Max(spread.Enough(winRate), fewest);
        int one = level.Design().Bubbles.Count(bubble => !bubble.Hidden) * SurePointsPerBubble / 10 * 10;
        int[] scores = [.. LikelyScores(level, plays, shots).OrderDescending()];
        if (scores.Length == 0)
            return level with { Shots = shots };

        int ScoreOfBest(double share) => scores[(int)(share * scores.Length)] / 100 * 100;
        int two = Math.Max(ScoreOfBest(TwoStarShare), one + 100);
        return level with { Shots = shots, Stars = (one, two, Math.Max(ScoreOfBest(ThreeStarShare), two + 100)) };
    }

    /// <summary>Each play's own score with the fireworks of each tenth of the wins, from the quickest to the narrowest.</summary>
    private static IEnumerable<int> LikelyScores(LevelSource level, List<Outcome> plays, int shots)
    {
        var spread = SpreadOf(plays);
        return from outcome in plays.Where(outcome => outcome.Won)
               from tenth in Enumerable.Range(0, 10)
               let left = shots - spread.Enough(spread.Share(shots) * (tenth + 0.5) / 10) + outcome.ShotsNeeded - outcome.ShotsSpent
               select outcome.Score + (Fireworks.FollowLevel(level.Id) ? Fireworks.Score(Math.Max(left, 0)) : 0);
    }

    private IEnumerable<Outcome> PlayAmply(LevelSource level, int first, int end)
    {
        var trial = Trial.Of(level with { Shots = LevelIds.IsChallenge(level.Id) ? AmpleChallengeShots : AmpleShots }, FirstSeed) with { ForfeitsShots = true };
        for (int run = first; run < end; run++)
        {
            if (play(trial with { Seed = FirstSeed + Examiner.SeedsPerLevel * level.Id + run }) is { Fault: null } outcome)
                yield return outcome;
            else
                yield return new Outcome(false, AmpleShots, AmpleShots, 0, 0);
        }
    }
}
