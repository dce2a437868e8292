namespace Glimmora.Playtesting;

/// <summary>What the shots that are left at a win add to its score.</summary>
internal static class Fireworks
{
    private const int Step = 1000, Most = 9999;

    /// <summary>The bubbles in the launcher go up as well, and cost nothing.</summary>
    private const int Queued = 2;

    public static bool FollowLevel(int id) => !LevelIds.IsChallenge(id) && !LevelIds.IsLocust(id);

    public static int Score(int shotsLeft) =>
        Enumerable.Range(1, shotsLeft + Math.Min(shotsLeft, Queued)).Sum(firework => Math.Min(firework * Step, Most));
}
