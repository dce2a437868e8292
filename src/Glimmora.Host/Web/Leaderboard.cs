namespace Glimmora.Host;

internal sealed record RankEntry(string UserId, string Name, int Score);

/// <summary>A list of made-up rivals. The same seed always gives the same people, and their scores only grow with time.</summary>
/// <param name="Best">Roughly the winner's final score.</param>
/// <param name="Least">The score that it takes to be listed.</param>
internal sealed record Leaderboard(int Seed, int Best, int Least)
{
    private const int Places = 50;

    /// <summary>How much of its lead over the least score each place keeps from the one above.</summary>
    private const double Falloff = 0.91;

    /// <param name="progress">How much of the contest has passed, from 0 to 1.</param>
    /// <param name="player">Takes the last rival's seat.</param>
    public List<RankEntry> Standings(double progress, RankEntry? player)
    {
        var random = new Random(Seed);
        var rivals = Nicknames.Invent(Places, random).Select((name, place) =>
        {
            double lead = (Best - Least) * Math.Pow(Falloff, place) * (0.9 + 0.2 * random.NextDouble());
            double lateness = 0.6 + 0.6 * random.NextDouble();
            return new RankEntry($"rival{place}", name, Least + (int)(lead * Math.Pow(progress, lateness)));
        });
        return [.. (player is null ? rivals : rivals.Take(Places - 1).Prepend(player)).OrderByDescending(entry => entry.Score)];
    }

    /// <summary>How much of the time between two moments has passed, from 0 to 1.</summary>
    public static double Progress(DateTime start, DateTime end) => end > start ? Math.Clamp((Clock.Now - start) / (end - start), 0, 1) : 1;
}
