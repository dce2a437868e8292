namespace Glimmora.Game.Level;

/// <summary>The scores of a level's three stars, and how they map onto the score bar.</summary>
public readonly record struct StarThresholds(float One, float Two, float Three)
{
    /// <summary>Where on the bar each star sits, whatever its score.</summary>
    public static readonly IReadOnlyList<float> Marks = [0.48f, 0.8f, 1];

    public float Fill(int score) =>
        score > Three ? 1
        : score > Two ? float.Lerp(Marks[1], Marks[2], (score - Two) / (Three - Two))
        : score > One ? float.Lerp(Marks[0], Marks[1], (score - One) / (Two - One))
        : score > 0 ? score / One * Marks[0]
        : 0;

    /// <summary>The first two stars take a point more than their thresholds; a full bar is enough for the third.</summary>
    public int Stars(int score) => Fill(score) >= 1 ? 3 : score > Two ? 2 : score > One ? 1 : 0;
}
