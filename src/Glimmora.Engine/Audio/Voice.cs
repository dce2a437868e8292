namespace Glimmora.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>A jump in volume would click, so it slides: from full to nothing in a fifth of a second.</summary>
    private const float GainStepPerFrame = 5f / Mixer.SampleRate;

    private int position;
    private float? gain;
    private bool isStopping;

    public bool IsOver { get; private set; }

    public bool IsTrackOf(AudioSource owner) => loops && source == owner;

    public void FadeOut() => isStopping = true;

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        isStopping |= source.IsDestroyed;
        float wanted = isStopping || source.Muted ? 0 : source.Volume;
        // A sound's attack is its own, but a track begins amid its own reverb and must be faded in.
        float level = gain ?? (loops ? 0 : wanted);
        for (int i = 0; i < output.Length && position < samples.Length; i += Mixer.Channels)
        {
            level += Math.Clamp(wanted - level, -GainStepPerFrame, GainStepPerFrame);
            output[i] += samples[position++] * level / short.MaxValue;
            output[i + 1] += samples[position++] * level / short.MaxValue;
            if (loops && position == samples.Length)
                position = 0;
        }
        gain = level;
        IsOver = position == samples.Length || (isStopping && level == 0);
    }
}
