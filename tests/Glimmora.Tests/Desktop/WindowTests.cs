using System.Diagnostics;
using SkiaSharp;

namespace Glimmora.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>Where the game lies in a window of 1000 by 640.</summary>
    private static readonly SKRectI Letterboxed = SKRectI.Create(320, 0, 360, 640);

    /// <summary>Of one core: a few wake-ups a second, and no drawing.</summary>
    private const double MostProcessorShareMinimised = 0.02;

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--save {0}/save.db", "no display")]
    [InlineData("--platform palm", "palm")]
    [InlineData("--date soon", "soon")]
    [InlineData("--seed x", "--seed wants a whole number")]
    [InlineData("--settings {0}/missing.json", "missing.json")]
    [InlineData("--settings {0}/cut-short.json", "not a JSON object")]
    [InlineData("--save {0}/save.db", "fonts-noto-cjk", true)]
    public void A_game_that_cannot_start_says_why_in_one_line(string arguments, string reason, bool withoutFonts = false)
    {
        if (!OperatingSystem.IsLinux())
            return;

        File.WriteAllText(folder["cut-short.json"], "{ \"channel\": ");
        // Fontconfig is given a folder with no fonts in it.
        File.WriteAllText(folder["fonts.conf"], $"<fontconfig><dir>{folder["none"]}</dir><cachedir>{folder["cache"]}</cachedir></fontconfig>");
        (string, string)[] environment = withoutFonts ? [("FONTCONFIG_FILE", folder["fonts.conf"])] : [];
        using var game = VirtualDesktop.StartGameWithoutDisplay([.. arguments.Split(' ').Select(word => string.Format(word, folder.Path))], environment);
        var (exitCode, complaint) = VirtualDesktop.Outcome(game);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(complaint.Split('\n')));
    }

    /// <summary>
    /// An iPhone's first launch stays on the title screen. The harness says how that looks, and what a tap on its most
    /// telling button leads to, so the test follows whatever is drawn there.
    /// </summary>
    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_draws_the_game_and_takes_a_click(bool openGl)
    {
        var (button, before, after) = Rehearse();
        double change = Difference(before, after);
        Assert.True(change > 5, "no button of the title screen makes a visible difference");

        using var desktop = new VirtualDesktop(openGl);
        string[] options = ["--platform", "ios", "--seed", "1", "--date", "2026-12-26T10:00", "--save", folder["save.db"]];
        var game = desktop.StartGame(options);
        // The window is caught the moment it appears: it must not open black and be painted later.
        string window = desktop.Run("xdotool search --sync --onlyvisible --name ^Glimmora$");
        desktop.Run($"import -silent -window {window} {folder["first.png"]}");
        Assert.True(Brightness(folder["first.png"]) > 20, "the window was shown before its first picture");
        Assert.Contains("360x640", desktop.Run($"xdotool getwindowgeometry {window}"));
        Assert.Contains("_NET_WM_ICON(CARDINAL)", desktop.Run($"xprop -id {window} -len 64 _NET_WM_ICON"));
        Assert.EndsWith("\"glimmora\"", desktop.Run($"xprop -id {window} WM_CLASS"));
        desktop.Run($"xdotool windowmove {window} 0 0 windowsize {window} 1000 640");
        desktop.AwaitPicture(Letterboxed, folder["seen.png"], seen => Difference(seen, before) < change / 2, "the title screen");

        desktop.Run($"xdotool mousemove {Letterboxed.Left + button.X / 2:0} {button.Y / 2:0} sleep 1 click 1");
        desktop.AwaitPicture(Letterboxed, folder["seen.png"], seen => Difference(seen, after) < change / 2, "what the click leads to");

        Assert.Contains("Another copy", VirtualDesktop.Outcome(desktop.StartGame(options)).Complaint);
        desktop.Minimise(window);
        Assert.InRange(ProcessorSeconds(game, TimeSpan.FromSeconds(3)), 0, MostProcessorShareMinimised * 3);
        desktop.Run($"kill {game.Id}");
        var (exitCode, remarks) = VirtualDesktop.Outcome(game);
        Assert.Equal((0, !openGl), (exitCode, remarks.Contains("drawing on the CPU")));
        Assert.False(File.Exists(folder["save.db.log"]), remarks);
    }

    /// <summary>
    /// A press is held while the player switches to another program, and let go there. That press clicks nothing, and the
    /// first click back in the game works, although the window never heard the button come up: whether the focus came back
    /// first, or with the click itself, as it does where a click on a window brings it forward.
    /// </summary>
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_let_go_in_another_window_clicks_nothing_and_the_next_click_works(bool clickBringsFocus)
    {
        var (button, before, after) = Rehearse();
        double change = Difference(before, after);
        var gameArea = SKRectI.Create(0, 0, 360, 640);
        (int x, int y) = ((int)(button.X / 2), (int)(button.Y / 2));

        using var desktop = new VirtualDesktop();
        desktop.StartGame("--platform", "ios", "--seed", "1", "--date", "2026-12-26T10:00", "--save", folder["save.db"]);
        string window = desktop.Run("xdotool search --sync --onlyvisible --name ^Glimmora$");
        desktop.Run($"xdotool windowmove --sync {window} 0 0");
        desktop.AwaitPicture(gameArea, folder["seen.png"], seen => Difference(seen, before) < change / 2, "the title screen");
        string other = desktop.OpenOtherWindow(SKRectI.Create(600, 100, 300, 200));

        desktop.Run($"xdotool windowfocus --sync {window} mousemove --sync {x} {y} sleep 0.5 mousedown 1 sleep 0.5");
        desktop.Run($"xdotool windowfocus --sync {other} mousemove --sync 750 200 sleep 0.3 mouseup 1 sleep 1.5");
        desktop.Run($"import -silent -window root -crop 360x640+0+0 {folder["let-go.png"]}");
        Assert.True(Difference(folder["let-go.png"], before) < change / 2, "a press let go in another window clicked");

        desktop.Run(clickBringsFocus
            ? $"xdotool mousemove --sync {x} {y} sleep 0.5 mousedown 1 windowfocus --sync {window} sleep 0.2 mouseup 1"
            : $"xdotool windowfocus --sync {window} mousemove --sync {x} {y} sleep 0.5 mousedown 1 sleep 0.2 mouseup 1");
        desktop.AwaitPicture(gameArea, folder["seen.png"], seen => Difference(seen, after) < change / 2, "what the first click back leads to");
    }

    private static double ProcessorSeconds(Process game, TimeSpan span)
    {
        var before = game.TotalProcessorTime;
        Thread.Sleep(span);
        game.Refresh();
        return (game.TotalProcessorTime - before).TotalSeconds;
    }

    /// <summary>The mean difference of two pictures' thumbnails, from 0 to 255.</summary>
    private static double Difference(string one, string other) =>
        Thumbnail(one).Zip(Thumbnail(other)).Average(pair => Math.Abs(pair.First - pair.Second));

    /// <summary>The mean of a picture's colours, from 0 for black to 255 for white.</summary>
    private static double Brightness(string file) =>
        Thumbnail(file).Where((_, index) => index % 4 != 3).Average(channel => channel);

    private static byte[] Thumbnail(string file)
    {
        using var picture = SKBitmap.Decode(file);
        using var small = picture.Resize(new SKImageInfo(45, 80, SKColorType.Rgba8888), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return small.Bytes;
    }

    private (Vector2 Button, string Before, string After) Rehearse()
    {
        static Playtest Title() => Playtest.Launch(setup: new GameSetup { Platform = DevicePlatform.IPhone });

        string before = folder["before.png"];
        List<Vector2> buttons;
        using (var game = Title().Shot(before))
            buttons = [.. game.Runtime.Root.Pressable().Select(button => Playtest.Flip(button.ScreenRect.Centre))];
        return buttons.Select((button, index) =>
        {
            string after = folder[$"after-{index}.png"];
            Title().Tap(button.X, button.Y, thenWait: 5).Shot(after).Dispose();
            return (button, before, after);
        }).MaxBy(rehearsal => Difference(before, rehearsal.after));
    }
}
