/*
 * Node builders that decorate the two result screens with particles, rockets and bounces. FillSky
 * lays a looping backdrop and starts the endless LaunchRockets coroutine, while FireConfetti and
 * StarLanded add short bursts that are destroyed on a timer. PopIn and CheeringHeroine are
 * extension methods that animate a node already placed by its caller. The particle styles are
 * shared static records, so variants are made with "with" copies.
 */
namespace Glimmora.Game.Level;

/// <summary>The confetti, fireworks and flourishes of the result screens.</summary>
public static class WinEffects
{
    private const float RocketGapSeconds = 0.55f;
    private const float BurstSeconds = 2.5f;

    /// <summary>How much taller the cheering heroine grows at the top of her bounce.</summary>
    public const float CheerStretch = 1.05f;

    private static readonly ParticleStyle Cannon = new()
    {
        Pictures = ["Hud/confetti"],
        Colors = Glow.Bubbles,
        Count = 60,
        EmitSeconds = 0.25f,
        Life = (1.8f, 2.5f),
        Speed = (900, 2300),
        Drag = 2.2f,
        Gravity = -650,
        Rotation = (0, 360),
        Spin = (-400, 400),
        Scale = (0.7f, 1.3f),
        Fade = (0, 0.25f),
    };

    /// <summary>
    /// Copies Cannon, so it must stay declared below it: static fields initialise in textual order.
    /// </summary>
    private static readonly ParticleStyle Drizzle = Cannon with
    {
        Count = 54,
        EmitSeconds = 0,
        Loops = true,
        Life = (5, 7),
        Area = new Vector2(Screen.Width, 20),
        Direction = (260, 280),
        Speed = (150, 260),
        Drag = 0,
        Gravity = 0,
        Sway = 30,
        Spin = (-200, 200),
    };

    private static readonly ParticleStyle Starlets = new()
    {
        Pictures = [Icons.Star],
        Count = 10,
        Life = (0.5f, 0.8f),
        Speed = (380, 620),
        Drag = 3,
        Scale = (0.2f, 0.36f),
        Growth = 0.35f,
        Spin = (-300, 300),
    };

    private static readonly ParticleStyle Twinkles = new()
    {
        Pictures = [Icons.Sparkle],
        Count = 3,
        Loops = true,
        Life = 1.5f,
        Radius = (35, 72),
        Scale = (0.5f, 0.8f),
        Fade = (0.4f, 0.4f),
    };

    /// <summary>Fireworks (yanhua) and drifting confetti behind everything else in a screen, for as long as it stands.</summary>
    public static void FillSky(Node screen)
    {
        var sky = screen.AddChild("yanhua").ToBack();
        sky.AddParticles("confetti", Drizzle).At(0, Screen.Height / 2f + 20);
        // The rockets' parent is scaled up by the pixels per world unit, so LaunchRockets divides
        // its pixel positions by the same number.
        sky.Run(LaunchRockets(sky.AddChild("rockets").Scaled(Screen.PixelsPerWorldUnit)));
    }

    /// <summary>A volley from both lower corners.</summary>
    public static void FireConfetti(Node screen)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Mirrors the spread about straight up (90): the left cannon gets 82 to 48, the right
            // one 98 to 132, so both fire inwards.
            var style = Cannon with { Direction = (90 + side * 8, 90 + side * 42) };
            // Emission (0.25 s) plus the longest life (2.5 s) ends before the 3.5 s removal, so no
            // piece is cut off.
            screen.AddParticles("cannon", style).At(side * 360, -420).Node.Destroy(BurstSeconds + 1);
        }
    }

    public static void StarLanded(Node socket)
    {
        socket.Glow(size: socket.Width * 2);
        socket.AddParticles("twinkles", Twinkles);
        socket.AddParticles("fx_end_star", Starlets).Node.Destroy(BurstSeconds);
        HudEffects.Burst(socket, Vector2.Zero, 1.6f);
    }

    /// <summary>Shows something with a bounce.</summary>
    public static void PopIn(this Node node)
    {
        var bounce = node.Show().Scaled(0).Timeline()
            .Append(node.ScaleTo(1.2f, 1.1f, 0.2f)).Append(node.ScaleTo(0.9f, 0.06f)).Append(node.ScaleTo(1, 0.06f));
        // A button's own animation is held during the bounce, as both may drive the scale; nodes
        // without one skip this.
        node.Get<BtnAnimationBase>()?.KeepStillDuring(bounce);
    }

    /// <summary>The happy heroine over a dialog, swaying in a wheel of light.</summary>
    public static void CheeringHeroine(this Node dialog)
    {
        dialog.Heroine(Mood.Happy).Node.ScaleTo(1.02f, CheerStretch, 0.45f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        // The rays are a sibling of the dialog, so its Y is added in: at Y -135 and height 890
        // they sit at 400. Position the dialog before calling.
        dialog.Parent!.Rays(size: 780).At(0, dialog.Y + dialog.Height / 2 + 90).Faded(0.55f).Node.SiblingIndex = dialog.SiblingIndex - 1;
    }

    private static IEnumerator<Wait> LaunchRockets(Node sky)
    {
        for (int rocket = 0; ; rocket++)
        {
            // Even rockets go left (-1), odd ones right (+1).
            var spot = new Vector2((rocket % 2 * 2 - 1) * Dice.Cosmetic(170, 300), Dice.Cosmetic(370, 560));
            Templates.Make($"Effects/fx_end_pop_boom{rocket % Glow.Bubbles.Count + 1}", sky)
                .At(spot / Screen.PixelsPerWorldUnit).Scaled(0.8f).Destroy(BurstSeconds);
            yield return Wait.Seconds(RocketGapSeconds);
        }
    }
}
