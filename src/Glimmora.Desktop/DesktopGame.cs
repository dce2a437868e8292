using System.CommandLine;
using System.Runtime.InteropServices;
using Glimmora.Game.Core;

namespace Glimmora.Desktop;

/// <summary>Puts the game, its host, its save file and a window together.</summary>
internal static class DesktopGame
{
    /// <summary>Prints each scene's name as it appears, for the benchmark to time.</summary>
    public static Option<bool> ListScenes { get; } = new("--list-scenes") { Hidden = true };

    private static string UsualSavePath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Glimmora", "save.db");

    public static void Play(ParseResult line)
    {
        EarlyCompiler.Start(typeof(Boot).Assembly);
        var host = new PhoneHost(LaunchOptions.PlatformIn(line), LaunchOptions.SettingsIn(line));
        var resources = new ResourceStore(ResourceStore.FindBuiltContent()
            ?? throw new StartupException("The \"content\" folder is missing from beside the game. Install the game again, or run ./play."));
        // Read while the window opens, which keeps the main thread waiting on the desktop for a tenth of a second.
        var checks = Task.Run(() => ProblemWith(resources));

        string savePath = Path.GetFullPath(line.GetValue(LaunchOptions.Save) is { Length: > 0 } chosen ? chosen : UsualSavePath);
        var log = new LogFile(savePath + ".log", Console.Error);
        // The window comes first: a damaged save is set aside only when the player can be told.
        using var window = OpenWindow(checks);
        using var save = new SqliteSaveFile(savePath);
        if (resources.Locate("App/icon.webp") is { } icon)
            window.SetIcon(icon);
        if (save.SetAsideAs is { } damaged)
            Tell($"Your saved game was damaged, so a new one begins. The old file has been kept as {damaged}");

        using var runtime = new Runtime(new RuntimeOptions
        {
            Resources = resources,
            Game = typeof(Boot).Assembly,
            Clock = line.GetValue(LaunchOptions.Date) is { } date ? new ShiftedClock(date) : TimeProvider.System,
            Seed = line.GetValue(LaunchOptions.Seed) ?? Random.Shared.Next(),
            SaveFile = new WatchedSaveFile(save, Tell),
            Host = host,
            Log = Record,
        });
        runtime.ExpectSurfaceScale(window.Scale);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write($"{crash.ExceptionObject}");
        using var sound = new SoundDevice(runtime.Mixer);
        try
        {
            Boot.Start();
        }
        catch (TableException fault)
        {
            // Someone who started it from an icon has no console to read.
            window.Tell($"{fault.Message} Install the game again.");
            throw;
        }
        RunUntilQuit(window, runtime, line.GetValue(ListScenes) ? Console.WriteLine : null);

        void Tell(string message)
        {
            log.Write(message);
            window.Tell(message);
        }

        void Record(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                log.Write(text);
        }
    }

    /// <summary>Opens the window as the checks run. What they find is told before any trouble with the window, as the player can mend it.</summary>
    private static GameWindow OpenWindow(Task<string?> checks)
    {
        GameWindow window;
        try
        {
            window = new GameWindow();
        }
        catch (StartupException) when (checks.Result is not null)
        {
            throw new StartupException(checks.Result);
        }

        if (checks.Result is { } problem)
        {
            window.Dispose();
            throw new StartupException(problem);
        }
        return window;
    }

    /// <summary>What keeps the game from starting, if anything.</summary>
    private static string? ProblemWith(ResourceStore resources) =>
        resources.FindDamagedTable() is { } table
            ? $"The game's file {table} is missing or damaged. Install the game again, or delete {resources.Folders[0]} and run ./play."
            : Fonts.HasChinese ? null : "No installed font has Chinese characters. Install Noto Sans CJK SC (on Debian: fonts-noto-cjk).";

    /// <summary>Ctrl+C and a shutdown end the game as closing its window does.</summary>
    private static void RunUntilQuit(GameWindow window, Runtime runtime, Action<string>? sceneShown)
    {
        using var interruption = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        GameLoop.Run(window, runtime, sceneShown, interruption.Token);

        void Interrupt(PosixSignalContext signal)
        {
            // A second signal is let through, in case the game has hung.
            signal.Cancel = !interruption.IsCancellationRequested;
            interruption.Cancel();
        }
    }

    private sealed class ShiftedClock(DateTime start) : TimeProvider
    {
        private readonly TimeSpan shift = start.ToUniversalTime() - DateTime.UtcNow;

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;
    }
}
