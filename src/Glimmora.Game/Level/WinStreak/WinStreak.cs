namespace Glimmora.Game.Level;

/// <summary>One part of a win streak's reward: a booster, or a number of extra shots.</summary>
public readonly record struct StreakGift(int Type, int Shots = 0)
{
    public string Icon => Shots > 0 ? $"Hud/shots-{Shots}" : Booster.IconOf(Type);
}

/// <summary>The weekend event in which first-time wins in a row earn a head start on the next level.</summary>
public static class WinStreak
{
    private static readonly StreakGift Bucket = new(Booster.BucketFill);
    private static readonly StreakGift Bomb = new(Booster.Bomb);

    private static readonly Dictionary<string, StreakGift[]> GiftsByLetter = new()
    {
        ["A"] = [Bucket],
        ["B"] = [Bucket, Shots(3)],
        ["C"] = [Bucket, Shots(5)],
        ["D"] = [Bucket, new(Booster.ThreeColour), Shots(3)],
        ["E"] = [Bucket, new(Booster.AimLine), Shots(3)],
        ["F"] = [Bucket, Shots(3), Bomb],
        ["G"] = [Shots(3)],
        ["H"] = [Shots(5)],
        ["I"] = [Shots(7)],
        ["J"] = [Bucket, Shots(5)],
        ["K"] = [Shots(5), Bomb],
        ["L"] = [new(Booster.ThreeColour), Shots(5)],
        ["M"] = [new(Booster.AimLine), Shots(5)],
    };

    /// <summary>The saved streak. A level that uses it holds it meanwhile, and only a win puts it back.</summary>
    public static int Wins { get => Save.Int("DB_buffer_win_levelCount"); set => Save.Set("DB_buffer_win_levelCount", value); }

    public static BuffCase[] Steps => DataManager.buffConfig?.buffcase ?? [];

    /// <summary>The index of the highest step that so many wins reach, or −1.</summary>
    public static int StepOf(int wins) => Array.FindLastIndex(Steps, step => step.win <= wins);

    public static StreakGift[] GiftsOf(BuffCase step) => GiftsByLetter.GetValueOrDefault(step.reward, []);

    private static StreakGift Shots(int count) => new(Booster.ExtraShots, count);
}
