/*
 * Builds the node for each look from still pictures, rigs and particle styles. The Template
 * attributes tie a method to its effect paths, and callers such as CloudDot ask Fx for a look by
 * the name that follows the folder. Cover and Figure serve many paths and look up the rest of the
 * path in a table, while the other templates each compose one look. Layers given to Effect stay at
 * the look's own depth, and those given to AndAtDepth with BehindBubble go behind the bubble's
 * picture.
 */
using static Glimmora.Game.Field.Layers;

namespace Glimmora.Game.Field;

/// <summary>What stays on a bubble: its cover, its dweller, and the aura of its skill.</summary>
internal static class BubbleLooks
{
    /// <summary>From a skill's look to just behind the bubble's picture.</summary>
    private const float BehindBubble = 5.5f;

    /// <summary>
    /// Effect name to picture name. A key must match a Template path on Cover without its folder,
    /// or building that look throws.
    /// </summary>
    private static readonly Dictionary<string, string> Covers = new()
    {
        ["fx_cloud"] = "cloud",
        ["fx_lian"] = "chain",
        ["fx_suo"] = "lock",
        ["fx_bingkuai"] = "ice-block",
        ["fx_ganran"] = "web",
    };

    /// <summary>
    /// Effect name to rig and scale, under the same rule for Figure. The riding and the flying
    /// cloud share a rig, as do the two energy looks, so each pair differs only in the clips and
    /// skins that its callers choose.
    /// </summary>
    private static readonly Dictionary<string, (string Rig, float Scale)> Figures = new()
    {
        ["fx_elfin"] = (Rigs.Elf, 0.66f),
        ["fx_bigElf"] = (Rigs.BigElf, 1.15f),
        ["fx_BossHuangChong"] = (Rigs.Snail, 0.9f),
        ["nianshou1"] = (Rigs.Nian(1), 0.9f),
        ["nianshou2"] = (Rigs.Nian(2), 0.9f),
        ["nianshou3"] = (Rigs.Nian(3), 0.9f),
        ["fx_flyobj"] = (Rigs.FlyingElf, 1),
        ["fx_zhizhu"] = (Rigs.Spider, 1),
        ["SubMen"] = (Rigs.Door, 1),
        ["fx_dost"] = ("cloud-dot", 1),
        ["fx_dost_fly"] = ("cloud-dot", 1),
        ["fx_tianchong"] = ("fill-badge", 1),
        ["DownBubble_energy_glow"] = ("energy", 1),
        ["DownBubble_energy_glowFly"] = ("energy", 1),
    };

    /// <summary>
    /// For Effects/fx_lian the folder is cut off, fx_lian gives chain, and Showing loads Fx/chain.
    /// </summary>
    [Template("Effects/fx_cloud"), Template("Effects/fx_lian"), Template("Effects/fx_suo"), Template("Effects/fx_bingkuai"), Template("Effects/fx_ganran")]
    private static Node Cover(string path) => Effect().Showing(Covers[path[Fx.Folder.Length..]]);

    [Template("Effects/fx_elfin"), Template("Effects/fx_bigElf"), Template("Effects/fx_BossHuangChong"), Template("Effects/fx_flyobj")]
    [Template("Effects/nianshou1"), Template("Effects/nianshou2"), Template("Effects/nianshou3"), Template("Effects/fx_zhizhu")]
    [Template("Effects/SubMen"), Template("Effects/fx_dost"), Template("Effects/fx_dost_fly"), Template("Effects/fx_tianchong")]
    [Template("Effects/DownBubble_energy_glow"), Template("Effects/DownBubble_energy_glowFly")]
    private static Node Figure(string path)
    {
        var (rig, scale) = Figures[path[Fx.Folder.Length..]];
        // The rig is a child and takes the scale itself, so the root's scale is left at its own
        // value. CloudDot and GlowEnergy find the rig by searching the tree from the root.
        return Effect().With(look => look.AddRig("rig", rig).Scaled(scale));
    }

    /// <summary>
    /// The flames set out between -20 and 200 degrees, which is 110 to either side of straight up
    /// at 90, so none starts downwards. They burn behind the bubble, while the loose sparks stay in
    /// front.
    /// </summary>
    [Template("Effects/fx_skill_fire")]
    private static Node Fire() => Effect(Trail("dot", 10, 0.5f).Lit(Glow.Fire, Glow.Gold) with { Radius = (20, 34), Gravity = 300 })
        .AndAtDepth(BehindBubble, Aura("flame", 10, 25, 0.6f) with { Direction = (-20, 200), Gravity = 190, Growth = 0.5f });

    /// <summary>
    /// Gravity has the opposite sign to that of the flames, so the flakes drift the other way.
    /// </summary>
    [Template("Effects/fx_skill_ice")]
    private static Node Ice() => Effect(Trail("snowflake", 6, 1) with { Radius = (28, 40), Gravity = -60, Spin = 90, Growth = 0.6f })
        .AndAtDepth(BehindBubble, Halo(Glow.Ice, 130), Wheel("snowflake", 3.1f, 12).Dyed(Glow.Frost));

    /// <summary>
    /// Pictures replaces the single arc-1 named in the call, so that both arcs are used.
    /// </summary>
    [Template("Effects/fx_skill_zap")]
    private static Node Lightning() =>
        Effect(Aura("arc-1", 4, 33, 0.22f) with { Pictures = ["Fx/arc-1", "Fx/arc-2"], FacesOutward = true, Rotation = (70, 110), Fade = (0, 0.4f) })
            .AndAtDepth(BehindBubble, Halo(Glow.Lightning, 120));

    [Template("Effects/fx_skill_wood")]
    private static Node Wood() =>
        Effect(Trail("leaf", 6, 1.2f) with { Radius = 32, Speed = 14, FacesOutward = true, Spin = 80, Growth = 0.8f, Fade = (0.2f, 0.4f) })
            .AndAtDepth(BehindBubble, Halo(Glow.Wood, 120));

    /// <summary>The laser has no picture of its own.</summary>
    [Template("Effects/fx_skill_jiguang")]
    private static Node Laser() => Effect().Showing("laser").And(0, 0, Halo(Glow.Pink, 56), Wheel("sparkle", 0.9f, 3));

    [Template("Effects/fx_skill_3")]
    private static Node ThreeSkills() => Stack("stack-3", Glow.Violet, [Glow.Pink, Glow.Ice]);

    [Template("Effects/fx_skill_4")]
    private static Node FourSkills() => Stack("stack-4", Glow.Gold, [.. Glow.Skills]);

    /// <summary>
    /// With a radius of 0 the glows start at the sword's very centre and line up along its path,
    /// rather than scatter around it.
    /// </summary>
    [Template("Effects/fx_mfjz_obj")]
    private static Node Sword() => Effect(Glints(Glow.Frost)).AndAtDepth(BehindBubble, Trail("glow", 18, 0.3f).Lit(Glow.Ice) with { Scale = 1, Radius = 0 });

    [Template("Effects/fx_mfjl_obj")]
    private static Node MagicElf() => Effect(Trail("sparkle", 12, 0.6f).Lit(Glow.Pink, Glow.PaleGold) with { Radius = (26, 44) });

    /// <summary>
    /// The sparks are set 32 to the right of the bubble's centre and 34 above it, not around the
    /// bubble as in the other auras.
    /// </summary>
    [Template("Effects/fx_zd_obj")]
    private static Node BombFuse() => Effect().And(32, 34, Aura("streak", 8, 4, 0.3f).Lit(Glow.Gold) with { Speed = 90, FacesOutward = true, Scale = 0.3f });

    [Template("Effects/fx_mofa_light")]
    private static Node BoosterLight() => Effect(Halo(Glow.Gold, 170), Wheel("rays", 1, 8).Lit(Glow.PaleGold));

    [Template("Effects/fx_mofa_elf_select")]
    private static Node ChosenByElf() => Effect(Ring(Glow.Pink, 120), Halo(Glow.Pink, 90), Wheel("dashes", 0.74f, 2), Glints(Glow.White));

    /// <summary>
    /// The with expression changes a copy, so the single glint here leaves the other users of
    /// Glints with their three.
    /// </summary>
    [Template("Effects/fx_jingxian")]
    private static Node Mirror() => Effect(Glints(Glow.White) with { Count = 1 });

    [Template("Effects/fx_ganran_dye")]
    private static Node Dye() => Effect(Aura("dot", 3, 26, 1.2f).Dyed([.. Glow.Bubbles]) with { Speed = 12, Gravity = -26 });

    [Template("Effects/snail_bglight")]
    private static Node BossLight() => Effect(Halo(Glow.Violet.WithAlpha(0.6f), 240), Aura("soap", 5, (30, 70), 2.5f).Dyed(Glow.Mint) with { Gravity = 12 });

    /// <summary>
    /// Shared by the sword, the mirror and the elf's choice. The radius is a range, which spreads
    /// the glints over the bubble instead of along one circle.
    /// </summary>
    private static ParticleStyle Glints(Color color) => Aura("sparkle", 3, (14, 30), 1.1f).Lit(color) with { Scale = (0.4f, 0.7f), Spin = 60 };

    /// <summary>
    /// The common form of the three-skill and four-skill looks. The picture and its sparks go in
    /// front, coloured by sparks; the halo and the runes go behind, coloured by light. A change
    /// here alters both looks.
    /// </summary>
    private static Node Stack(string picture, Color light, Color[] sparks) =>
        Effect(Wheel(picture, 1.08f, 4), Trail("sparkle", 12, 0.7f).Lit(sparks) with { Radius = 32, Speed = 40 })
            .AndAtDepth(BehindBubble, Halo(light, 190), Wheel("runes", 0.4f, 7).Lit(light));

    /// <summary>
    /// Gives back the look itself and not the new image, so that calls can be chained, as Laser
    /// does to add its halo and wheel.
    /// </summary>
    private static Node Showing(this Node look, string picture) => look.With(root => root.AddImage(picture, "Fx/" + picture));
}
