using System.Runtime.InteropServices;

namespace Glimmora.Tests;

public sealed class AudioContentTests
{
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    [Fact]
    public void Every_sound_and_track_is_audible_and_unclipped() => Assert.All(Files("*"), file =>
        Assert.InRange(Read(file).Max(Math.Abs), 0.05f, 0.95f));

    [Fact]
    public void Every_sound_starts_at_once_and_begins_and_ends_without_a_click() => Assert.All(Files("*").Except(Files("bg_music*")), file =>
    {
        float[] samples = Read(file);
        Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.002f), Mixer.Channels, Second / 10);
        Assert.InRange(samples[^20..].Max(Math.Abs), 0, 0.001f);
    });

    [Fact]
    public void Every_track_is_long_and_joins_its_own_beginning() => Assert.All(Files("bg_music*"), file =>
    {
        float[] samples = Read(file);
        Assert.True(samples.Length >= 30 * Second);

        // Across the join the wave bends no more sharply than it does just before it, and there is no gap.
        float[] left = [.. samples[^(Second / 10)..].Concat(samples[..4]).Where((_, index) => index % Mixer.Channels == 0)];
        float[] bends = [.. Enumerable.Range(2, left.Length - 2).Select(i => Math.Abs(left[i] - 2 * left[i - 1] + left[i - 2]))];
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
        Assert.InRange(left.Max(Math.Abs), 0.003f, 1);
    });

    private static string[] Files(string pattern)
    {
        string[] files = Directory.GetFiles(Path.Combine(ResourceStore.FindBuiltContent()!, "Audio"), pattern);
        Assert.NotEmpty(files);
        return files;
    }

    private static float[] Read(string file) =>
        Array.ConvertAll(MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(44)).ToArray(), sample => (float)sample / short.MaxValue);
}
