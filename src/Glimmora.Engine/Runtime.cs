using System.Collections.Concurrent;
using SkiaSharp;

namespace Glimmora.Engine;

/// <summary>
/// One running game. The window or a test makes it, feeds it input, and steps and draws it. Game code never holds it,
/// and goes through the static faces instead (<see cref="Time"/>, <see cref="Scenes"/>, <see cref="Prefs"/> and so on).
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private readonly ConcurrentQueue<Action> mail = new();
    private readonly Dictionary<Type, object> services = [];
    private readonly Renderer renderer = new();
    private double physicsBacklogSeconds;

    public Runtime(RuntimeOptions options)
    {
        Current = this;
        Options = options;
        Dice = new Random(options.Seed);
        CosmeticDice = new Random(~options.Seed);
        Catalogue = new Catalogue(options.Game);
        Preferences = new PreferenceStore(options.SaveFile);
        Root = Node.NewRoot();
        options.Host?.Attach(this);
        // The game is told once that it has the focus, after its first frame.
        Post(() => Post(() => SetFocus(true)));
    }

    public static Runtime Current { get; private set; } = null!;

    public RuntimeOptions Options { get; }

    /// <summary>The parent of all top-level objects.</summary>
    public Node Root { get; }

    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    public bool HasQuit { get; private set; }

    internal int Frame { get; private set; }

    internal int TimeScale { get; set; } = 1;

    /// <summary>Tests may put in one that runs through every outcome.</summary>
    internal Random Dice { get; set; }

    internal Random CosmeticDice { get; }

    internal Catalogue Catalogue { get; }

    internal PreferenceStore Preferences { get; }

    internal StepScheduler Steps { get; } = new();

    internal SequenceRunner Sequences { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal SceneLoader Scenes { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal List<Node> Doomed { get; } = [];

    internal Camera? Camera { get => field.OrNull(); set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float PhysicsProgress => (float)(physicsBacklogSeconds / Time.PhysicsDelta);

    /// <summary>Surface pixels to one of the screen's, as last drawn or as expected; 0 for a game that nobody looks at.</summary>
    internal float SurfaceScale { get; private set; }

    /// <summary>Raised after the components' physics steps, for the simulation to advance.</summary>
    internal event Action? PhysicsStepped;

    /// <summary>The one <typeparamref name="T"/> of this game, made on first use and disposed with it.</summary>
    public T Service<T>() where T : class, new() =>
        (T)(services.TryGetValue(typeof(T), out object? known) ? known : services[typeof(T)] = new T());

    /// <summary>
    /// Tells a game that is about to be shown how large it will be drawn. The pictures that its first scene looks up are then decoded in
    /// the background as the scene is built, rather than one after another inside its first frame.
    /// </summary>
    public void ExpectSurfaceScale(float scale)
    {
        if (SurfaceScale == 0)
            SurfaceScale = scale;
    }

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. May be called from any thread.</summary>
    public void Post(Action action) => mail.Enqueue(action);

    /// <summary>Advances the game by one frame of <see cref="Time.Delta"/> seconds.</summary>
    public void Step()
    {
        if (HasQuit)
            return;

        Frame += TimeScale;
        DeliverMail();
        Input.BeginFrame();
        Pointer.Dispatch(Input);
        Steps.RunFirstFrames();
        StepPhysics();
        Steps.Run(StepKinds.Frame);
        Sequences.Resume();
        Tweens.Advance(Time.Delta * TimeScale);
        Steps.Run(StepKinds.Animate);
        // What this frame made is set up before it is first drawn.
        Steps.RunFirstFrames();
        Steps.Run(StepKinds.LateFrame);
        Steps.Run(StepKinds.Layout);
        DestroyDoomed();
        if (Scenes.ChangeIfAsked())
        {
            Steps.RunFirstFrames();
            Steps.Run(StepKinds.Layout);
        }
        Preferences.Commit();
    }

    /// <summary>Draws the screen into the rectangle (0, 0, 720, 1280) of the canvas's current matrix.</summary>
    public void Draw(SKCanvas canvas)
    {
        SurfaceScale = canvas.TotalMatrix.ScaleX;
        renderer.Draw(canvas, Root);
    }

    public void SetFocus(bool focused)
    {
        foreach (var component in RunningComponents())
            Log.Guard(() => component.OnFocus(focused));
    }

    /// <summary>Tells the components that the game is ending, and stores what they write.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        foreach (var component in RunningComponents())
            Log.Guard(component.OnQuit);
        Preferences.Commit();
    }

    /// <summary>
    /// Ends the game, told or not. The pictures outlive it, and the next game lets go of those that it does not show, so no thread may
    /// still be painting scenery with them.
    /// </summary>
    public void Dispose()
    {
        foreach (var view in Root.AllInTree<SceneryView>())
            view.StopPainting();
        foreach (var service in services.Values.OfType<IDisposable>())
            service.Dispose();
        services.Clear();
    }

    private List<Component> RunningComponents() => [.. Root.AllInTree<Component>().Where(component => component.IsRunning)];

    private void DeliverMail()
    {
        // What is posted during delivery waits for the next frame.
        for (int left = mail.Count; left > 0 && mail.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    private void StepPhysics()
    {
        for (physicsBacklogSeconds += (double)TimeScale / Time.FramesPerSecond; physicsBacklogSeconds >= Time.PhysicsDelta; physicsBacklogSeconds -= Time.PhysicsDelta)
        {
            Steps.Run(StepKinds.Physics);
            Log.Guard(PhysicsStepped);
        }
    }

    private void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }
}
