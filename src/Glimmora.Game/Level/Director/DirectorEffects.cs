/*
 * Builds particles and pictures under a parent that the caller picks, and returns the top node for
 * the caller to place, scale and remove, since no lifetime is set here. The particle looks all
 * derive from Twinkles, some by way of Stars, so a change to either carries over wherever a value
 * isn't overridden.
 */
namespace Glimmora.Game.Level;

/// <summary>The looks of the director's flights and celebrations.</summary>
internal static class DirectorEffects
{
    private static readonly ParticleStyle Twinkles = new()
    {
        Pictures = [Icons.Sparkle],
        Count = 14,
        Life = (0.3f, 0.5f),
        Speed = (160, 320),
        Drag = 3,
        Scale = (0.3f, 0.7f),
        Colors = [Color.White, Palette.PaleGold, Palette.Gold],
    };

    /// <summary>
    /// Speed and Drag are not restated, so they stay at the 160 to 320 and 3 of Twinkles.
    /// </summary>
    private static readonly ParticleStyle Stars = Twinkles with
    {
        Pictures = [Icons.Star],
        Count = 9,
        Life = (0.6f, 0.9f),
        Gravity = 300,
        Scale = (0.15f, 0.3f),
        Spin = (-240, 240),
        Colors = [Color.White],
    };

    public static Node Sparks(Node parent) => parent.AddParticles("sparks", Twinkles).Node;

    /// <summary>
    /// The sparks hang under the stars' node, so moving or destroying the returned node takes both
    /// along.
    /// </summary>
    public static Node StarBurst(Node parent) => parent.AddParticles("stars", Stars).Node.With(burst => Sparks(burst));

    public static Node FillGlow(Node parent)
    {
        var glow = parent.AddChild("fillGlow");
        // It loops, so the trail lasts until the director destroys the glow at its bucket.
        glow.AddParticles("trail", Twinkles with { Count = 30, EmitSeconds = 1, Loops = true, Speed = (10, 60), LeavesTrail = true });
        glow.AddImage("halo", Icons.Glow).Sized(150, 150);
        glow.AddImage("potion", Icons.BucketFill).Sized(64, 64).KeepAspect = true;
        return glow;
    }

    public static Node LevelUp(Node parent)
    {
        var effect = parent.AddChild("levelUP");
        // The card turns pixels into world units on its own node, which leaves the returned root
        // free for the win check to scale from 0 to 1.
        var card = new Node("card").Scaled(1f / Screen.PixelsPerWorldUnit).SetParent(effect);
        card.Rays(size: 620).At(0, 120);
        card.Icon("trophy", Icons.Trophy, 220).At(0, 140);
        card.Text("title", Localised.Text("ChallengeLevelUp"), TextStyles.Banner, 640, 100).At(0, -30);
        Shower(card);
        return effect;
    }

    /// <summary>Stars thrown up across the screen, in canvas units.</summary>
    public static Node Shower(Node parent) => parent.AddParticles("fx_complete", Stars with
    {
        Pictures = [Icons.Star, Icons.Sparkle],
        Count = 70,
        EmitSeconds = 0.6f,
        Area = new Vector2(560, 60),
        Direction = (50, 130),
        Speed = (500, 1100),
        Life = (1.2f, 1.9f),
        Drag = 1.2f,
        Gravity = 800,
        Scale = (0.2f, 0.55f),
    }).Node;
}
