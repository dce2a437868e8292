namespace Glimmora.Content.Audio;

/// <summary>Reverb: eight echoes that feed one another and lose their treble on every round.</summary>
internal static class Room
{
    /// <summary>How long the room takes to fall by 60 dB.</summary>
    public const double TailSeconds = 1.7;

    private const float Brightness = 0.55f;

    /// <summary>Primes, so that the echoes never fall into step and ring.</summary>
    private static readonly int[] DelaySamples = [887, 1153, 1429, 1693, 2053, 2399, 2789, 3229];

    public static void Reverberate(Recording recording, double amount)
    {
        float[][] delays = [.. DelaySamples.Select(length => new float[length])];
        float[] losses = [.. DelaySamples.Select(length => (float)Math.Pow(0.001, length / (TailSeconds * Recording.SampleRate)))];
        var echoes = new float[delays.Length];
        float[] samples = recording.Samples;
        for (int frame = 0; frame < recording.Frames; frame++)
        {
            float sent = (samples[2 * frame] + samples[2 * frame + 1]) * (float)amount / 4;
            float shared = 0;
            for (int i = 0; i < delays.Length; i++)
            {
                echoes[i] += Brightness * (delays[i][frame % delays[i].Length] * losses[i] - echoes[i]);
                shared += echoes[i] * 2 / delays.Length;
            }
            for (int i = 0; i < delays.Length; i++)
            {
                delays[i][frame % delays[i].Length] = echoes[i] - shared + (i % 4 < 2 ? sent : -sent);
                samples[2 * frame + i % 2] += echoes[i];
            }
        }
    }
}
