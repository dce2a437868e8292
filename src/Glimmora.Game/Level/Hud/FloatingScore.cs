namespace Glimmora.Game.Level;

/// <summary>The digits that rise from a popped bubble or a bucket.</summary>
public static class FloatingScore
{
    private const float LifeSeconds = 3;
    private const float NarrowScale = 0.6f;
    private const float CellScale = 0.68f; // Three digits then fit one cell, so that the scores of neighbours do not run together.
    private const int OverTheField = 1;

    // In world units, by the number of digits.
    private static readonly float[][] DigitPlaces = [[0], [-0.079f, 0.15f], [-0.266f, 0, 0.244f], [-0.428f, -0.145f, 0.15f, 0.452f]];
    private static readonly float[] NarrowPlaces = [-0.136f, 0, 0.114f];

    public static void Show(int points, Node parent, Vector2 worldPosition, bool isMuTong)
    {
        var holder = Node.InWorld("ScoreObj").SetParent(parent);
        (holder.WorldPosition, holder.SortOrder) = (worldPosition, OverTheField);
        holder.Destroy(LifeSeconds);

        string digits = $"{points}";
        bool isNarrow = points is >= 500 and <= 999;
        var row = holder.AddChild("digits").Scaled(digits.Length == 3 && !isNarrow && !isMuTong ? CellScale : 1);
        foreach (var (digit, x) in digits.Zip(isNarrow ? NarrowPlaces : DigitPlaces[digits.Length - 1]))
        {
            var picture = row.AddImage($"{digit}", "Img/combo/game_score_" + digit).At(x, 0).Scaled(isNarrow ? NarrowScale : 1);
            BaseUIAnimation.action.BubbleScoreNumber(picture.Node, isMuTong);
        }
        BaseUIAnimation.action.BubbleScore(holder, isMuTong);
    }
}
