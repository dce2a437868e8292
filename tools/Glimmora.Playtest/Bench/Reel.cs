namespace Glimmora.Playtesting;

/// <param name="Milliseconds">From the start of its step until it was on the screen.</param>
/// <param name="ProcessorMilliseconds">Of all threads together. Other work on the machine hardly changes it.</param>
/// <param name="Bytes">Allocated.</param>
internal readonly record struct Sample(double Milliseconds, double ProcessorMilliseconds, long Bytes);

/// <summary>Measured frames of the game, each with the frame of the bare Skia scene that was drawn after it.</summary>
internal sealed class Reel(List<(Sample Game, Sample Skia)> frames)
{
    private const double Median = 0.5, Tail = 0.99;

    public double TimesSkia => Game(Median) / Skia(Median);

    public double Percentile99 => Game(Tail);

    public double BytesPerFrame => frames.Average(frame => frame.Game.Bytes);

    public string MedianRemark => $"{Game(Median):0.0} ms to Skia's {Skia(Median):0.0}; by processor time "
        + $"{Rank(Median, frame => frame.Game.ProcessorMilliseconds) / Rank(Median, frame => frame.Skia.ProcessorMilliseconds):0.00} x";

    public string TailRemark => $"Skia's {Skia(Tail):0.0} ms; the worst of {frames.Count} took {Game(1):0} ms; by processor time "
        + $"{Rank(Tail, frame => frame.Game.ProcessorMilliseconds):0.0} ms to Skia's {Rank(Tail, frame => frame.Skia.ProcessorMilliseconds):0.0}";

    private List<(Sample Game, Sample Skia)> Frames => frames;

    public static Reel Join(int rounds, Func<Reel> film) => new([.. Enumerable.Range(0, rounds).SelectMany(_ => film().Frames)]);

    private double Game(double share) => Rank(share, frame => frame.Game.Milliseconds);

    private double Skia(double share) => Rank(share, frame => frame.Skia.Milliseconds);

    private double Rank(double share, Func<(Sample Game, Sample Skia), double> figure) =>
        frames.Select(figure).Order().ElementAt((int)Math.Ceiling(frames.Count * share) - 1);
}
