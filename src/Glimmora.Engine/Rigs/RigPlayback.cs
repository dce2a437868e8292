namespace Glimmora.Engine;

/// <summary>One playing, or waiting to play, of a clip.</summary>
public sealed class RigPlayback
{
    private const float TimeTolerance = 1e-4f;

    internal RigPlayback(string name, RigClip clip, bool loops) => (Name, Clip, Loops) = (name, clip, loops);

    public string Name { get; }

    public bool Loops { get; }

    public float Length => Clip.Seconds;

    /// <summary>Seconds into the clip. Setting it seeks, and raises none of the events on the way.</summary>
    public float Time { get; set => field = Math.Clamp(value, 0, Length); }

    public float Speed { get; set; } = 1;

    /// <summary>A finished clip holds its last pose and stays the track's current one.</summary>
    public bool IsFinished { get; internal set; }

    internal RigClip Clip { get; }

    internal Action? OnCompleted { get; private set; }

    internal float Progress => Length > 0 ? Time / Length : 1;

    internal bool IsAtEnd => Time >= Length - TimeTolerance;

    /// <summary>Runs <paramref name="action"/> at the clip's end (each time round for a loop), but never once the clip has been replaced.</summary>
    public RigPlayback Then(Action action)
    {
        OnCompleted += action;
        return this;
    }

    internal RigPlayback Copy() => new(Name, Clip, Loops) { Time = Time, Speed = Speed, IsFinished = IsFinished };
}
