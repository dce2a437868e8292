using Glimmora.Content.Levels;

namespace Glimmora.Playtesting;

/// <summary>Sets a level's shots and stars from plays with more than enough shots, and redraws a generated one that is too long or too short.</summary>
internal sealed class Tuner(Func<Trial, Outcome> play)
{
    /// <summary>Far from the seeds on which win rates are measured.</summary>
    private const int FirstSeed = 1_000_000_000;

    private const int GlancePlays = 3, Plays = 10, FixedLevelPlays = 40;
    private const int AmpleShots = 90, AmpleChallengeShots = 200;

    /// <summary>The length that a level should have. One that comes within the slack of it is left as it is.</summary>
    private const int FewestShots = 20, MostShots = 45, Slack = 2;

    private const int FewestShotsEver = 15, FewestChallengeShots = 40;
    private const int MostRedraws = 8;
    private const int FewestRows = 12, MostRows = 64, MostColours = 5, MostDensity = 5;

    /// <summary>Every bubble scores at least twice this, however it goes, so any win has its star.</summary>
    private const int SurePointsPerBubble = 5;

    /// <summary>Of the wins, how many earn at least so many stars.</summary>
    private const double TwoStarShare = 0.6, ThreeStarShare = 0.18;

    /// <summary>Two stars take at most this part of the score that three take.</summary>
    private const double TwoStarsBelowThree = 0.9;

    /// <summary>
    /// The opening's stars, as parts of the bot's middling score. A newcomer needs more shots than the bot, and should still meet what
    /// three stars bring: the gold wheel and the card flip.
    /// </summary>
    private const double OpeningTwoStars = 0.35, OpeningThreeStars = 0.6;

    public LevelSource Tune(LevelSource level, double winRate)
    {
        // The length of a challenge and of a boss fight does not go by the height of the field.
        if (level.Recipe is null || !Fireworks.FollowLevel(level.Id))
            return WithNumbers(level, PlayAmply(level, [], FixedLevelPlays), winRate);

        List<(LevelSource Level, List<Outcome> Plays)> drafts = [];
        while (drafts.Count <= MostRedraws)
        {
            var plays = PlayAmply(level, [], GlancePlays);
            if (Misfit(plays, winRate) <= Slack && Misfit(PlayAmply(level, plays, Plays), winRate) <= Slack)
                return WithNumbers(level, plays, winRate);
            drafts.Add((level, plays));
            level = Redrawn(level, SpreadOf(plays).Enough(winRate));
        }
        var (best, glance) = drafts.MinBy(draft => Misfit(draft.Plays, winRate));
        return WithNumbers(best, PlayAmply(best, glance, Plays), winRate);
    }

    private static ShotSpread SpreadOf(List<Outcome> plays) => ShotSpread.Of(plays.Select(outcome => outcome.ShotsNeeded));

    /// <summary>By how many shots the level is too long or too short. A play that even ample shots did not win counts most.</summary>
    private static int Misfit(List<Outcome> plays, double winRate)
    {
        int shots = SpreadOf(plays).Enough(winRate);
        return Math.Abs(shots - Math.Clamp(shots, FewestShots, MostShots)) + AmpleShots * plays.Count(outcome => !outcome.Won);
    }

    /// <summary>From a new seed, and taller or shorter by the shots that it took. When its height is at an end, colours and density give way.</summary>
    private static LevelSource Redrawn(LevelSource level, int shots)
    {
        const int AimInside = 6;
        var recipe = level.Recipe! with { Seed = level.Recipe.Seed + 1 };
        var (colours, rows, density) = recipe.Difficulty;
        double scale = Math.Clamp((double)Math.Clamp(shots, FewestShots + AimInside, MostShots - AimInside) / shots, 0.75, 1.4);
        int wanted = (int)Math.Round(rows * scale);
        var difficulty = new Difficulty(colours, Math.Clamp(wanted, FewestRows, MostRows), density);
        if (wanted > MostRows)
            difficulty = colours < MostColours ? difficulty with { Colours = colours + 1 } : difficulty with { Density = Math.Min(density + 1, MostDensity) };
        if (wanted < FewestRows)
            difficulty = difficulty with { Density = Math.Max(density - 1, 1) };

        LevelSource[] choices = [level with { Recipe = recipe with { Difficulty = difficulty } }, level with { Recipe = recipe }];
        return choices.FirstOrDefault(CanBeDrawn, level);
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
        int fewest = LevelIds.IsChallenge(level.Id) ? FewestChallengeShots : level.Recipe is null ? FewestShots : FewestShotsEver;
        int shots = Math.Max(spread.Enough(winRate), fewest);
        int[] scores = [.. LikelyScores(level, plays, shots).OrderDescending()];
        if (scores.Length == 0)
            return level with { Shots = shots };

        // In a fight with the locust boss only his wounds score.
        int one = LevelIds.IsLocust(level.Id) ? 1 : level.Design().Bubbles.Count(bubble => !bubble.Hidden) * SurePointsPerBubble / 10 * 10;
        double ScoreOfBest(double share) => scores[(int)(share * scores.Length)];
        static int Rounded(double score) => score < 1000 ? (int)score : (int)score / 100 * 100;

        var (forTwo, forThree) = Difficulties.IsOpening(level)
            ? (OpeningTwoStars * ScoreOfBest(0.5), OpeningThreeStars * ScoreOfBest(0.5))
            : (ScoreOfBest(TwoStarShare), ScoreOfBest(ThreeStarShare));
        // When most wins score alike, the best fifth and the better three fifths fall on one mark. Two stars stay a tenth below three,
        // so that the marks stand apart on the bar.
        int three = Rounded(forThree), two = Math.Max(Math.Min(Rounded(forTwo), Rounded(three * TwoStarsBelowThree)), one + 1);
        return level with { Shots = shots, Stars = (one, two, Math.Max(three, two + 1)) };
    }

    /// <summary>The scores of the plays that these shots would have won. When they are few, each play ends once in each tenth of the fitted wins.</summary>
    private static IEnumerable<int> LikelyScores(LevelSource level, List<Outcome> plays, int shots)
    {
        int ScoreOf(Outcome outcome, int needed) => outcome.Score
            + (Fireworks.FollowLevel(level.Id) ? Fireworks.Score(Math.Max(shots - needed + outcome.ShotsNeeded - outcome.ShotsSpent, 0)) : 0);

        var wins = plays.FindAll(outcome => outcome.Won && outcome.ShotsNeeded <= shots);
        if (wins.Count > Plays)
            return wins.Select(win => ScoreOf(win, win.ShotsNeeded));

        var spread = SpreadOf(plays);
        return from outcome in plays.Where(outcome => outcome.Won)
               from tenth in Enumerable.Range(0, 10)
               select ScoreOf(outcome, spread.Enough(spread.Share(shots) * (tenth + 0.5) / 10));
    }

    /// <summary>Adds to the plays until there are so many.</summary>
    private List<Outcome> PlayAmply(LevelSource level, List<Outcome> plays, int count)
    {
        int ample = LevelIds.IsChallenge(level.Id) ? AmpleChallengeShots : AmpleShots;
        var trial = Trial.Of(level with { Shots = ample }, FirstSeed + Examiner.SeedsPerLevel * level.Id) with { ForfeitsShots = true };
        while (plays.Count < count)
        {
            var outcome = play(trial with { Seed = trial.Seed + plays.Count });
            plays.Add(outcome.Won ? outcome : outcome with { ShotsNeeded = ample });
        }
        return plays;
    }
}
