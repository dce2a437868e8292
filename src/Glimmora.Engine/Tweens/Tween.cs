namespace Glimmora.Engine;

/// <summary>
/// A change over time. It starts by itself and reads its starting value when its delay is over. Of several on one property
/// the latest wins. It ends with its node, and never completes once killed.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private const double ToleranceSeconds = 0.0001;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float delaySeconds;
    private int laps = 1;
    private bool yoyo;
    private bool hasEnded;
    private double elapsedSeconds;

    /// <param name="owner">The node that it ends with.</param>
    /// <param name="seconds">The length of one lap.</param>
    /// <param name="begin">Reads the starting state, and returns what applies an eased progress.</param>
    internal Tween(Node owner, float seconds, Func<Action<float>>? begin)
    {
        (Owner, LapSeconds, this.begin) = (owner, seconds, begin);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && !Owner.IsDestroyed;

    internal Node Owner { get; }

    internal bool IsInTimeline { get; set; }

    internal float TotalSeconds => delaySeconds + LapSeconds * Math.Max(laps, 1);

    private protected float LapSeconds { get; set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delaySeconds = seconds;
        return this;
    }

    /// <summary>Plays it so many times, each from the start or, with <paramref name="backAndForth"/>, back the way it came.</summary>
    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        (laps, yoyo) = (times, backAndForth);
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => hasEnded = true;

    internal void Advance(float seconds) => Seek(elapsedSeconds += seconds);

    internal virtual void Rewind() => hasEnded = false;

    internal void Seek(double seconds)
    {
        seconds -= delaySeconds;
        if (seconds < -ToleranceSeconds || !IsRunning)
            return;

        bool isOver = LapSeconds <= 0 || (laps != Forever && seconds >= LapSeconds * laps - ToleranceSeconds);
        int lap = isOver ? Math.Max(laps, 1) - 1 : (int)(seconds / LapSeconds);
        float progress = isOver ? 1 : (float)(seconds / LapSeconds - lap);
        Show(lap, yoyo && lap % 2 == 1 ? 1 - progress : progress);
        if (!isOver || !IsRunning)
            return;

        hasEnded = true;
        Log.Guard(completed);
    }

    private protected virtual void Show(int lap, float progress) => (apply ??= begin?.Invoke())?.Invoke(ease.At(progress));
}

internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Kill(Node owner)
    {
        foreach (var tween in running)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void Advance(float seconds)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                if (!running[i].IsInTimeline)
                    running[i].Advance(seconds);
            }
            catch (Exception failure)
            {
                running[i].Kill();
                Log.Error(failure);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning || tween.IsInTimeline);
    }
}
