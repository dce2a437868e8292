namespace Glimmora.Game.Field;

/// <summary>
/// What effects are layered from: flashes, rings, beams and sprays of the pictures "Fx/NAME". Sizes are pixels.
/// Each is a <see cref="ParticleStyle"/>, so it can be varied by <c>with</c>, and costs nothing until it is drawn.
/// </summary>
public static class Layers
{
    /// <summary>From the middle of one bubble to the next.</summary>
    public const float Pitch = HexGrid.Diameter * Screen.PixelsPerWorldUnit;

    // The widths of the pictures.
    private const float GlowPixels = 100;
    private const float RingPixels = 200;
    private const float FlashPixels = 160;
    private const float BeamPixels = 64;

    /// <summary>A world node that plays these layers, the last on top.</summary>
    public static Node Effect(params ReadOnlySpan<ParticleStyle> layers) => Node.InWorld("effect").And(0, 0, layers);

    /// <summary>More layers, at an offset in pixels.</summary>
    public static Node And(this Node effect, float x, float y, params ReadOnlySpan<ParticleStyle> layers)
    {
        foreach (var layer in layers)
            effect.AddParticles("layer", layer).At(x / Screen.PixelsPerWorldUnit, y / Screen.PixelsPerWorldUnit);
        return effect;
    }

    /// <summary>More layers, nearer or further away.</summary>
    public static Node AndAtDepth(this Node effect, float depth, params ReadOnlySpan<ParticleStyle> layers)
    {
        foreach (var layer in layers)
            effect.AddParticles("layer", layer).AtDepth(depth);
        return effect;
    }

    /// <summary>Shakes the camera at the moment of impact.</summary>
    public static Node Jolting(this Node effect, float afterSeconds, float pixels) => effect.Add(new Jolt(afterSeconds, pixels)).Node;

    /// <summary>The number that ends a template's path, less one: an index into the colours of <see cref="Glow"/>.</summary>
    public static int IndexIn(string path) => path[^1] - '1';

    public static ParticleStyle After(this ParticleStyle layer, float seconds) => layer with { DelaySeconds = seconds };

    public static ParticleStyle Lit(this ParticleStyle layer, params Color[] colors) => layer with { Colors = colors, Blend = Blend.Additive };

    public static ParticleStyle Dyed(this ParticleStyle layer, params Color[] colors) => layer with { Colors = colors };

    /// <summary>On each cell of the first ring around a bubble.</summary>
    public static ParticleStyle OnNeighbours(this ParticleStyle layer) => layer with { Count = 6, Radius = Pitch, IsRegular = true };

    /// <summary>One picture that grows or shrinks, and fades.</summary>
    public static ParticleStyle Swell(string picture, float from, float to, float seconds) =>
        Of(picture) with { Count = 1, Life = seconds, Scale = from, Growth = to / from, GrowthEase = Ease.OutCubic, Fade = (0, 0.6f) };

    public static ParticleStyle Bloom(Color color, float size, float seconds) =>
        Swell("glow", 0.6f * size / GlowPixels, size / GlowPixels, seconds).Lit(color) with { Fade = (0.05f, 0.8f) };

    public static ParticleStyle Flash(Color color, float size, float seconds = 0.22f) =>
        Swell("flash", 0.4f * size / FlashPixels, size / FlashPixels, seconds).Lit(color) with { Rotation = (0, 60) };

    public static ParticleStyle Ring(Color color, float size, float seconds = 0.4f) =>
        Swell("ring", 0.3f * size / RingPixels, size / RingPixels, seconds).Lit(color);

    /// <summary>A ring that closes in, as power gathers.</summary>
    public static ParticleStyle Implode(Color color, float size, float seconds) =>
        Swell("ring", size / RingPixels, 0.1f, seconds).Lit(color) with { GrowthEase = Ease.InQuad, Fade = (0.5f, 0.1f) };

    public static ParticleStyle Rays(Color color, float size, float seconds) =>
        Swell("rays", 0.4f * size / RingPixels, size / RingPixels, seconds).Lit(color) with { Spin = 40, Fade = (0.1f, 0.6f) };

    /// <summary>A band of light right across the screen, which narrows as it fades.</summary>
    public static ParticleStyle Beam(Color color, float thickness, float seconds) => Swell("beam", 1, 0.3f, seconds).Lit(color) with
    {
        Stretch = new(30, thickness / BeamPixels),
        GrowthEase = Ease.InQuad,
        Fade = (0.08f, 0.5f),
    };

    /// <summary>Pieces thrown out all round, which come to rest about <paramref name="reach"/> away.</summary>
    public static ParticleStyle Spray(string picture, int count, float reach, float seconds = 0.5f) => Of(picture) with
    {
        Count = count,
        Life = (0.7f * seconds, seconds),
        Radius = 14,
        Speed = (2.2f * reach / seconds, 4 * reach / seconds),
        Drag = 4 / seconds,
        Scale = (0.6f, 1),
        Growth = 0.5f,
        GrowthEase = Ease.InQuad,
        Fade = (0, 0.35f),
    };

    /// <summary>Solid pieces that tumble and fall.</summary>
    public static ParticleStyle Debris(string picture, int count, float reach, float seconds = 0.7f) =>
        Spray(picture, count, reach, seconds) with { Gravity = -620, Rotation = (0, 360), Spin = (-420, 420), Scale = (0.65f, 1.15f), Growth = 0.8f };

    public static ParticleStyle Streaks(Color color, int count, float reach, float seconds = 0.35f) =>
        Spray("streak", count, reach, seconds).Lit(color) with { FacesOutward = true };

    public static ParticleStyle Sparkles(Color color, int count, float reach, float seconds = 0.6f) => Spray("sparkle", count, reach, seconds).Lit(color);

    public static ParticleStyle Smoke(Color color, int count, float reach, float seconds = 0.7f) =>
        Spray("puff", count, reach, seconds).Dyed(color) with { Growth = 1.4f, GrowthEase = Ease.OutQuad, Gravity = 70, Spin = (-60, 60), Fade = (0, 0.7f) };

    /// <summary>Streaks that rush in from <paramref name="reach"/> away.</summary>
    public static ParticleStyle Gather(float reach, float seconds, params Color[] colors) => Of("streak").Lit(colors) with
    {
        Count = (int)(40 * seconds),
        EmitSeconds = Math.Max(seconds - 0.25f, 0.01f),
        Life = 0.25f,
        Radius = reach,
        Speed = -3.6f * reach,
        FacesOutward = true,
        Rotation = 180,
        Fade = (0.4f, 0.2f),
    };

    /// <summary>A stream of pieces that come and go for as long as the effect lives.</summary>
    public static ParticleStyle Aura(string picture, int count, Spread radius, float seconds) =>
        Of(picture) with { Count = count, Loops = true, Life = seconds, Radius = radius, Scale = (0.5f, 0.9f), Fade = (0.3f, 0.5f) };

    /// <summary>A glow that breathes for as long as the effect lives.</summary>
    public static ParticleStyle Halo(Color color, float size) =>
        Aura("glow", 2, 0, 1.6f).Lit(color) with { Scale = 0.85f * size / GlowPixels, Growth = 1.3f, Fade = (0.5f, 0.5f) };

    /// <summary>One picture that turns for as long as the effect lives.</summary>
    public static ParticleStyle Wheel(string picture, float scale, float secondsPerTurn) =>
        Aura(picture, 1, 0, secondsPerTurn) with { Scale = scale, Spin = -360 / secondsPerTurn, Fade = (0, 0) };

    /// <summary>Pieces left behind by something that moves.</summary>
    public static ParticleStyle Trail(string picture, int count, float seconds) =>
        Aura(picture, count, (0, 14), seconds) with { LeavesTrail = true, Growth = 0.2f, Fade = (0, 0.7f) };

    private static ParticleStyle Of(string picture) => new() { Pictures = ["Fx/" + picture] };

    private sealed class Jolt(float afterSeconds, float pixels) : Component
    {
        protected override void OnStart() => After(afterSeconds, () => Camera.Main?.Shake(pixels: pixels));
    }
}
