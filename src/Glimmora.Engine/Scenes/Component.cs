namespace Glimmora.Engine;

/// <summary>Behaviour on a node. Override the steps that it needs; the engine visits only those.</summary>
public abstract class Component : IMortal, IPlaced
{
    private bool isCreated;
    private bool wasRunning;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsRunning => Enabled && Node.IsShown && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    /// <summary>First-frame steps that are due together run by this number, lowest first, and then in tree order.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool HasStarted { get; set; }

    /// <summary>Starts a sequence: it runs to its first wait at once, goes on while the node is hidden, and ends with this component.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Runtime.Current.Sequences.Start(this, steps);

    /// <summary>Calls back once after a delay of at least one frame, unless its owner is destroyed first.</summary>
    public Sequence After(float seconds, Action action) => Run(Sequence.Later(seconds, action));

    /// <summary>Calls back again and again, first after <paramref name="firstAfter"/> seconds or else after one interval.</summary>
    public Sequence Every(float seconds, Action action, float? firstAfter = null) => Run(Sequence.Repeating(firstAfter ?? seconds, seconds, action));

    public void StopSequences() => Runtime.Current.Sequences.StopAll(this);

    internal void AttachTo(Node node)
    {
        Node = node;
        IsDestroyed = node.IsDestroyed;
        Refresh();
    }

    internal void Refresh()
    {
        if (!isCreated && Node.IsShown && !IsDestroyed)
        {
            isCreated = true;
            Log.Guard(OnCreate);
        }

        if (wasRunning == IsRunning)
            return;
        wasRunning = IsRunning;
        if (wasRunning && !HasStarted)
            Runtime.Current.Steps.AwaitFirstFrame(this);
        Log.Guard(wasRunning ? OnEnable : OnDisable);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        if (wasRunning)
            Log.Guard(OnDisable);
        wasRunning = false;
        if (isCreated)
            Log.Guard(OnDestroy);
        IsDestroyed = true;
    }

    internal Component CopyAsleep()
    {
        var copy = (Component)MemberwiseClone();
        (copy.isCreated, copy.wasRunning, copy.HasStarted, copy.IsDestroyed) = (false, false, false, false);
        return copy;
    }

    /// <summary>The creation step: once, when its node is first shown, with the whole template in place.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The first-frame step: once, after the call that made it has returned and before its other steps.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After sequences and tweens: where rigs and particles move.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>Last in the frame, newest component first, so that children are measured before their parents.</summary>
    protected internal virtual void OnLayout() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>On a fresh clone, to drop running state that it must not share with the original.</summary>
    protected internal virtual void OnCloned() { }
}
