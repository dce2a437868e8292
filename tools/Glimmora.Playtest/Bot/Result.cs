namespace Glimmora.Playtesting;

/// <summary>How the bot is asked to end a level: a win with so many stars, or a loss.</summary>
public readonly record struct Result
{
    public const int MostStars = 3;

    private Result(int stars) => Stars = stars;

    /// <summary>None for a loss.</summary>
    public int Stars { get; }

    public bool IsWin => Stars > 0;

    public static Result Loss { get; } = new(0);

    public static Result Win(int stars) =>
        stars is >= 1 and <= MostStars ? new(stars) : throw new FormatException($"a win has 1 to {MostStars} stars, not {stars}");

    public override string ToString() => IsWin ? $"a win with {Stars} {(Stars == 1 ? "star" : "stars")}" : "a loss";
}
