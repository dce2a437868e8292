/*
 * Runs iterators that pause by yielding waits, counted in game frames. SequenceRunner.Start runs
 * the first step at once, and each Resume then advances the sequences that are due. A sequence
 * ends when its iterator does, when it is stopped or fails, or when its owner is destroyed; it
 * leaves the list at the end of the next Resume.
 */
namespace Glimmora.Engine;

/// <summary>What a sequence yields to pause. Every wait lasts at least one frame.</summary>
public readonly record struct Wait(int Frames, Func<bool>? Condition)
{
    // 0.1 s is six frames, although 0.1f × 60 comes to a hair over six.
    private const float RoundingFrames = 0.001f;

    public static Wait Frame => new(1, null);

    public static Wait Seconds(float seconds) => new((int)MathF.Ceiling(seconds * Time.FramesPerSecond - RoundingFrames), null);

    /// <summary>
    /// The condition is first tested one frame later, even if it already holds.
    /// </summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);

    public static Wait For(Sequence sequence) => Until(() => !sequence.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}

/// <summary>A running iterator of <see cref="Wait"/>s.</summary>
public sealed class Sequence
{
    private readonly IEnumerator<Wait> steps;
    private int resumeFrame;
    private Func<bool>? condition;
    private bool hasEnded;

    internal Sequence(IMortal owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    /// <summary>
    /// Also false once the owner is destroyed, so a wait for this sequence ends then too.
    /// </summary>
    public bool IsRunning => !hasEnded && !Owner.IsDestroyed;

    internal IMortal Owner { get; }

    /// <summary>
    /// Only sets a flag: a step that stops its own sequence still runs on to its next yield.
    /// </summary>
    public void Stop() => hasEnded = true;

    internal static IEnumerator<Wait> Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>
    /// Has no end of its own; it lasts until it is stopped or its owner is destroyed.
    /// </summary>
    internal static IEnumerator<Wait> Repeating(float firstAfter, float interval, Action action)
    {
        for (float seconds = firstAfter; ; seconds = interval)
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(action);
        }
    }

    internal void ResumeIfDue(int frame)
    {
        if (frame < resumeFrame || !IsRunning)
            return;

        try
        {
            // The due frame stays in the past, so the condition is tested again at the next
            // Resume.
            if (condition?.Invoke() == false)
                return;
            // Counted from the frame it really resumed in: 0.1 s from frame 100 is due at 106. A
            // wait of 0 frames becomes 1.
            if (steps.MoveNext())
                (resumeFrame, condition) = (frame + Math.Max(1, steps.Current.Frames), steps.Current.Condition);
            else
                Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error(failure);
        }
    }
}

internal sealed class SequenceRunner
{
    private readonly List<Sequence> running = [];

    public Sequence Start(IMortal owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps);
        running.Add(sequence);
        sequence.ResumeIfDue(Time.Frame);
        return sequence;
    }

    public void StopAll(IMortal owner)
    {
        foreach (var sequence in running)
        {
            // Stopped sequences stay in the list, so a step may call this while Resume is going
            // through it.
            if (sequence.Owner == owner)
                sequence.Stop();
        }
    }

    public void Resume()
    {
        // The count is fixed beforehand, because a sequence started by a step is appended and has
        // already had its first step.
        for (int i = 0, count = running.Count, frame = Time.Frame; i < count; i++)
            running[i].ResumeIfDue(frame);
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
