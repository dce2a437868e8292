/*
 * Builds the lights around the launcher and buckets, and the trails of things in flight, as
 * templates that Fx finds by path. Bursts such as Catch play once, while layers made from Aura,
 * Trail, Halo or Wheel loop until their node is destroyed, so whoever attaches one must end it or
 * let it go with its parent.
 */
using static Glimmora.Game.Field.Layers;

namespace Glimmora.Game.Field;

/// <summary>What happens around the launcher and the buckets, and what flies about the field. Those in white are tinted by their user.</summary>
internal static class StageEffects
{
    /// <summary>
    /// Sets the turning rays of FullBucket at another depth than its sparkles, which stay at the
    /// effect's own.
    /// </summary>
    private const float BehindJar = 0.5f;

    /// <summary>
    /// In the order of Glow.Skills, as Energy uses one index for both.
    /// </summary>
    private static readonly string[] SkillSeals = ["skill-lightning", "skill-fire", "skill-wood", "skill-ice"];

    /// <summary>
    /// Starts from an empty effect because only And can shift layers, here by 150 pixels. Area
    /// spreads the flies, so their Radius is 0.
    /// </summary>
    [Template("Effects/fx_fireflies")]
    private static Node Fireflies() => Effect().And(0, -150,
        Aura("dot", 14, 0, 6).Lit(Glow.Gold, Glow.PaleGold) with { Area = new(Screen.Width, 520), Speed = (4, 14), Sway = 10, Scale = (0.3f, 0.65f) });

    /// <summary>
    /// A Radius of 0 replaces Trail's scatter of up to 14 pixels and keeps the glow in one clean
    /// line.
    /// </summary>
    [Template("Effects/fx_shot_trail")]
    private static Node ShotTrail() => Effect(Trail("glow", 9, 0.15f).Lit(Glow.White) with { Radius = 0, Scale = 0.9f });

    [Template("Effects/fx_fall_trail")]
    private static Node FallTrail() => Effect(Trail("sparkle", 5, 0.35f).Lit(Glow.Frost) with { Scale = (0.4f, 0.7f) });

    /// <summary>
    /// BurstAsFirework destroys this when the fuse runs out, since the trail loops and would
    /// otherwise go on.
    /// </summary>
    [Template("Effects/fx_firework_trail")]
    private static Node FireworkTrail() => Effect(Trail("dot", 10, 0.35f).Lit(Glow.Gold, Glow.PaleGold) with { Scale = (1, 1.8f) });

    /// <summary>A bubble drops into a bucket.</summary>
    [Template("Effects/rudai")]
    private static Node Catch() => Effect(
        Bloom(Glow.PaleGold, 130, 0.3f),
        Ring(Glow.White, 140) with { Stretch = new(1, 0.3f) },
        Debris("star", 4, 120, 0.6f).Dyed(Glow.Gold, Glow.PaleGold) with { Direction = (55, 125), Scale = (0.5f, 0.8f) });

    /// <summary>
    /// A fan of 80 degrees centred on 90, which strong gravity pulls back down.
    /// </summary>
    [Template("Effects/Rudai_fz")]
    private static Node Splash() => Effect(Spray("drop", 9, 130, 0.6f) with { Direction = (50, 130), Gravity = -700, FacesOutward = true });

    /// <summary>A full bucket.</summary>
    [Template("Effects/par_jinenglight")]
    private static Node FullBucket() => Effect()
        .And(0, 40, Aura("sparkle", 8, 0, 1.1f).Lit(Glow.White) with { Area = new(70, 8), Direction = (80, 100), Speed = (50, 100) })
        .AndAtDepth(BehindJar, Wheel("rays", 1.15f, 10).Lit(Glow.White));

    /// <summary>A bucket's power (juneng) enters the loaded bubble.</summary>
    [Template("Effects/juneng")]
    private static Node Empower() => Effect(
        Gather(130, 0.35f, Glow.White), Implode(Glow.White, 260, 0.3f),
        Flash(Glow.White, 220, 0.3f).After(0.28f), Ring(Glow.White, 240).After(0.3f), Sparkles(Glow.White, 10, 110).After(0.3f));

    [Template("Effects/fx_prop4")]
    private static Node BombLoaded() => BoosterLoaded(Glow.Fire);

    [Template("Effects/fx_prop5")]
    private static Node SwordLoaded() => BoosterLoaded(Glow.Ice);

    [Template("Effects/fx_prop6")]
    private static Node MagicElfLoaded() => BoosterLoaded(Glow.Pink);

    [Template("Effects/fx_zhizhu_play")]
    private static Node SpiderThread() => Effect(Trail("dot", 16, 0.3f) with { Radius = 0, Scale = 0.6f }, Wheel("web", 0.5f, 0.6f));

    /// <summary>
    /// A path ending in 2 gives index 1: the fire colour and "skill-fire". The seal comes last so
    /// that it lies over its trail and halo.
    /// </summary>
    [Template("Effects/DownBubble_energy_glowFlyObj1"), Template("Effects/DownBubble_energy_glowFlyObj2")]
    [Template("Effects/DownBubble_energy_glowFlyObj3"), Template("Effects/DownBubble_energy_glowFlyObj4")]
    private static Node Energy(string path) => Effect(
        Trail("dot", 18, 0.4f).Lit(Glow.Skills[IndexIn(path)]) with { Scale = (0.9f, 1.6f) },
        Halo(Glow.Skills[IndexIn(path)], 110),
        Wheel(SkillSeals[IndexIn(path)], 1.3f, 2));

    /// <summary>
    /// The boosters differ only in this colour; the flash stays white.
    /// </summary>
    private static Node BoosterLoaded(Color color) => Effect(
        Rays(color, 360, 0.8f), Flash(Glow.White, 200), Ring(color, 280, 0.5f), Debris("star", 8, 130).Dyed(color, Glow.PaleGold) with { Gravity = -200 });
}
