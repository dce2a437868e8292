/*
 * Places the title screen's pictures and sets all but the backdrop afloat, each with a Drift
 * component of its own. Most get a random length and phase, so that they do not move in step.
 */
namespace Glimmora.Game.Core;

/// <summary>The moving pictures of the title screen and the loading overlay.</summary>
internal static class TitleArt
{
    public static readonly string[] BubbleColours = ["red", "yellow", "green", "blue", "purple"];

    public static void AddTitlePicture(this Node canvas)
    {
        canvas.AddImage("Backdrop", "Login/backdrop");

        (float X, float Y, float Scale)[] bubbles = [(-232, 118, 0.8f), (-168, 196, 0.55f), (268, -92, 0.72f), (-262, -232, 0.62f), (212, -196, 0.9f)];
        // Zip stops at the shorter list, so a sixth colour needs a sixth place here or it gets no
        // bubble.
        foreach (var (colour, (x, y, scale)) in BubbleColours.Zip(bubbles))
            canvas.AddImage("Bubble", "Login/bubble_" + colour).At(x, y).Scaled(scale).Drifting(4, 12, tiltDegrees: 8);

        // With no Reach she stays put and only breathes, by 0.8% of her height each way.
        canvas.AddImage("Heroine", "Login/heroine").UseNativeOrigin().At(0, -408).Node.Add(new Drift { Breath = 0.008f, Seconds = 3 });
        canvas.AddImage("ElfQueen", "Login/elf_queen").UseNativeOrigin().At(252, 44).Drifting(6, 14, tiltDegrees: 5);
        canvas.AddImage("Elf", "Login/elf").UseNativeOrigin().At(-206, -306).Scaled(0.75f).Drifting(10, 12, tiltDegrees: 8);
        canvas.AddFireflies(count: 22);
        canvas.AddImage("Logo", "Login/logo").At(0, 405).Drifting(0, 6, tiltDegrees: 0.6f);
    }

    public static void AddFireflies(this Node parent, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Every fourth one, from number 0, uses the twinkle picture. Even numbers go right and
            // odd ones left, at least 130 from the middle.
            parent.AddImage("Firefly", i % 4 == 0 ? "Login/twinkle" : "Login/firefly")
                .At(Dice.Cosmetic(130, 335) * (i % 2 == 0 ? 1 : -1), Dice.Cosmetic(-430, 280)).Scaled(Dice.Cosmetic(0.5f, 1.1f))
                .Node.Add(new Drift { Reach = new Vector2(22, 30), Flicker = 0.8f, Seconds = Dice.Cosmetic(3, 6), Phase = Dice.Cosmetic(0, 1) });
        }
    }

    /// <summary>
    /// Drift takes the position and scale it finds at its start as home, so set both before then.
    /// </summary>
    private static void Drifting(this Image image, float x, float y, float tiltDegrees) =>
        image.Node.Add(new Drift { Reach = new Vector2(x, y), TiltDegrees = tiltDegrees, Seconds = Dice.Cosmetic(2.4f, 3.6f), Phase = Dice.Cosmetic(0, 1) });
}
