using SkiaSharp;

namespace Glimmora.Tests;

public sealed class BenchTests
{
    /// <summary>
    /// The benchmark is fair only while both ways draw the same picture. The engine lays text out by itself, so the labels
    /// differ by a pixel here and there: leaving out their outlines, or any whole kind of thing, makes the pictures differ far more.
    /// </summary>
    [Fact]
    public void The_bare_scene_looks_the_same_through_the_engine_as_on_Skia_alone()
    {
        const int Frames = 10, MostUnlikePercent = 3, UnlikeLevels = 48;
        var scene = new BareScene();
        using var game = Playtest.Unbooted();
        scene.BuildWithNodes(game.Runtime.Root.AddCanvas());
        game.Frames(Frames);
        using SKBitmap throughEngine = Draw(game.Runtime.Draw), onSkia = Draw(canvas =>
        {
            for (int frame = 0; frame < Frames; frame++)
                scene.DrawWithSkia(canvas);
        });

        int unlike = 0;
        for (int y = 0; y < Screen.Height; y++)
        {
            for (int x = 0; x < Screen.Width; x++)
            {
                SKColor one = throughEngine.GetPixel(x, y), other = onSkia.GetPixel(x, y);
                int most = Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
                unlike += most > UnlikeLevels ? 1 : 0;
            }
        }
        Assert.InRange(unlike, 0, Screen.Width * Screen.Height * MostUnlikePercent / 100);
    }

    private static SKBitmap Draw(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        return bitmap;
    }
}
