namespace Glimmora.Engine;

/// <summary>A range that each particle draws its own value from.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) range) => new(range.From, range.To);
}

/// <summary>How a puff, spray or drift of pictures behaves. Lengths are pixels, angles degrees and times seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these.</summary>
    public required IReadOnlyList<string> Pictures { get; init; }

    public int Count { get; init; } = 12;

    /// <summary>The time over which they are born; 0 is one burst.</summary>
    public float EmitSeconds { get; init; }

    /// <summary>Each is born again when its life is over, for good. Births are spread evenly, and it starts in full flow.</summary>
    public bool Loops { get; init; }

    public float DelaySeconds { get; init; }

    public Spread Life { get; init; } = 0.6f;

    /// <summary>The box that they are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction each starts.</summary>
    public Spread Radius { get; init; }

    /// <summary>Anticlockwise from the right. The range is shared out evenly among them.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The directions of a burst are exactly evenly spaced, like spokes.</summary>
    public bool IsRegular { get; init; }

    public Spread Speed { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Pixels per second squared; negative is down.</summary>
    public float Gravity { get; init; }

    /// <summary>How far each wanders from side to side.</summary>
    public float Sway { get; init; }

    public Spread Scale { get; init; } = 1;

    /// <summary>The scale at the end of its life, as a multiple of that at the start.</summary>
    public float Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; } = Ease.OutQuad;

    /// <summary>Scales the picture's width and height apart, for beams and ripples.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    public Spread Rotation { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Turns the picture's right-hand side the way it was thrown, for streaks and shards.</summary>
    public bool FacesOutward { get; init; }

    /// <summary>Each takes one of these tints.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The parts of its life spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    public Blend Blend { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool LeavesTrail { get; init; }
}

/// <summary>
/// Draws particles. Each one's state is a function of its age, so nothing is simulated and an unseen emitter costs nothing.
/// It starts afresh whenever it is shown.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private Picture?[] pictures = [];
    private (int Generation, Vector2 World)[] birthplaces = [];
    private int startFrame;
    private uint seed;

    private enum Trait : uint { Picture, Life, AreaX, AreaY, Radius, Direction, Speed, Sway, Scale, Rotation, Spin, Color }

    /// <summary>When the last particle of one that does not loop is gone.</summary>
    public float LengthSeconds => style.DelaySeconds + style.EmitSeconds + style.Life.To;

    protected override void OnCreate()
    {
        pictures = [.. style.Pictures.Select(Assets.Picture)];
        birthplaces = new (int, Vector2)[style.LeavesTrail ? style.Count : 0];
    }

    protected override void OnEnable()
    {
        (startFrame, seed) = (Time.Frame, (uint)Dice.Cosmetic(0, 1 << 24));
        Array.Fill(birthplaces, (-1, Vector2.Zero));
        PrepareLargest();
    }

    /// <summary>Gets the pictures ready at the largest size that a piece grows to, before the first is drawn.</summary>
    private void PrepareLargest()
    {
        if (Runtime.Current.SurfaceScale is not (> 0 and var surfaceScale))
            return;
        float largest = Math.Max(Math.Abs(style.Scale.From), Math.Abs(style.Scale.To)) * Math.Max(1, style.Growth)
            * Math.Max(Math.Abs(style.Stretch.X), Math.Abs(style.Stretch.Y));
        float shown = largest * MathF.Sqrt(Math.Abs(Node.PixelsToScreen.GetDeterminant())) * surfaceScale;
        foreach (var picture in pictures)
            picture?.Prepare(picture.Size * shown);
    }

    internal override bool AddsLight => style.Blend == Blend.Additive;

    protected internal override void Draw(Painter painter)
    {
        float now = (Time.Frame - startFrame) * Time.Delta - style.DelaySeconds;
        float period = style.Loops ? style.Life.To : style.EmitSeconds;
        if (style.Loops && !style.LeavesTrail && now >= 0)
            now += period;
        for (int i = 0; i < style.Count; i++)
        {
            float age = now - period * i / style.Count;
            int generation = style.Loops ? (int)(age / period) : 0;
            if (age >= 0)
                DrawParticle(painter, i, generation, age - generation * period);
        }
        painter.DrawGathered();
    }

    private void DrawParticle(Painter painter, int index, int generation, float age)
    {
        uint key = seed + (uint)(generation * style.Count + index) * 16;
        float progress = age / Roll(key, Trait.Life, style.Life);
        if (progress >= 1 || pictures[(int)Roll(key, Trait.Picture, (0, pictures.Length))] is not { } picture)
            return;

        // A stream takes its directions by chance: shared out in order they would sweep round like a lighthouse.
        float share = style.IsRegular ? (float)index / style.Count
            : style.Loops || style.EmitSeconds > 0 ? Roll(key, Trait.Direction, (0, 1))
            : Roll(key, Trait.Direction, (index, index + 1)) / style.Count;
        float degrees = float.Lerp(style.Direction.From, style.Direction.To, share);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        float travelSeconds = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = Birthplace(index, generation)
            + style.Area * new Vector2(Roll(key, Trait.AreaX, (-0.5f, 0.5f)), Roll(key, Trait.AreaY, (-0.5f, 0.5f)))
            + new Vector2(cos, sin) * (Roll(key, Trait.Radius, style.Radius) + Roll(key, Trait.Speed, style.Speed) * travelSeconds)
            + new Vector2(style.Sway * MathF.Sin(2 * age + Roll(key, Trait.Sway, (0, MathF.Tau))), style.Gravity * age * age / 2);

        float scale = Roll(key, Trait.Scale, style.Scale) * float.Lerp(1, style.Growth, style.GrowthEase.At(progress));
        float rotation = (style.FacesOutward ? degrees : 0) + Roll(key, Trait.Rotation, style.Rotation) + Roll(key, Trait.Spin, style.Spin) * age;
        float alpha = Math.Min(style.Fade.In > 0 ? progress / style.Fade.In : 1, style.Fade.Out > 0 ? (1 - progress) / style.Fade.Out : 1);
        var tint = style.Colors[(int)Roll(key, Trait.Color, (0, style.Colors.Count))] * Color;
        var placement = Matrix3x2.CreateScale(scale * style.Stretch) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)) with { Translation = position };
        painter.Gather(picture, placement, tint.WithAlpha(tint.A * Math.Min(1, alpha)), style.Blend);
    }

    private Vector2 Birthplace(int index, int generation)
    {
        if (!style.LeavesTrail)
            return Vector2.Zero;
        if (birthplaces[index].Generation != generation)
            birthplaces[index] = (generation, Node.WorldPosition);
        return Node.ToLocal(birthplaces[index].World) * Node.PixelsPerUnit;
    }

    private static float Roll(uint key, Trait trait, Spread spread)
    {
        uint bits = (key + (uint)trait) * 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return float.Lerp(spread.From, spread.To, (bits >> 12) / (float)(1 << 20));
    }
}

public static class Particles
{
    public static ParticleEmitter AddParticles(this Node parent, string name, ParticleStyle style) => parent.AddChild(name).Add(new ParticleEmitter(style));
}
