namespace Glimmora.Playtesting;

/// <summary>The shots that a level takes, as a log-normal distribution fitted to a few plays.</summary>
internal readonly record struct ShotSpread(double LogMean, double LogDeviation)
{
    /// <summary>A few plays say little about the spread, so it leans on that of levels in general as if that were so many more plays.</summary>
    private const double UsualDeviation = 0.26, UsualPlays = 4;

    /// <summary>Brings the logistic distribution, whose quantiles have a closed form, close to the normal one.</summary>
    private const double LogisticScale = 1.7;

    public static ShotSpread Of(IEnumerable<int> shots)
    {
        double[] logs = [.. shots.Select(count => Math.Log(count))];
        double mean = logs.Average();
        double squares = logs.Sum(log => Math.Pow(log - mean, 2)) + UsualPlays * UsualDeviation * UsualDeviation;
        return new ShotSpread(mean, Math.Sqrt(squares / (logs.Length - 1 + UsualPlays) * (1 + 1.0 / logs.Length)));
    }

    /// <summary>The shots that are enough for this share of the plays.</summary>
    public int Enough(double share) => (int)Math.Exp(LogMean + LogDeviation * Math.Log(share / (1 - share)) / LogisticScale);

    /// <summary>The share of the plays that these shots are enough for.</summary>
    public double Share(int shots) => 1 / (1 + Math.Exp(LogisticScale * (LogMean - Math.Log(shots + 0.5)) / LogDeviation));
}
