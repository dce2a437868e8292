namespace Glimmora.Content.Audio;

/// <summary>A sine at a multiple of the note's frequency, which falls to about a third in <paramref name="Decay"/> seconds.</summary>
internal readonly record struct Partial(double Ratio, double Gain, double Decay = double.PositiveInfinity);

/// <summary>A timbre: partials and a band of noise under one envelope. Times are in seconds, and pitch offsets in semitones.</summary>
internal sealed class Instrument(params Partial[] partials)
{
    private const double Step = 1.0 / Recording.SampleRate;
    private const double VibratoOnset = 0.25;
    private const double FadeFromHertz = 7000;
    private const double SilentHertz = 14000;

    public double Attack { get; init; } = 0.003;

    /// <summary>The share of the note's length that is added to its attack.</summary>
    public double Swell { get; init; }

    public double Release { get; init; } = 0.06;

    /// <summary>The note starts <c>Offset</c> away from its pitch and slides home: a drum's thump, a bubble's bloop.</summary>
    public (double Offset, double Seconds) Bend { get; init; } = (0, 1);

    public (double Depth, double Hertz) Vibrato { get; init; }

    /// <summary>The band of noise, centred like a partial.</summary>
    public Partial Noise { get; init; }

    /// <summary>Near 1 the noise hisses; near 10 it whistles.</summary>
    public double Resonance { get; init; } = 1;

    public float[] Play(Pitch pitch, double length)
    {
        var hertz = new double[(int)((length + Release) * Recording.SampleRate)];
        for (int i = 0; i < hertz.Length; i++)
            hertz[i] = Pitch.Hertz(pitch.KeyAt(i * Step / length) + Waver(i * Step));

        var samples = new float[hertz.Length];
        foreach (var partial in partials)
            AddSine(samples, hertz, partial);
        if (Noise.Gain > 0)
            AddNoise(samples, hertz);

        for (int i = 0; i < samples.Length; i++)
        {
            double rise = Math.Min(i * Step / (Attack + Swell * length), 1);
            double fall = Math.Min((samples.Length - i) * Step / Release, 1);
            samples[i] *= (float)(rise * rise * (3 - 2 * rise) * fall * fall);
        }
        return samples;
    }

    private double Waver(double time) =>
        Bend.Offset * Math.Exp(-time / Bend.Seconds) + Vibrato.Depth * Math.Min(time / VibratoOnset, 1) * Math.Sin(Math.Tau * Vibrato.Hertz * time);

    private static void AddSine(float[] samples, double[] hertz, Partial partial)
    {
        // High partials are rolled off: it keeps top notes sweet, and far from aliasing.
        double gain = partial.Gain * Math.Clamp((SilentHertz - hertz.Max() * partial.Ratio) / (SilentHertz - FadeFromHertz), 0, 1);
        double decay = Math.Exp(-Step / partial.Decay);
        double phase = 0;
        for (int i = 0; i < samples.Length && gain > Recording.Silence / 10; i++, gain *= decay)
        {
            samples[i] += (float)(gain * Math.Sin(phase));
            phase += Math.Tau * hertz[i] * partial.Ratio * Step;
        }
    }

    private void AddNoise(float[] samples, double[] hertz)
    {
        var random = new Random(samples.Length + (int)hertz[0]);
        var (first, second) = (new BandPass(), new BandPass());
        double gain = Noise.Gain;
        double decay = Math.Exp(-Step / Noise.Decay);
        for (int i = 0; i < samples.Length; i++, gain *= decay)
        {
            double tuning = Math.Tan(Math.PI * Math.Min(hertz[i] * Noise.Ratio, SilentHertz) * Step);
            // A low or narrow band holds less of the noise, so it is raised to sound as loud as a wide one.
            double white = (random.NextDouble() * 2 - 1) * Math.Sqrt(Resonance / tuning);
            samples[i] += (float)(gain * second.Filter(first.Filter(white, tuning, Resonance), tuning, Resonance));
        }
    }

    /// <summary>A state-variable filter, which stays stable while its frequency glides.</summary>
    private struct BandPass
    {
        private double bandState;
        private double lowState;

        public double Filter(double input, double tuning, double resonance)
        {
            double band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / resonance));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band / resonance;
        }
    }
}
