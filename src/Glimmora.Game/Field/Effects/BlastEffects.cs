using static Glimmora.Game.Field.Layers;

namespace Glimmora.Game.Field;

/// <summary>The blasts of skills and boosters. Their moments of impact are those at which <see cref="BlastAreas"/> takes the victims.</summary>
internal static class BlastEffects
{
    private const float RowPixels = 55.4f;
    private const int WoodRows = 5;
    private const float WoodRowSeconds = 0.2f;

    // The stacks play at the grid's depth, and reach behind the launcher and in front of the bubbles from there.
    private const float Behind = FieldDepth.Bounds - FieldDepth.Grid;
    private const float InFront = FieldDepth.Effect - FieldDepth.Grid;

    private static readonly Color Soot = Color.Hex(0x5A4A78).WithAlpha(0.85f);
    private static readonly Color Charcoal = Color.Hex(0x3A3350).WithAlpha(0.9f);

    /// <summary>The bomb's smoke: pale enough to read as a cloud against the night forest, rather than a smudge.</summary>
    private static readonly Color Powder = Color.Hex(0xB8B0D0).WithAlpha(0.8f);
    private static readonly Color Storm = Color.Hex(0x7A8CFF);
    private static readonly Color[] Prism = [Glow.Pink, Glow.Violet, Glow.Ice];
    private static readonly Vector2 Row = new(Screen.Width, 20);

    [Template("Effects/fx_fire_remove")]
    private static Node Fire()
    {
        var fireballs = Swell("fireball", 0.5f, 1.6f, 0.5f).OnNeighbours() with { Rotation = (0, 360), Spin = (-90, 90), Gravity = 160 };
        return Effect(
            Smoke(Soot, 12, 60, 0.8f).After(0.72f) with { Radius = (40, 110), Scale = (0.9f, 1.4f), Gravity = 200, Fade = (0.2f, 0.7f) },
            Flash(Glow.Fire, 240, 0.3f),
            Gather(130, 0.45f, Glow.Fire, Glow.Gold),
            Swell("fireball", 1.1f, 2, 0.5f) with { Spin = 500, GrowthEase = Ease.InQuad, Fade = (0, 0.1f) },
            Bloom(Glow.Fire, 620, 0.9f).After(0.4f),
            fireballs.After(0.6f) with { Radius = 2 * Pitch },
            fireballs.After(0.58f) with { Radius = 2 * RowPixels, Direction = (30, 390) },
            fireballs.After(0.42f),
            Flash(Glow.PaleGold, 330, 0.3f).After(0.42f),
            Ring(Glow.Fire, 440, 0.55f).After(0.45f),
            Spray("flame", 16, 70, 0.7f).After(0.6f) with { Radius = (50, 110), Gravity = 320 },
            Spray("dot", 24, 230, 1).Lit(Glow.Gold, Glow.Fire).After(0.5f) with { Gravity = 140, Sway = 8 }).Jolting(0.45f, 9);
    }

    [Template("Effects/fx_ice_remove")]
    private static Node Ice() => Effect(
        Bloom(Glow.Ice, 380, 1.1f),
        Swell("ice-block", 0.3f, 1.08f, 0.6f).OnNeighbours().After(0.12f) with { GrowthEase = Ease.OutElastic, Fade = (0.1f, 0.02f) },
        Swell("icicle", 0.6f, 1.2f, 0.72f).OnNeighbours() with { Direction = (30, 390), FacesOutward = true, Speed = 220, Drag = 6, Fade = (0, 0.05f) },
        Swell("snowflake", 1, 4.2f, 0.75f) with { Spin = 80, Fade = (0, 0.1f) },
        Smoke(Glow.Frost.WithAlpha(0.55f), 8, 70).After(0.7f) with { Radius = 50, Scale = (0.9f, 1.3f) },
        Flash(Glow.Frost, 320).After(0.68f),
        Ring(Glow.Ice, 340).After(0.7f),
        Debris("ice-chip", 26, 130).After(0.7f) with { Radius = (30, 80), Scale = (0.7f, 1.6f) },
        Spray("snowflake", 10, 150, 0.72f).After(0.7f) with { Gravity = -90, Spin = (-120, 120) }).Jolting(0.7f, 5);

    [Template("Effects/fx_zap_remove")]
    private static Node Lightning() => Effect(
        Beam(Storm, 210, 0.7f),
        Beam(Glow.Lightning, 90, 0.3f).After(0.42f),
        Swell("bolt-1", 1, 1, 0.13f) with { Pictures = ["Fx/bolt-1", "Fx/bolt-2", "Fx/bolt-3"], Count = 9, EmitSeconds = 0.56f, Area = new(40, 18) },
        Streaks(Glow.Lightning, 36, 70, 0.25f) with { Area = Row, EmitSeconds = 0.5f, Scale = (0.4f, 0.8f) }).Jolting(0.05f, 6);

    [Template("Effects/fx_wood_remove")]
    private static Node Wood()
    {
        var effect = Effect(Bloom(Glow.Wood, 240, 0.6f), Ring(Glow.Wood, 190), Debris("leaf", 8, 90));
        for (int row = 0; row < WoodRows; row++)
        {
            float start = row * WoodRowSeconds * 0.9f;
            float life = 1.35f - start * 0.8f;
            effect.And(0, (row + 0.5f) * RowPixels,
                Bloom(Glow.Wood.WithAlpha(0.6f), 190, life).After(start),
                Swell("vine", 0.3f, 1.05f, life).After(start) with { Stretch = new(row % 2 * 2 - 1, 1), GrowthEase = Ease.OutElastic, Fade = (0.05f, 0.2f) });
        }
        return effect.And(0, WoodRows * RowPixels, Swell("blossom", 0.5f, 2.6f, 0.6f).After(0.9f), Debris("blossom", 6, 90).After(1));
    }

    /// <summary>
    /// Black powder, not fire: a white flash inside a gold shock ring, a ring of pale smoke that rolls out, sparks and dark bits of the
    /// shell. The boom is at the moment it lands, as its sound is, and a puff of the smoke bursts on each neighbour as it is taken.
    /// </summary>
    [Template("Effects/fx_bomb_remove")]
    private static Node Bomb() => Effect(
        Flash(Glow.White, 360, 0.26f),
        Bloom(Glow.PaleGold, 300, 0.35f),
        Ring(Glow.Gold, 380, 0.45f),
        Ring(Glow.White, 300, 0.35f),
        Smoke(Powder, 14, 100, 0.95f) with { IsRegular = true, Radius = 16, Scale = (1, 1.4f), Gravity = 30, Fade = (0.05f, 0.6f) },
        Swell("puff", 0.5f, 1.3f, 0.55f).OnNeighbours().Dyed(Powder).After(0.45f) with { Rotation = (0, 360), Spin = (-60, 60), Fade = (0, 0.6f) },
        Streaks(Glow.PaleGold, 14, 200, 0.3f) with { Scale = (0.9f, 1.4f) },
        Spray("dot", 14, 170, 0.8f).Lit(Glow.Gold, Glow.White) with { Gravity = -380, Scale = (0.6f, 1) },
        Debris("rock", 9, 150, 0.9f).Dyed(Charcoal) with { Scale = (0.7f, 1.2f) }).Jolting(0, 14);

    [Template("Effects/fx_fire_removejiguang")]
    private static Node Laser() => Effect(
        Bloom(Glow.Pink, 380, 0.8f),
        Swell("streak", 2, 3.4f, 0.45f).OnNeighbours().Lit(Glow.Pink) with { FacesOutward = true, Speed = 160 },
        Swell("streak", 1.4f, 2.2f, 0.4f).OnNeighbours().Lit(Glow.White) with { FacesOutward = true, Speed = 160 },
        Flash(Glow.Pink, 130, 0.35f).OnNeighbours().After(0.15f),
        Ring(Glow.Pink, 300, 0.4f) with { Count = 3, EmitSeconds = 0.4f },
        Flash(Glow.White, 200),
        Sparkles(Glow.Pink, 14, 170, 0.9f).After(0.2f));

    /// <summary>Two sparks that spiral up the sword's line. It is turned the way the sword is thrown.</summary>
    [Template("Effects/fx_mofajian_remove")]
    private static Node SwordThrown()
    {
        var effect = Effect(Flash(Glow.Ice, 260), Ring(Glow.Frost, 260), Streaks(Glow.Frost, 10, 420) with { Direction = (78, 102), Scale = (1.2f, 2.2f) });
        foreach (int towards in (int[])[-1, 1])
            effect.AddChild("spiral").And(46 * towards, 0, Trail("sparkle", 24, 0.4f).Lit(Glow.Ice, Glow.Frost)).Add(new fx_mofajianRotation(towards));
        return effect;
    }

    [Template("Effects/fx_mfjl_remove")]
    private static Node MagicElf() => Effect(
        Runes(Glow.Pink, 1.1f, 1.2f), Rays(Glow.Violet, 420, 1), Flash(Glow.White, 200), Ring(Glow.Pink, 1300, 0.9f),
        Spray("sparkle", 30, 380, 1.4f).Lit(Prism) with { Gravity = -60 });

    [Template("Effects/fx_3skill_bg")]
    private static Node ThreeStackSky() => Night(2.67f).AndAtDepth(Behind, Rays(Glow.Violet.WithAlpha(0.45f), 1700, 2.6f));

    [Template("Effects/fx_3skill_remove")]
    private static Node ThreeStackCharge() => Effect(
        Runes(Glow.Ice, 1.5f, 1.85f),
        Gather(300, 1.7f, Prism),
        Implode(Glow.Violet, 560, 0.6f) with { Count = 3, EmitSeconds = 1.7f },
        Swell("stack-3", 1, 1.9f, 1.8f) with { Spin = -540, GrowthEase = Ease.InQuad, Fade = (0, 0.03f) });

    [Template("Effects/fx_3skill_ball")]
    private static Node ThreeStackGrip() => Effect(
        Swell("glow", 0.7f, 1.15f, 1.35f).Lit(Prism) with { Fade = (0.6f, 0.05f) }, Debris("shard", 3, 90).Dyed(Prism).After(1.3f));

    [Template("Effects/fx_3skill_remove2")]
    private static Node ThreeStackStrike() => Effect().AndAtDepth(InFront,
        Beam(Glow.Violet, 900, 1),
        Beam(Glow.White, 380, 0.55f),
        Spray("sparkle", 60, 60, 0.8f).Lit(Prism) with { Area = new(Screen.Width, 7 * RowPixels), EmitSeconds = 0.6f, Scale = (0.6f, 1.4f) }).Jolting(0, 16);

    // The whole screen is covered by the flat washes alone; pictures that would cover it all are kept to the size at which
    // they are seen, and live only as long as they are, since each of their pixels costs several times a wash's.

    [Template("Effects/fx_4skill_remove")]
    private static Node FourStackCharge() => Night(3.8f).Washed(InFront, Glow.White.WithAlpha(0.6f), 1.42f, 0.45f, (0.1f, 0.85f)).AndAtDepth(InFront,
        Runes(Glow.Gold, 2.3f, 1.6f),
        Gather(460, 1.4f, [.. Glow.Skills]) with { Scale = 1.8f },
        Swell("stack-4", 1, 3, 1.5f) with { Spin = -480, GrowthEase = Ease.InQuad, Fade = (0.05f, 0.03f) },
        Flash(Glow.White, 760, 0.4f).After(1.42f),
        Ring(Glow.Gold, 1560, 0.55f).After(1.45f) with { Count = 3, EmitSeconds = 0.45f },
        Streaks(Glow.PaleGold, 40, 800, 0.7f).After(1.45f) with { Scale = (2, 3.5f) }).Jolting(1.45f, 16);

    [Template("Effects/fx_4skill_bg")]
    private static Node FourStackSky() => Effect().AndAtDepth(Behind, Rays(Glow.Gold.WithAlpha(0.6f), 1000, 2)).And(200, 450,
        Spray("streak", 40, 0, 0.6f).Lit([.. Glow.Skills]).After(0.5f) with
        {
            Area = new(1000, 700),
            EmitSeconds = 1.7f,
            Direction = 240,
            Speed = (1100, 1500),
            Drag = 0,
            FacesOutward = true,
            Scale = (1.6f, 3),
        });

    [Template("Effects/fx_4skill_ball")]
    private static Node FourStackGrip() => Effect(
        Swell("star", 2, 0.8f, 1.3f).Dyed([.. Glow.Skills]) with { Spin = (-300, 300), Gravity = 60, Fade = (0, 0.3f) }, Sparkles(Glow.PaleGold, 1, 60, 1.1f) with { Scale = (0.9f, 1.3f) });

    private static ParticleStyle Runes(Color color, float scale, float seconds) =>
        Swell("runes", 0.3f * scale, scale, seconds).Lit(color) with { Spin = 70, Fade = (0.15f, 0.15f) };

    /// <summary>An effect that darkens the backdrop, wherever on the screen it stands.</summary>
    private static Node Night(float seconds) => Effect().Washed(Behind, Palette.Dimmer.WithAlpha(0.62f), 0, seconds, (0.12f, 0.25f));

    /// <summary>A flat colour over the whole screen, wherever on it the effect stands, which fades in and out over the given shares of its time.</summary>
    private static Node Washed(this Node effect, float depth, Color color, float afterSeconds, float seconds, (float In, float Out) fade) =>
        effect.With(effect => effect.AddChild("wash").AtDepth(depth).Sized(4 * Screen.Width, 4 * Screen.Height).Add(new Washing(color, afterSeconds, seconds, fade)));

    private sealed class Washing(Color color, float afterSeconds, float seconds, (float In, float Out) fade) : Visual
    {
        private float startSeconds;

        protected override void OnEnable() => startSeconds = Time.Now + afterSeconds;

        protected override Color? FlatColor
        {
            get
            {
                float progress = (Time.Now - startSeconds) / seconds;
                float depth = Math.Min(1, Math.Min(progress / fade.In, (1 - progress) / fade.Out));
                return depth > 0 ? color.WithAlpha(color.A * depth) : null;
            }
        }

        protected override void Draw(Painter painter)
        {
            if (FlatColor is { } flat)
                painter.Fill(Node.Rect, flat);
        }
    }
}
