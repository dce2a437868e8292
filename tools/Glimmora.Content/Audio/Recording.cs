namespace Glimmora.Content.Audio;

/// <summary>Stereo samples, left and right in turn, with full scale at 1.</summary>
internal sealed class Recording(double seconds)
{
    public const int SampleRate = 44100;
    public const float Silence = 0.0005f;
    private const short Channels = 2;
    private const float Ceiling = 0.89f;
    private const double FadeOutSeconds = 0.02;

    public float[] Samples { get; private set; } = new float[SamplesIn(seconds)];

    public int Frames => Samples.Length / Channels;

    public void Add(float[] mono, double start, double volume, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var target = Samples.AsSpan(SamplesIn(start));
        for (int i = 0; i < mono.Length; i++)
        {
            target[Channels * i] += (float)(mono[i] * volume * left);
            target[Channels * i + 1] += (float)(mono[i] * volume * right);
        }
    }

    /// <summary>Cuts to a loop's length and lays what still rings over its beginning, so that the join cannot be heard.</summary>
    public void WrapAround(double loopSeconds)
    {
        var loop = new float[SamplesIn(loopSeconds)];
        for (int i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        Samples = loop;
    }

    /// <summary>Brings the loudest stretch of the given length to an average level, or as near to it as the peaks allow.</summary>
    public void Normalise(double decibels, double stretchSeconds)
    {
        int stretch = SamplesIn(stretchSeconds);
        double energy = 0, greatest = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            float leaving = i < stretch ? 0 : Samples[i - stretch];
            energy += Samples[i] * Samples[i] - leaving * leaving;
            greatest = Math.Max(greatest, energy);
        }

        float gain = Math.Min((float)(Math.Pow(10, decibels / 20) / Math.Sqrt(greatest / stretch)), Ceiling / Samples.Max(Math.Abs));
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
    }

    public void TrimSilence()
    {
        int lastFrame = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > Silence) / Channels;
        Samples = Samples[..((lastFrame + 1) * Channels)];
        int fade = Math.Min(SamplesIn(FadeOutSeconds), Samples.Length);
        for (int i = 0; i < fade; i++)
            Samples[^(i + 1)] *= (float)i / fade;
    }

    /// <summary>A 16-bit WAV file with the plain 44-byte header, which is all that the engine reads.</summary>
    public byte[] ToWave()
    {
        const short Uncompressed = 1, FrameBytes = Channels * sizeof(short);
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream);
        file.Write("RIFF"u8);
        file.Write(36 + Frames * FrameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(Frames * FrameBytes);
        foreach (float sample in Samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
        return stream.ToArray();
    }

    private static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate) * Channels;
}
