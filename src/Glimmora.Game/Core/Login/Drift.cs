namespace Glimmora.Game.Core;

/// <summary>Keeps a picture gently afloat about the place where it was put.</summary>
public sealed class Drift : Component
{
    private Vector2 home;
    private Vector2 homeScale;

    /// <summary>How far it strays, in the parent's units.</summary>
    public Vector2 Reach { get; init; }

    public float TiltDegrees { get; init; }

    /// <summary>The share by which it grows taller and shorter.</summary>
    public float Breath { get; init; }

    /// <summary>The share of its opacity that comes and goes.</summary>
    public float Flicker { get; init; }

    /// <summary>The length of one rise and fall.</summary>
    public float Seconds { get; init; } = 3;

    /// <summary>How far through that it begins, from 0 to 1.</summary>
    public float Phase { get; init; }

    protected override void OnStart() => (home, homeScale) = (Node.Position, Node.Scale);

    protected override void OnAnimate()
    {
        float angle = MathF.Tau * (Time.Now / Seconds + Phase);
        float rise = MathF.Sin(angle), sway = MathF.Cos(angle / 2);
        Node.Position = home + Reach * new Vector2(sway, rise);
        Node.Rotation = TiltDegrees * sway;
        Node.Scale = homeScale * new Vector2(1, 1 + Breath * rise);
        Node.Opacity = 1 - Flicker * (1 + MathF.Sin(2 * angle)) / 2;
    }
}
