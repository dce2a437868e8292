namespace Glimmora.Engine;

/// <summary>The game's one seeded source of chance.</summary>
public static class Dice
{
    /// <summary>From <paramref name="from"/> up to but not including <paramref name="below"/>; <paramref name="from"/> when that range is empty.</summary>
    public static int Range(int from, int below) => below <= from ? from : Runtime.Current.Dice.Next(from, below);

    public static float Range(float from, float to) => float.Lerp(from, to, Runtime.Current.Dice.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(T[] items) => Runtime.Current.Dice.Shuffle(items);

    /// <summary>For looks only. It has its own stream, so that changing an effect never changes how a seed plays.</summary>
    public static float Cosmetic(float from, float to) => float.Lerp(from, to, Runtime.Current.CosmeticDice.NextSingle());

    /// <summary>As <see cref="Range(int, int)"/>, from the stream for looks and voices.</summary>
    public static int CosmeticRange(int from, int below) => below <= from ? from : Runtime.Current.CosmeticDice.Next(from, below);

    /// <summary>As <see cref="Pick{T}"/>, from the stream for looks and voices.</summary>
    public static T CosmeticPick<T>(IReadOnlyList<T> choices) => choices[CosmeticRange(0, choices.Count)];
}
