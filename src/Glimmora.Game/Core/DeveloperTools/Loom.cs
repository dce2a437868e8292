namespace Glimmora.Game.Core;

/// <summary>Runs work on the thread pool, and lets that work hand its results back to the main thread.</summary>
public sealed class Loom : Component
{
    public static int maxThreads = 8;

    private static int numThreads;
    private static Loom? _current;

    private readonly List<(float Due, Action Action)> queued = [];

    /// <summary>The first read must be on the main thread.</summary>
    public static Loom Current => _current ??= Boot.SpawnPersistent("Loom").Add<Loom>();

    public static void Initialize() => _ = Current;

    public static void QueueOnMainThread(Action action, float delaySeconds = 0)
    {
        var queue = Current.queued;
        lock (queue)
            queue.Add((Time.Now + delaySeconds, action));
    }

    /// <summary>Blocks while <see cref="maxThreads"/> jobs are running already.</summary>
    public static void RunAsync(Action action)
    {
        Initialize();
        while (Volatile.Read(ref numThreads) >= maxThreads)
            Thread.Sleep(1);

        Interlocked.Increment(ref numThreads);
        Task.Run(action).ContinueWith(job =>
        {
            if (job.Exception is { } failure)
                QueueOnMainThread(() => Log.Error(failure));
            Interlocked.Decrement(ref numThreads);
        });
    }

    protected override void OnFrame()
    {
        List<(float Due, Action Action)> due;
        lock (queued)
        {
            due = queued.FindAll(IsDue);
            queued.RemoveAll(IsDue);
        }
        due.ForEach(item => item.Action());
    }

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }

    private static bool IsDue((float Due, Action Action) item) => item.Due <= Time.Now;
}
