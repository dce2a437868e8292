namespace Glimmora.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>A jump in volume would click, so it slides: from full to nothing in a fifth of a second.</summary>
    private const float GainStepPerFrame = 5f / Mixer.SampleRate;

    private const int ChunkSamples = 1024;

    private int position;
    private float? gain;
    private bool isStopping;

    public bool IsOver { get; private set; }

    public bool IsTrackOf(AudioSource owner) => loops && source == owner;

    public void FadeOut() => isStopping = true;

    public void AddTo(Span<float> output)
    {
        isStopping |= source.IsDestroyed;
        Span<short> buffer = stackalloc short[ChunkSamples];
        while (!output.IsEmpty && !IsOver)
        {
            var samples = clip.Read(position, buffer[..Math.Min(output.Length, ChunkSamples)]);
            Add(samples, output);
            output = output[samples.Length..];
            IsOver = (samples.IsEmpty && (!loops || position == 0)) || (isStopping && gain == 0);
            position = samples.IsEmpty ? 0 : position + samples.Length;
        }
    }

    private void Add(ReadOnlySpan<short> samples, Span<float> output)
    {
        float wanted = isStopping || source.Muted ? 0 : source.Volume;
        // A sound's attack is its own, but a track begins amid its own reverb and must be faded in.
        float level = gain ?? (loops ? 0 : wanted);
        for (int i = 0; i < samples.Length; i += Mixer.Channels)
        {
            level += Math.Clamp(wanted - level, -GainStepPerFrame, GainStepPerFrame);
            output[i] += samples[i] * level / short.MaxValue;
            output[i + 1] += samples[i + 1] * level / short.MaxValue;
        }
        gain = level;
    }
}
