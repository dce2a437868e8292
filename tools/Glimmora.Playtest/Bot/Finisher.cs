namespace Glimmora.Playtesting;

/// <summary>
/// Has the bot win the running level with a given number of stars. Stars come from the score at the end, and most of that is the bonus of
/// the win: each shot left goes up as a firework of 1000 points more than the last, and each bubble left on the field scores as it is swept.
/// So for fewer stars it wastes shots early, while the bonus that it foresees for a win after the shots that it keeps in reserve would carry
/// the score over the next star; for three it plays its best. The first try keeps few shots, and each try after a loss or too few stars
/// keeps more, after too many fewer. A try that misses is undone by putting back the save as it was when the step began, and the level is
/// played again from there (<see cref="Playtest.Rewind"/>): the save ends as if the level had been played once, with the stars asked for.
/// </summary>
internal sealed class Finisher(Playtest game)
{
    private const int MostTries = 12;
    private const int SweepScore = 100;

    /// <summary>The shots kept for the win beyond the next, as a share of those that the level gives, by try.</summary>
    private static readonly float[] Reserves = [0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1];

    /// <summary>What a win may score beyond the bonus foreseen, chiefly by the buckets' catches after it, as a share of the score to stay under.</summary>
    private const float Allowance = 0.1f;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>Ends on the result screen of the win, and says how the tries went.</summary>
    /// <exception cref="PlaytestException">None of the tries won with as many stars.</exception>
    public string Win(int stars)
    {
        int level = Level.iNowSelectLevelIndex;
        var atStart = game.Keep();
        List<string> tries = [];
        for (int reserve = 0; tries.Count < MostTries; reserve = Math.Clamp(reserve, 0, Reserves.Length - 1))
        {
            if (tries.Count > 0)
                TryAgain(level, atStart);

            // The score must stay under the lowest score of the next star.
            int? ceiling = stars switch { 1 => Level.star2, 2 => Level.star3, _ => null };
            int kept = (int)(Level.iBubbleCountAll * Reserves[reserve]);
            bool won = new Bot(game, tries.Count, () => ceiling is { } most && ForeseenScore(kept) + Allowance * most >= most).Play();
            int got = won ? Tally(stars) : 0;
            tries.Add(won ? $"{got}" : "lost");
            if (got == stars && level <= LevelManager.iMaxLevelID)
                game.UntilContinueShows();
            if (got == stars)
                return $"won level {level} with {stars} {(stars == 1 ? "star" : "stars")}, after tries of {string.Join(", ", tries)}";
            // Too many stars: waste more next time; too few, or a loss: less.
            reserve += got > stars ? -1 : 1;
        }
        throw game.Failure($"the bot did not win level {level} with {stars} stars in {MostTries} tries: {string.Join(", ", tries)}");
    }

    /// <summary>The score of a win after the next shot and this many more, without what the shots themselves and the buckets would add.</summary>
    private int ForeseenScore(int reserve)
    {
        int shotsLeft = Math.Max(Level.iBubbleCount - 1 - reserve, 0);
        int fireworks = Fireworks.FollowLevel(Level.iNowSelectLevelIndex) ? Fireworks.Score(shotsLeft) : 0;
        return Level.iNowScore + SweepScore * game.Field.GridBubbles().Count + fireworks;
    }

    /// <summary>The stars that the final score earns, or those of the save when it has fewer than were asked for.</summary>
    private int Tally(int asked)
    {
        game.UntilStarsCounted(Fireworks.FollowLevel(Level.iNowSelectLevelIndex)).UntilScoreSettles();
        int final = Level.iNowStar;
        if (Level.bjinglinglevel || Level.iNowSelectLevelIndex > LevelManager.iMaxLevelID)
            return final;
        // The win screen books the stars as they begin to land, and a bubble that a bucket catches after that still raises the score: the
        // try hits only if the save, which keeps the better of the booking and the level's best before, has as many stars as the score.
        int saved = Save.Int(UserManager.StarsKey(Level.iNowSelectLevelIndex));
        return final == asked && saved < asked ? saved : final;
    }

    private void TryAgain(int level, SaveBackup kept)
    {
        if (level > LevelManager.iMaxLevelID)
            throw game.Failure($"level {level} is not on the map, so the bot cannot try it again");
        game.Rewind(kept);
    }
}
