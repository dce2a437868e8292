/*
 * Builds the particle effects of the HUD from a few fixed styles. Four styles copy Sparks and
 * override part of it, so a change to Sparks reaches whatever they leave alone. Burst,
 * EmbersBehind and ConfettiBehind destroy their own nodes after a set time. The looping effects,
 * GoalStar, Comet, ComboFireflies and IdleGlints, are returned to the caller, who ends them by
 * hiding or destroying the node.
 */
namespace Glimmora.Game.Level;

/// <summary>The sparkle around the HUD's stars, praise and boosters.</summary>
public static class HudEffects
{
    /// <summary>
    /// Longer than the longest spark, 0.8 seconds, so nothing is cut off.
    /// </summary>
    private const float BurstSeconds = 1;
    private const float PraiseBurstSeconds = 5;

    /// <summary>
    /// Static fields are set in the order they are written, so Golds must stay above Sparks, and
    /// Sparks above the styles copied from it.
    /// </summary>
    private static readonly Color[] Golds = [Color.White, Palette.PaleGold, Palette.Gold];

    private static readonly ParticleStyle Sparks = new()
    {
        Pictures = [Icons.Sparkle],
        Colors = Golds,
        Count = 16,
        Life = (0.4f, 0.8f),
        Speed = (180, 420),
        Drag = 4,
        Scale = (0.4f, 0.9f),
        Growth = 0.3f,
    };

    private static readonly ParticleStyle Flash = new() { Pictures = [Icons.Glow], Count = 1, Life = 0.45f, Scale = 0.5f, Growth = 2.4f };

    private static readonly ParticleStyle Trail = Sparks with { Count = 24, Loops = true, LeavesTrail = true, Speed = (10, 70), Radius = (0, 22) };

    private static readonly ParticleStyle Glints = Sparks with
    {
        Count = 2,
        Loops = true,
        Life = 1.7f,
        Speed = 0,
        Radius = (22, 36),
        Scale = (0.3f, 0.5f),
        Growth = 1,
        Fade = (0.4f, 0.4f),
    };

    /// <summary>
    /// Replaces the drag of 4 from Sparks with 0, so the fireflies drift on unslowed.
    /// </summary>
    private static readonly ParticleStyle Fireflies = Sparks with
    {
        Count = 44,
        Loops = true,
        Life = (2, 3.5f),
        Area = Screen.Size,
        Direction = (80, 100),
        Speed = (50, 150),
        Drag = 0,
        Sway = 18,
        Fade = (0.25f, 0.4f),
    };

    /// <summary>
    /// Sparks are given off for 0.9 seconds and live up to 0.8, so the last is gone by 1.7, well
    /// within the 5 that Behind allows.
    /// </summary>
    private static readonly ParticleStyle Embers = Sparks with
    {
        Count = 40,
        EmitSeconds = 0.9f,
        Area = new Vector2(320, 40),
        Direction = (60, 120),
        Colors = [Palette.Gold, Palette.Amber, Palette.Bad],
    };

    private static readonly ParticleStyle Confetti = new()
    {
        Pictures = ["Hud/confetti"],
        Count = 46,
        Life = (1.2f, 2),
        Area = new Vector2(200, 20),
        Direction = (15, 165),
        Speed = (350, 900),
        Drag = 2.5f,
        Gravity = -700,
        Rotation = (0, 360),
        Spin = (-400, 400),
        Scale = (0.7f, 1.2f),
        Colors = [Color.Hex(0xF23D5B), Color.Hex(0xFFC61F), Color.Hex(0x2E9BFF), Color.Hex(0x3CC84A), Color.Hex(0xA855F7)],
    };

    public static Node GoalStar(Node parent)
    {
        var star = Comet(parent, "fx_ui_goalStar");
        star.Icon("star", Icons.Star, 90);
        return star;
    }

    /// <summary>A light that leaves sparks behind it.</summary>
    public static Node Comet(Node parent, string name)
    {
        var comet = parent.AddChild(name);
        comet.Glow(size: 170);
        comet.AddParticles("trail", Trail);
        return comet;
    }

    public static void Burst(Node parent, Vector2 position, float size = 1)
    {
        var burst = parent.AddChild("burst").At(position).Scaled(size);
        burst.AddParticles("flash", Flash);
        burst.AddParticles("sparks", Sparks);
        burst.Destroy(BurstSeconds);
    }

    public static Node ComboFireflies(Node parent) => parent.AddParticles("fx_comble", Fireflies).Node;

    public static Node IdleGlints(Node parent) => parent.AddParticles("glints", Glints).Node;

    public static void EmbersBehind(Node text) => Behind(text, "fx_fireTip", Embers);

    public static void ConfettiBehind(Node text) => Behind(text, "caidai", Confetti);

    /// <summary>
    /// The effect becomes a sibling of the text, sent to the back and placed where the text stands
    /// at the call. It is no child, so it outlives the text if that is destroyed first. The text
    /// needs a parent.
    /// </summary>
    private static void Behind(Node text, string name, ParticleStyle style) =>
        text.Parent!.AddParticles(name, style).At(text.Position).ToBack().Node.Destroy(PraiseBurstSeconds);
}
