namespace Glimmora.Game.Field;

/// <summary>What a level's id says about it.</summary>
public static class LevelIds
{
    public const int ChallengeBase = 10000;
    public const int NianBase = 90000;

    /// <summary>The Nian-beast level on which the beast itself sits in the field.</summary>
    public const int NianBoss = 90010;

    private const int LastWithoutSuffix = 101;

    public static bool IsChallenge(int id) => id is >= 10001 and <= 19999;

    public static bool IsLocust(int id) => id is >= 80000 and <= 89999;

    public static bool IsNian(int id) => id is >= 90001 and <= 90099;

    public static bool IsBranch(int id) => id is >= 100001 and <= 100999;

    public static string FileName(int id) =>
        id is (>= 1 and <= LastWithoutSuffix) or (>= 80000 and <= 100000) || IsChallenge(id) ? $"Level_{id}" : $"Level_{id}_1";
}
