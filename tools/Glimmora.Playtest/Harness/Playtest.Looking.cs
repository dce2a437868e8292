using SkiaSharp;

namespace Glimmora.Playtesting;

// A node is named as NodeName says: by its name, the end of its path, or its shown text in double quotes.
public sealed partial class Playtest
{
    /// <summary>The visible nodes that go by a name, those on the screen first.</summary>
    public IEnumerable<Node> FindAll(string node) =>
        Runtime.Root.ShownTree().Where(candidate => NodeName.Fits(candidate, node) && candidate.IsVisible())
            .OrderByDescending(Sight.IsOnScreen);

    public Node Find(string node) => FindAll(node).FirstOrDefault() ?? throw Failure($"nothing called {node} is shown");

    public bool Shows(string node) => FindAll(node).Any();

    /// <summary>Whether any visible text contains this one.</summary>
    public bool ShowsText(string fragment) => Runtime.Root.TextsIn().Any(text => text.Contains(fragment));

    /// <summary>The text that a node shows, or else the first one below it.</summary>
    public string TextOf(string node) => Find(node).TextsIn().FirstOrDefault() ?? throw Failure($"{node} shows no text");

    public Playtest Until(string node, float seconds = PatienceSeconds) => Until(() => Shows(node), seconds, node);

    public Playtest UntilGone(string node, float seconds = PatienceSeconds) => Until(() => !Shows(node), seconds, $"{node} to go");

    public Playtest Shot(string pngFile)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        DrawSharp(surface.Canvas);
        Png.Save(surface, pngFile);
        return this;
    }

    /// <summary>The pixels of a part of the settled frame, row by row from the top, four bytes each.</summary>
    public byte[] Pixels(SKRectI area)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        DrawSharp(surface.Canvas);
        using var image = surface.Snapshot(area);
        return image.PeekPixels().GetPixelSpan().ToArray();
    }

    /// <summary>Draws the frame as a player would see it once it has settled: a map page only after its sharp tiles are painted.</summary>
    public void DrawSharp(SKCanvas canvas)
    {
        const int mostTries = 100;
        for (int tries = 1; ; tries++)
        {
            Runtime.Draw(canvas);
            if (tries == mostTries || Runtime.Root.AllInTree<SceneryView>().All(view => view.IsSharp))
                return;
            Thread.Sleep(10);
        }
    }

    /// <summary>Plays on, and saves evenly spaced frames of that time on one page.</summary>
    public Playtest Film(string pngFile, float seconds)
    {
        const int Columns = 7, Rows = 3;
        const float Scale = 0.4f;
        using var page = SKSurface.Create(new SKImageInfo((int)(Columns * Screen.Width * Scale), (int)(Rows * Screen.Height * Scale)));
        using var frame = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        page.Canvas.Scale(Scale);
        for (int index = 0; index < Columns * Rows; index++)
        {
            Runtime.Draw(frame.Canvas);
            using var image = frame.Snapshot();
            page.Canvas.DrawImage(image, index % Columns * Screen.Width, index / Columns * Screen.Height, new SKSamplingOptions(SKFilterMode.Linear));
            Wait(seconds / (Columns * Rows));
        }
        Png.Save(page, pngFile);
        return this;
    }

    /// <summary>The scene, the panel stack, and all that a tap would reach, on one line.</summary>
    public string Buttons() =>
        $"{string.Join(" > ", Panels.Prepend(Scenes.Current))}: {string.Join(' ', Runtime.Root.Pressable().Select(node => $"{node.Parent?.Name}/{node.Name}"))}";

    /// <summary>The scene, the panel stack, and a line for each node that can be seen or pressed; if asked, those off screen too.</summary>
    public string Tree(bool offScreenToo = false) => string.Join('\n',
    [
        $"scene {Scenes.Current}",
        $"panels {string.Join(" > ", Panels)}",
        .. Runtime.Root.ShownTree()
            .Where(node => (node.Get<Visual>() is not null || node.IsControl()) && (node.IsOnScreen() || offScreenToo && node.IsVisible()))
            .Select(Describe),
    ]);

    private static string Describe(Node node)
    {
        var box = node.ScreenRect;
        string text = node.ShownText() is { } shown ? $" \"{shown.ReplaceLineEndings("\\n")}\"" : "";
        string press = !node.IsOnScreen() ? " (off screen)"
            : !node.IsControl() ? ""
            : node.Obstacle() is { } obstacle ? $" (cannot be pressed: {obstacle})" : " (can be pressed)";
        return $"{node.Path} [{box.Min.X:0},{Screen.Height - box.Max.Y:0} {box.Width:0}x{box.Height:0}]{text}{Looks.Unusual(node)}{press}";
    }
}
