/*
 * Drives its parts by seeking each to the timeline's own time less the part's start. The inherited
 * Seek works out lap and progress and calls Show, which passes the time on to the parts.
 */
namespace Glimmora.Engine;

/// <summary>Tweens, pauses and calls played one after another or side by side, as one tween.</summary>
public sealed class Timeline(Node owner) : Tween(owner, 0, null)
{
    private readonly List<(float StartSeconds, Tween Tween)> parts = [];
    private float lastStartSeconds;
    private int shownLap;

    /// <summary>
    /// The start is read before Insert lengthens the lap: after parts of 2 and 3 seconds side by
    /// side, the next starts at 3.
    /// </summary>
    public Timeline Append(Tween tween) => Insert(lastStartSeconds = LapSeconds, tween);

    /// <summary>Starts together with the one appended last.</summary>
    public Timeline Join(Tween tween) => Insert(lastStartSeconds, tween);

    public Timeline Pause(float seconds) => Append(new Tween(Owner, seconds, null));

    public Timeline Call(Action action) => Append(new Tween(Owner, 0, null).Then(action));

    public Timeline Insert(float atSeconds, Tween tween)
    {
        // Makes the runner drop the part, which would otherwise also advance by itself.
        tween.IsInTimeline = true;
        parts.Add((atSeconds, tween));
        // The length is read here, so set delay and loops before inserting. An endless part counts
        // as one lap.
        LapSeconds = Math.Max(LapSeconds, atSeconds + tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var (_, tween) in parts)
            tween.Rewind();
    }

    private protected override void Show(int lap, float progress)
    {
        if (lap != shownLap)
        {
            shownLap = lap;
            // Finishes parts that the last frame left short of their end, so that their callbacks
            // run before the rewind.
            SeekParts(LapSeconds);
            if (IsRunning)
                Rewind();
        }
        SeekParts(progress * LapSeconds);
    }

    private void SeekParts(float seconds)
    {
        // Checked before each part, since a callback may kill the timeline.
        for (int i = 0; i < parts.Count && IsRunning; i++)
            parts[i].Tween.Seek(seconds - parts[i].StartSeconds);
    }
}
