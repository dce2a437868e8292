/*
 * Reshapes linear progress for tweens through one switch over the curve names. Input at or beyond
 * either end returns exactly 0 or 1 before any formula runs, so a tween lands on its target.
 */
namespace Glimmora.Engine;

/// <summary>
/// Linear has no arm of its own in At and falls through to the default, which returns t.
/// </summary>
public enum Ease { Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, OutCubic, InQuart, OutQuart, InBack, OutBack, OutBounce, OutElastic }

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first: at t = 0.5 it gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        _ => t,
    };

    /// <summary>
    /// Four parabolas that meet at height 1, for x up to 2.75. Halfway, x = 1.375 gives 0.125² +
    /// 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
