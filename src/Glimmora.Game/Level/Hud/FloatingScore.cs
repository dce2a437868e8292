using static Glimmora.Game.Field.Layers;

namespace Glimmora.Game.Level;

/// <summary>The digits that rise from a popped bubble or a bucket.</summary>
public static class FloatingScore
{
    private const float LifeSeconds = 3;
    private const float NarrowScale = 0.6f;
    private const float CellScale = 0.68f; // Three digits then fit one cell, so that the scores of neighbours do not run together.
    private const int OverTheField = 1;

    // When the holder pops in: the dressing waits for it.
    private const float BubblePopDelay = 0.35f, BucketPopDelay = 0.05f;

    private const float DigitPixels = 28;

    private static readonly Color Rose = Color.Hex(0xE8366E);

    // In world units, by the number of digits.
    private static readonly float[][] DigitPlaces = [[0], [-0.079f, 0.15f], [-0.266f, 0, 0.244f], [-0.428f, -0.145f, 0.15f, 0.452f]];
    private static readonly float[] NarrowPlaces = [-0.136f, 0, 0.114f];

    /// <param name="isNotable">A score that the player should see: it rises out of a starburst, and is not shrunk to its cell.</param>
    /// <returns>The score, whose digits are its child "digits".</returns>
    public static Node Show(int points, Node parent, Vector2 worldPosition, bool isMuTong, bool isNotable = false)
    {
        var holder = Node.InWorld("ScoreObj").SetParent(parent);
        (holder.WorldPosition, holder.SortOrder) = (worldPosition, OverTheField);
        holder.Destroy(LifeSeconds);

        string digits = $"{points}";
        if (isNotable)
            Dress(holder, isMuTong ? BucketPopDelay : BubblePopDelay, digits.Length);
        bool isNarrow = points is >= 500 and <= 999;
        var row = holder.AddChild("digits").Scaled(digits.Length == 3 && !isNarrow && !isMuTong && !isNotable ? CellScale : 1);
        foreach (var (digit, x) in digits.Zip(isNarrow ? NarrowPlaces : DigitPlaces[digits.Length - 1]))
        {
            var picture = row.AddImage($"{digit}", "Img/combo/game_score_" + digit).At(x, 0).Scaled(isNarrow ? NarrowScale : 1);
            BaseUIAnimation.action.BubbleScoreNumber(picture.Node, isMuTong);
        }
        BaseUIAnimation.action.BubbleScore(holder, isMuTong);
        return holder;
    }

    /// <summary>
    /// A glow with turning rays behind the digits, and petals, sparkles and small hearts thrown out of it. It pops in with the digits and is gone
    /// about when they have faded.
    /// </summary>
    private static void Dress(Node holder, float delay, int digitCount)
    {
        float size = Math.Max(DigitPixels * (digitCount + 1.5f) * 1.9f, 150);
        var heart = Spray("sparkle", 5, 0.55f * size, 0.9f) with
        {
            Pictures = [Icons.Life],
            Colors = [Glow.White, Glow.Pink],
            Scale = (0.16f, 0.26f),
            Rotation = (-25, 25),
            Gravity = 60,
        };
        holder.AddChild("starburst").And(0, 0,
            // Not lit, so that the pale digits keep standing out against it.
            Bloom(Rose, 1.15f * size, 1.5f).After(delay) with { Blend = Blend.Normal },
            Rays(Glow.Gold, 1.1f * size, 1.5f).After(delay),
            Ring(Glow.PaleGold, size, 0.45f).After(delay),
            Spray("shard", 6, 0.6f * size, 0.8f).Dyed(Rose, Glow.Pink).After(delay) with { FacesOutward = true },
            Sparkles(Glow.Gold, 7, 0.5f * size, 0.9f).After(delay),
            heart.After(delay + 0.05f));
    }
}
