namespace Glimmora.Engine;

/// <summary>Plays clips one after another, fading each into the next.</summary>
internal sealed class RigTrack
{
    private const float FadeSeconds = 0.12f;

    private Queue<RigPlayback> waiting = [];
    private RigPlayback? fading;
    private float fadeLeft;
    private bool hasAdvanced;

    public RigPlayback? Current { get; private set; }

    public void Play(RigPlayback? playback)
    {
        waiting.Clear();
        Start(playback);
    }

    public void Queue(RigPlayback playback)
    {
        if (waiting.Count == 0 && Current is null or { IsFinished: true })
            Start(playback);
        else
            waiting.Enqueue(playback);
    }

    public void Advance(Rig rig)
    {
        // A fade ignores the speed, or a rig frozen on a new clip would show the old one for ever.
        fadeLeft -= Time.Delta;
        if (Current is not { } playing)
            return;

        hasAdvanced = true;
        if (!playing.IsFinished)
            Run(playing, Time.Delta * rig.Speed * playing.Speed, rig);
        else if (waiting.TryDequeue(out var next))
            Start(next);
    }

    public void AddTo(RigPose pose)
    {
        float faded = fading is null ? 0 : Math.Max(0, fadeLeft / FadeSeconds);
        fading?.Clip.AddTo(pose, fading.Progress, faded);
        Current?.Clip.AddTo(pose, Current.Progress, 1 - faded);
    }

    public RigTrack Copy() => new() { Current = Current?.Copy(), waiting = new(waiting.Select(playback => playback.Copy())) };

    private void Start(RigPlayback? playback)
    {
        // A clip replaced before its first step was never seen, so whatever was fading out goes on doing so.
        if (hasAdvanced)
            (fading, fadeLeft) = (Current, FadeSeconds);
        (Current, hasAdvanced) = (playback, false);
    }

    // Every handler may put another clip on the track, after which this one must say no more.
    private void Run(RigPlayback playing, float seconds, Rig rig)
    {
        if (seconds <= 0)
            return;

        float before = playing.Progress;
        float overshoot = playing.Time + seconds - playing.Length;
        playing.Time += seconds;
        bool ended = playing.IsAtEnd;
        float after = ended ? float.MaxValue : playing.Progress;
        foreach (var (progress, name) in playing.Clip.Events)
        {
            if (progress >= before && progress < after && Current == playing)
                rig.RaiseEvent(name);
        }

        if (!ended || Current != playing)
            return;

        playing.IsFinished = !playing.Loops || waiting.Count > 0;
        playing.Time = playing.IsFinished ? playing.Length : overshoot;
        playing.OnCompleted?.Invoke();
        rig.RaiseCompleted(playing.Name);
        if (Current == playing && playing.IsFinished && waiting.TryDequeue(out var next))
            Start(next);
    }
}
