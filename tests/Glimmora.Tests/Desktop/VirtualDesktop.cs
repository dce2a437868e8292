/*
 * Opens real windows on a private Xvfb display, where tests drive them with command-line tools and
 * judge them by screenshots. The constructor starts the server and learns its display number,
 * which the instance methods then hand to the game, the tools and the other windows. Those
 * processes join one list, and Dispose ends them all. The static methods work without a display,
 * and there the caller owns the process.
 */
using System.Diagnostics;
using Glimmora.Content;
using SkiaSharp;

namespace Glimmora.Tests;

/// <summary>Runs only where GLIMMORA_WINDOW_TESTS says that Xvfb, xdotool, xprop, twm and ImageMagick are installed, as .ci/run does.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// A null Skip lets the test run; other text skips it and is shown as the reason.
    /// </summary>
    public WindowTheoryAttribute() =>
        Skip = Environment.GetEnvironmentVariable("GLIMMORA_WINDOW_TESTS") is null ? "set GLIMMORA_WINDOW_TESTS=1 to open real windows" : null;
}

public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = new WindowTheoryAttribute().Skip;
}

/// <summary>An X display of its own, and the programs started on it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Process> started = [];
    private readonly string display = "";

    /// <summary>
    /// With -displayfd 1 the server picks a free number and writes it to its standard output, so
    /// ReadLine also waits until it is ready. The field is still empty while Xvfb itself is
    /// started.
    /// </summary>
    public VirtualDesktop(bool openGl = true) =>
        display = ":" + Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24", openGl ? "+extension" : "-extension", "GLX"])
            .StandardOutput.ReadLine();

    private static string GameFile => Path.Combine(ContentFolders.Find().Root, "artifacts/bin/Glimmora.Desktop/release/Glimmora.dll");

    /// <summary>
    /// WAYLAND_DISPLAY names no real socket, which keeps programs off the developer's own Wayland
    /// session. The extra variables are set last, so they win over both displays.
    /// </summary>
    public static Process Start(string program, string[] arguments, string display, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, "none");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public static Process StartGameWithoutDisplay(string[] arguments, params (string Name, string Value)[] environment) =>
        Start("dotnet", [GameFile, .. arguments], display: "", environment);

    public static (int ExitCode, string Complaint) Outcome(Process game)
    {
        Assert.True(game.WaitForExit(Patience), "the game did not end");
        return (game.ExitCode, game.StandardError.ReadToEnd().Trim());
    }

    public Process StartGame(params string[] arguments) => Start("dotnet", [GameFile, .. arguments]);

    /// <summary>
    /// Words are split at single spaces and reach the tool without a shell: no argument can hold a
    /// space, and the ^ and $ of a name pattern need no quoting.
    /// </summary>
    public string Run(string commandLine)
    {
        string[] words = commandLine.Split(' ');
        var tool = Start(words[0], words[1..]);
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"{commandLine} failed");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>A plain window of another program, to take the focus away from the game.</summary>
    public string OpenOtherWindow(SKRectI area)
    {
        Start("xmessage", ["-geometry", $"{area.Width}x{area.Height}+{area.Left}+{area.Top}", "another program"]);
        return Run("xdotool search --sync --onlyvisible --name ^xmessage$");
    }

    /// <summary>A window can only be minimised under a window manager, which is started late so that the pictures taken before have no frames.</summary>
    public void Minimise(string window)
    {
        string settings = Path.Combine(Path.GetTempPath(), $"glimmora-twm-{Environment.ProcessId}");
        File.WriteAllText(settings, string.Join('\n', ((string[])["Title", "Resize", "Menu", "Icon", "IconManager"]).Select(use => $"{use}Font \"fixed\"")));
        Start("twm", ["-f", settings]);
        // The second of sleep gives twm time to take over the windows. The settings file is
        // deleted only after this, when twm has read it.
        Run($"xdotool sleep 1 windowminimize --sync {window}");
        File.Delete(settings);
    }

    /// <summary>Waits until a part of the desktop looks right.</summary>
    public void AwaitPicture(SKRectI area, string file, Func<string, bool> looksRight, string what)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience; Thread.Sleep(100))
        {
            Run($"import -silent -window root -crop {area.Width}x{area.Height}+{area.Left}+{area.Top} {file}");
            if (looksRight(file))
                return;
        }
        Assert.Fail($"the window never showed {what}");
    }

    public void Dispose()
    {
        // The newest goes first, so the X server, started before all others, outlives its clients.
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private Process Start(string program, string[] arguments)
    {
        started.Add(Start(program, arguments, display));
        return started[^1];
    }
}
