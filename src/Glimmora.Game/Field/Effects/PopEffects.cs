/*
 * Builds the bursts shown when a bubble, or something on it, is removed, recoloured or set off as
 * a firework. The attributes tie each builder to a path that Fx looks up by name, so a name that
 * matches none gives a logged error and an empty node. Builders stack styles from Layers, the last
 * on top. A builder that serves numbered paths takes the path and turns its last digit into an
 * index into Glow.Bubbles.
 */
using static Glimmora.Game.Field.Layers;

namespace Glimmora.Game.Field;

/// <summary>How one bubble, or what covers it, goes. Each material breaks in its own way.</summary>
internal static class PopEffects
{
    /// <summary>
    /// Must keep the order and length of Glow.Bubbles, since one index picks from both:
    /// "Effects/fx_pop3" gives '3' − '1' = 2, so "emblem-blue" with the third colour.
    /// </summary>
    private static readonly string[] Emblems = ["emblem-red", "emblem-yellow", "emblem-blue", "emblem-green", "emblem-purple"];
    private static readonly Color Dust = Color.Hex(0xB4AECC).WithAlpha(0.8f);

    [Template("Effects/fx_pop")]
    private static Node Pop() => Pop(Glow.Frost).And(0, 0, Sparkles(Glow.White, 4, 60));

    /// <summary>
    /// The emblems are added after the shared burst, so they lie over it. Their weaker gravity,
    /// −260 against the −620 of Debris, keeps them in view longer.
    /// </summary>
    [Template("Effects/fx_pop1"), Template("Effects/fx_pop2"), Template("Effects/fx_pop3"), Template("Effects/fx_pop4"), Template("Effects/fx_pop5")]
    private static Node ColourPop(string path) =>
        Pop(Glow.Bubbles[IndexIn(path)]).And(0, 0, Debris(Emblems[IndexIn(path)], 3, 70, 0.6f) with { Gravity = -260, Spin = (-160, 160) });

    /// <summary>Over every pop of a long combo.</summary>
    [Template("Effects/fx_pop_combo")]
    private static Node ComboPop() => Effect(Streaks(Glow.Gold, 6, 120), Debris("star", 4, 120, 0.8f).Dyed(Glow.Gold, Glow.PaleGold));

    [Template("Effects/fx_muqiu_remove")]
    private static Node WoodPop() => Effect(Bloom(Glow.Wood, 150, 0.4f), Ring(Glow.Wood, 110), Debris("leaf", 7, 80) with { Gravity = -240, Sway = 8 });

    /// <summary>
    /// Positive gravity makes the soap rise, and a Growth of 1 cancels the shrinking to half that
    /// Spray sets.
    /// </summary>
    [Template("Effects/fx_kongqi_remove")]
    private static Node AirPop() =>
        Effect(Swell("hoop", 0.6f, 1, 0.25f).Lit(Glow.Frost), Spray("soap", 8, 46) with { Gravity = 220, Growth = 1, Scale = (0.4f, 1) });

    [Template("Effects/fx_shitou_remove")]
    private static Node StonePop() => Effect(Smoke(Dust, 5, 34), Debris("rock", 9, 70, 0.9f) with { Gravity = -900, Scale = (0.5f, 1.4f) });

    /// <summary>
    /// IsRegular spaces the ten thorns evenly, and the fixed Scale replaces Spray's random range,
    /// so the burst looks like a whole ring of spikes.
    /// </summary>
    [Template("Effects/fx_tieci")]
    private static Node SpikesPop() =>
        Effect(Flash(Glow.Pink, 130), Smoke(Glow.Violet, 4, 26, 0.5f), Spray("thorn", 10, 130) with { FacesOutward = true, IsRegular = true, Scale = 1 });

    [Template("Effects/fx_guadian_remove")]
    private static Node HangingPointPop() =>
        Effect(Rays(Glow.Gold, 200, 0.6f), Ring(Glow.Gold, 150), Debris("shard", 8, 90, 0.9f).Dyed(Glow.Gold), Sparkles(Glow.PaleGold, 6, 70));

    [Template("Effects/fx_bing_remove"), Template("Effects/fx_bingkuai_remove")]
    private static Node IcePop() =>
        Effect(Flash(Glow.Ice, 130), Smoke(Glow.Frost.WithAlpha(0.5f), 4, 30), Debris("ice-chip", 10, 80, 0.85f), Spray("snowflake", 4, 56, 0.8f));

    [Template("Effects/fx_jingxiang_remove")]
    private static Node MirrorBreak() =>
        Effect(Flash(Glow.White, 140), Debris("shard", 10, 84, 0.85f).Dyed(Glow.Frost, Glow.White, Glow.Gold), Sparkles(Glow.White, 5, 60));

    [Template("Effects/fx_cloud_remove")]
    private static Node CloudLift() => Effect(Smoke(Glow.White, 7, 46, 0.85f) with { Scale = (0.5f, 0.8f) });

    /// <summary>
    /// A Radius of 0 starts the single lock in the middle; with Spray's 14 it would appear off to
    /// one side.
    /// </summary>
    [Template("Effects/fx_suo_1_remove")]
    private static Node LockBreak() =>
        Effect(Debris("lock", 1, 30, 0.8f) with { Radius = 0, Scale = 1, Spin = (-140, 140) }, Flash(Glow.Gold, 110), Streaks(Glow.Gold, 7, 70));

    [Template("Effects/fx_suo_2_remove")]
    private static Node ChainBreak() => Effect(Flash(Glow.Frost, 100), Streaks(Glow.PaleGold, 6, 70), Debris("link", 8, 70, 0.9f) with { Gravity = -900 });

    [Template("Effects/fx_ganran_remove")]
    private static Node WebTear() => Effect(Swell("web", 1, 1.4f, 0.3f), Debris("thread", 8, 56, 0.9f) with { Gravity = -140 });

    [Template("Effects/fx_dost_remove")]
    private static Node CloudDotStrike() => Effect(Ring(Glow.White, 130), Smoke(Glow.White, 6, 48) with { Scale = 0.45f }, Debris("star", 5, 70).Dyed(Glow.Gold));

    /// <summary>
    /// The dashes turn 400 degrees a second for 0.45 seconds, which is half a turn.
    /// </summary>
    [Template("Effects/fx_bianse")]
    private static Node Recolour() =>
        Effect(Bloom(Glow.White, 90, 0.3f), Swell("dashes", 0.6f, 0.9f, 0.45f) with { Spin = -400 }, Sparkles(Glow.White, 3, 30));

    /// <summary>
    /// Tint reaches only the visuals already in the tree, so it comes last. The layers are left
    /// uncoloured for it, and OutElastic lets the splat wobble into its size.
    /// </summary>
    [Template("Effects/fx_ranse_ball1"), Template("Effects/fx_ranse_ball2"), Template("Effects/fx_ranse_ball3")]
    [Template("Effects/fx_ranse_ball4"), Template("Effects/fx_ranse_ball5")]
    private static Node DyeSplat(string path) =>
        Effect(Swell("splat", 0.2f, 0.95f, 0.85f) with { Rotation = (0, 360), GrowthEase = Ease.OutElastic, Fade = (0, 0.35f) }, Drops(5, 50))
            .Tint(Glow.Bubbles[IndexIn(path)]);

    /// <summary>
    /// The ring is made in white so that the tint colours it along with the splat and the drops.
    /// </summary>
    [Template("Effects/fx_ranse_remove1"), Template("Effects/fx_ranse_remove2"), Template("Effects/fx_ranse_remove3")]
    [Template("Effects/fx_ranse_remove4"), Template("Effects/fx_ranse_remove5")]
    private static Node DyeBurst(string path) =>
        Effect(Swell("splat", 0.5f, 1.7f, 0.5f), Ring(Glow.White, 300, 0.5f), Drops(18, 150) with { Scale = (0.9f, 1.7f) }).Tint(Glow.Bubbles[IndexIn(path)]);

    [Template("Effects/fx_elfin_remove")]
    private static Node ElfFreed() => Freed(size: 1);

    /// <summary>
    /// Jolting adds a component to the finished effect, which shakes the camera by 6 pixels as soon
    /// as it starts.
    /// </summary>
    [Template("Effects/fx_bigElf_remove")]
    private static Node BigElfFreed() => Freed(size: 2.2f).Jolting(0, 6);

    /// <summary>
    /// Asked for by a bubble that is no colour, as BurstAsFirework then adds no number to the name.
    /// </summary>
    [Template("Effects/fx_end_pop_boom")]
    private static Node Firework() => Firework(Glow.Gold);

    /// <summary>
    /// The number is the bubble's mType, so it has to be 1 to 5. In the shared Firework the late
    /// sparkles have a reach of 0, hence no speed: they twinkle where they appear, from 0.45 to
    /// about 1.45 seconds, inside the 1.6 that BurstAsFirework asks for.
    /// </summary>
    [Template("Effects/fx_end_pop_boom1"), Template("Effects/fx_end_pop_boom2"), Template("Effects/fx_end_pop_boom3")]
    [Template("Effects/fx_end_pop_boom4"), Template("Effects/fx_end_pop_boom5")]
    private static Node ColourFirework(string path) => Firework(Glow.Bubbles[IndexIn(path)]);

    /// <summary>
    /// Carries no colour of its own, so an effect that uses it has to be tinted.
    /// </summary>
    private static ParticleStyle Drops(int count, float reach) => Spray("drop", count, reach) with { FacesOutward = true, Gravity = -200 };

    /// <summary>
    /// The common base of the plain and the coloured pops. The hoop is mixed 60% and some shards
    /// 35% towards white, so they stand out from the bloom of the same colour. Callers add their
    /// own layers to the node it returns.
    /// </summary>
    private static Node Pop(Color color) => Effect(
        Bloom(color, 170, 0.35f),
        Swell("hoop", 0.6f, 1.2f, 0.32f).Dyed(Color.Lerp(color, Glow.White, 0.6f)),
        Flash(Glow.PaleGold, 104, 0.2f),
        Debris("shard", 7, 78, 0.55f).Dyed(color, Color.Lerp(color, Glow.White, 0.35f)) with { Radius = 24 });

    /// <summary>
    /// Size scales distances and counts but not seconds, so a big elf's burst is wider and no
    /// slower. The casts drop fractions: at 2.2 there are 11 blossoms, and 17 sparkles from 17.6.
    /// </summary>
    private static Node Freed(float size) => Effect(
        Rays(Glow.Mint, 240 * size, 0.9f),
        Flash(Glow.PaleGold, 130 * size),
        Ring(Glow.Mint, 170 * size, 0.5f),
        Debris("blossom", (int)(5 * size), 95 * size, 1.3f) with { Gravity = -110, Sway = 10, Spin = (-150, 150) },
        Sparkles(Glow.PaleGold, (int)(8 * size), 90 * size, 0.9f));

    /// <summary>Many go up at once, so each is made of few pieces, and its glow is small.</summary>
    private static Node Firework(Color color) => Effect(
        Bloom(color.WithAlpha(0.7f), 290, 0.45f),
        Flash(Glow.White, 130, 0.16f),
        Streaks(color, 14, 175, 0.8f) with { Pictures = ["Fx/streak-wide"], IsRegular = true, Speed = 760, Life = 0.8f, Scale = 1.5f, Growth = 0.8f, Gravity = -70 },
        Spray("dot", 12, 190, 1.3f).Lit(color, Glow.PaleGold) with { Speed = (560, 640), Drag = 3.6f, Gravity = -100, Scale = (1.6f, 2.2f) },
        Spray("star", 6, 100, 1.1f).Dyed(Color.Lerp(color, Glow.White, 0.5f)) with { Gravity = -90, Spin = (-200, 200), Scale = (0.8f, 1.15f) },
        Sparkles(Glow.PaleGold, 8, 0, 0.3f).After(0.45f) with { EmitSeconds = 0.7f, Radius = (60, 185), Scale = (0.8f, 1.2f) });
}
