namespace Glimmora.Playtesting;

/// <summary>A step of a playtest could not be done, or the game logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// The real game without a window, on a virtual clock. One runs at a time, and each starts as if in a new process.
/// Disposing it fails if the game logged an error that <see cref="ExpectError"/> has not claimed.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private const float PatienceSeconds = 10;
    private const int ErrorsQuoted = 3;

    private static readonly string BuiltContent = ResourceStore.FindBuiltContent() ?? throw new PlaytestException("the content is not built");
    private static readonly ResourceStore SharedResources = new(BuiltContent);
    private static readonly StaticsSnapshot GameStatics = new(StaticsSnapshot.TypesOf(typeof(Boot).Assembly));

    private static ResourceStore? lastOverridden;

    private readonly VirtualClock clock;
    private readonly ISaveFile saveFile;
    private readonly ResourceStore resources;
    private readonly List<string> errors = [];
    private readonly List<string> logLines = [];
    private readonly List<HostCall> hostCalls = [];
    private readonly List<WebRequest> webRequests = [];
    private bool hasFailed;

    private Playtest(GameSetup setup)
    {
        Setup = setup;
        clock = new VirtualClock(setup.Date);
        saveFile = setup.SaveFile ?? new MemorySaveFile();
        resources = setup.Content is { } overrides ? StoreWith(overrides) : SharedResources;
        PowerOn();
    }

    public GameSetup Setup { get; }

    public Runtime Runtime { get; private set; } = null!;

    public PhoneHost Host { get; private set; } = null!;

    public PlayerSave Save { get; } = new();

    /// <summary>The errors logged and not yet claimed.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>All that was logged, at any level.</summary>
    public IReadOnlyList<string> LogLines => logLines;

    /// <summary>Every call that the game has made to the phone.</summary>
    public IReadOnlyList<HostCall> HostCalls => hostCalls;

    /// <summary>Every web request that the game has sent, over restarts too.</summary>
    public IReadOnlyList<WebRequest> WebRequests
    {
        get
        {
            lock (webRequests)
                return [.. webRequests];
        }
    }

    /// <summary>What a frame is. The benchmark adds drawing and a stopwatch.</summary>
    internal Action<Runtime> RunFrame { get; set; } = runtime => runtime.Step();

    /// <summary>An engine with the game's templates and content, in which the game has not been started.</summary>
    public static Playtest Unbooted(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>Puts every static of the game back as it was before any game ran.</summary>
    public static void RestoreStatics() => GameStatics.Restore();

    public Playtest Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            clock.Tick();
            RunFrame(Runtime);
        }
        return this;
    }

    public Playtest Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * Time.FramesPerSecond - 0.001f));

    /// <summary>Plays on until the condition holds, and fails if it does not in time.</summary>
    public Playtest Until(Func<bool> condition, float seconds = PatienceSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Await(condition, seconds) ? this : throw Failure($"waited {seconds} s in vain for {what}");

    /// <summary>Sets the calendar clock, forwards or back. No frame runs.</summary>
    public Playtest SetClock(DateTime local)
    {
        clock.Now = local;
        return this;
    }

    public Playtest SkipClock(TimeSpan span) => SetClock(clock.Now + span);

    /// <summary>Sends a message as the host would, and runs the frame that delivers it.</summary>
    public Playtest Message(string objectName, string method, string text = "")
    {
        Messages.Send(objectName, method, text);
        return Frames(1);
    }

    /// <summary>Claims the errors logged so far that contain this text, and fails if there is none.</summary>
    public Playtest ExpectError(string fragment) =>
        errors.RemoveAll(error => error.Contains(fragment)) > 0 ? this : throw Failure($"no error with \"{fragment}\" was logged");

    public void Dispose()
    {
        Runtime.Quit();
        Runtime.Dispose();
        if (errors.Count > 0 && !hasFailed)
            throw Failure("the game logged an error");
    }

    /// <summary>Claims all errors, for a tool that reports them itself.</summary>
    internal List<string> TakeErrors()
    {
        List<string> taken = [.. errors.Distinct()];
        errors.Clear();
        return taken;
    }

    /// <summary>For a long run, whose records would otherwise grow without end.</summary>
    internal void ForgetHistory()
    {
        logLines.Clear();
        hostCalls.Clear();
        lock (webRequests)
            webRequests.Clear();
        toastsGiven.Clear();
        eventLogLines.Clear();
    }

    /// <summary>The exception for a failed step. It quotes the errors logged, which are the likeliest cause.</summary>
    internal PlaytestException Failure(string what)
    {
        hasFailed = true;
        return new PlaytestException(string.Join("\n", errors.Distinct().Take(ErrorsQuoted).Select(error => "logged: " + error).Prepend(what)));
    }

    internal bool Await(Func<bool> condition, float seconds)
    {
        for (int left = (int)(seconds * Time.FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames(1);
        }
        return true;
    }

    /// <summary>Games in a row with one folder share a store, so that its tables and rigs are parsed once.</summary>
    private static ResourceStore StoreWith(string overrides) =>
        lastOverridden = lastOverridden?.Folders[0] == overrides ? lastOverridden : new ResourceStore(overrides, BuiltContent);

    private void PowerOn()
    {
        RestoreStatics();
        Host = new PhoneHost(Setup.Platform, Setup.Settings);
        WatchPhone();
        // A request may be sent from a worker thread of the web client.
        Host.Requested += request =>
        {
            lock (webRequests)
                webRequests.Add(request);
        };
        Runtime = new Runtime(new RuntimeOptions
        {
            Resources = resources,
            Game = typeof(Boot).Assembly,
            Clock = clock,
            Seed = Setup.Seed,
            SaveFile = saveFile,
            Host = Host,
            Log = Record,
        });
    }

    private void Record(LogLevel level, string text)
    {
        logLines.Add(text);
        if (level == LogLevel.Error)
            errors.Add(text);
    }
}
