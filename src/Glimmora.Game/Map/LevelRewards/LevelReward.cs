namespace Glimmora.Game.Map;

/// <summary>The gift that some levels carry, which is earned by passing the level before.</summary>
internal static class LevelReward
{
    public static bool IsEarned(int level) => Save.Int(UserManager.ScoreKey(level - 1)) != 0;

    public static bool IsClaimed(int level) => Save.Int(ClaimKey(level)) != 0;

    public static void MarkClaimed(int level) => Save.Set(ClaimKey(level), 1);

    private static string ClaimKey(int level) => $"DB_LevelReward_{level}";
}
