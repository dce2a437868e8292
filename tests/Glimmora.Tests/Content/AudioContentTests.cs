using System.Runtime.InteropServices;
using Glimmora.Content;
using Glimmora.Content.Audio;

namespace Glimmora.Tests;

public sealed class AudioContentTests
{
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    /// <summary>The stretch over which a sound's loudness is judged: about what the ear sums up as one event.</summary>
    private const int Moment = Second * 15 / 100;

    /// <summary>The stretches into which a track is cut to see what plays in each: half a bar to two bars.</summary>
    private const int Slices = 16;

    /// <summary>The key below which a note is bass: E3.</summary>
    private const int Bass = 52;

    // Read as they are needed: all of them at once would hold a few hundred megabytes.
    private static IEnumerable<KeyValuePair<string, float[]>> Recorded => Files("*").Select(Named);

    private static IEnumerable<KeyValuePair<string, float[]>> Tracks => Files("bg_music*").Select(Named);

    private static IEnumerable<KeyValuePair<string, float[]>> Sounds => Recorded.Where(file => !file.Key.StartsWith("bg_music"));

    [Fact]
    public void Every_sound_and_track_is_audible_unclipped_and_centred() => Assert.All(Recorded, file =>
    {
        var (name, samples) = file;
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.95f);
        // A lone click can reach a fair peak; only a body of sound is loud over a whole moment.
        Assert.True(LoudestMomentDb(samples) > -32, $"{name} is hardly there: {LoudestMomentDb(samples):0.0} dB");
        for (int channel = 0; channel < Mixer.Channels; channel++)
            Assert.InRange(Math.Abs(Channel(samples, channel).Average()), 0, 0.002);
    });

    [Fact]
    public void Every_sound_starts_at_once_and_begins_and_ends_without_a_click() => Assert.All(Sounds, file =>
    {
        float[] samples = file.Value;
        Assert.InRange(Array.FindIndex(samples, sample => Math.Abs(sample) > 0.002f), Mixer.Channels, Second / 10);
        Assert.InRange(samples[^20..].Max(Math.Abs), 0, 0.001f);
    });

    [Fact]
    public void Sounds_are_about_as_loud_as_each_other()
    {
        var loudness = Sounds.ToDictionary(file => file.Key, file => LoudestMomentDb(file.Value));
        double middle = Median(loudness.Values);
        Assert.All(loudness, sound => Assert.True(Math.Abs(sound.Value - middle) <= 8, $"{sound.Key}: {sound.Value:0.0} dB against {middle:0.0} dB"));
    }

    [Fact]
    public void Tracks_are_about_as_loud_as_each_other_at_the_volume_the_game_plays_them()
    {
        var tracks = Tracks.ToDictionary();
        var heard = HeardVolumes().ToDictionary(played => played.Track, played =>
            10 * Math.Log10(tracks[played.Track].Average(sample => (double)sample * sample)) + 20 * Math.Log10(played.Volume));

        Assert.Equal(tracks.Keys.Order(), heard.Keys.Order());
        double middle = Median(heard.Values);
        Assert.All(heard, track => Assert.True(Math.Abs(track.Value - middle) <= 3, $"{track.Key}: {track.Value:0.0} dB against {middle:0.0} dB"));
    }

    [Fact]
    public void Every_track_is_long_and_joins_its_own_beginning() => Assert.All(Tracks, file =>
    {
        var (name, samples) = file;
        Assert.True(samples.Length >= 30 * Second, $"{name} lasts {samples.Length / (double)Second:0.0} s");
        for (int channel = 0; channel < Mixer.Channels; channel++)
        {
            float[] wave = Channel(samples, channel);
            float[] steps = [.. wave.Skip(1).Select((sample, i) => Math.Abs(sample - wave[i]))];
            Array.Sort(steps);

            // The step across the join is one the track takes all the time, and the wave bends no more sharply there than just before.
            float[] join = [.. wave[^(Mixer.SampleRate / 10)..], .. wave[..4]];
            float[] bends = [.. Enumerable.Range(2, join.Length - 2).Select(i => Math.Abs(join[i] - 2 * join[i - 1] + join[i - 2]))];
            Assert.True(Math.Abs(wave[0] - wave[^1]) <= steps[steps.Length * 99 / 100], $"{name} jumps at its join");
            Assert.InRange(bends[^3..].Max(), 0, 2 * bends[..^3].Max());
            Assert.InRange(join.Max(Math.Abs), 0.003f, 1);
        }
    });

    [Fact]
    public void Every_track_has_a_tune_chords_and_a_bass_line()
    {
        var music = Path.Combine(ContentFolders.Find().Sources, "audio", "music");
        var drums = new[] { "drum", "block", "shaker", "snap" }.Select(Orchestra.Find).ToHashSet();
        Assert.All(Directory.GetFiles(music, "*.txt"), file =>
        {
            var piece = Score.Read(new SourceFile(Path.GetFileNameWithoutExtension(file), file));
            Note[] pitched = [.. piece.Notes.Where(note => !drums.Contains(note.Instrument))];
            double slice = piece.LoopSeconds!.Value / Slices;
            bool Rings(Note note, double time) => note.Start <= time && time < note.Start + note.Length + note.Instrument.Release;
            // Three notes over the bass, and not all of one player's tune ringing on.
            bool Chord(double time)
            {
                Note[] ringing = [.. pitched.Where(note => note.Pitch.First >= Bass && Rings(note, time))];
                return ringing.Select(note => note.Pitch.First % Pitch.Octave).Distinct().Count() >= 3
                    && ringing.Select(note => (note.Instrument, note.Pan)).Distinct().Count() >= 2;
            }
            var stretches = Enumerable.Range(0, Slices).Select(index => index * slice).ToArray();

            // Below: a bass through most of it. Above that, chords: three notes that ring together. On top: a tune that goes somewhere.
            Assert.True(stretches.Count(start => pitched.Any(note => note.Pitch.First < Bass && note.Start < start + slice && start < note.Start + note.Length))
                >= Slices * 3 / 4, $"{piece.Name} has no bass line");
            Assert.True(stretches.Count(start => Enumerable.Range(0, 16).Any(step => Chord(start + step * slice / 16))) >= Slices * 3 / 4,
                $"{piece.Name} has too little harmony");
            Assert.True(pitched.Where(note => note.Pitch.First >= 64).Select(note => note.Pitch.First).Distinct().Count() >= 6, $"{piece.Name} has no tune");
        });
    }

    /// <summary>The tracks and the volumes at which the music's cues play them.</summary>
    private static List<(string Track, float Volume)> HeardVolumes()
    {
        using var game = Playtest.Unbooted();
        var music = Node.Spawn("MusicController").Add<MusicController>();
        game.Wait(0.1f);
        List<(string, float)> heard = [];
        foreach (var (level, cue) in new (int, Action)[]
        {
            (7, music.BG_menu), (7, music.BG_play), (7, music.BG_Combo), (10001, music.BG_play), (10001, music.BG_Combo),
            (7, music.BG_yuRenJie), (7, music.BG_qingMingJie), (7, () => music.PlayClip(MusicController.EggSmashTheme)),
        })
        {
            LevelManager.Instance.iNowSelectLevelIndex = level;
            game.Runtime.Mixer.ForgetPlayed();
            cue();
            heard.Add((Path.GetFileName(Assert.Single(game.Runtime.Mixer.Played)), music.audiosource.Volume));
        }
        return heard;
    }

    private static double LoudestMomentDb(float[] samples)
    {
        double energy = 0, greatest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < Moment ? 0 : samples[i - Moment];
            energy += samples[i] * samples[i] - leaving * leaving;
            greatest = Math.Max(greatest, energy);
        }
        return 10 * Math.Log10(greatest / Moment);
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    private static float[] Channel(float[] samples, int channel) => [.. samples.Where((_, index) => index % Mixer.Channels == channel)];

    private static string[] Files(string pattern)
    {
        string[] files = Directory.GetFiles(Path.Combine(ResourceStore.FindBuiltContent()!, "Audio"), pattern);
        Assert.NotEmpty(files);
        return files;
    }

    private static KeyValuePair<string, float[]> Named(string file) => new(Path.GetFileNameWithoutExtension(file), Read(file));

    private static float[] Read(string file) =>
        Array.ConvertAll(MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(44)).ToArray(), sample => (float)sample / short.MaxValue);
}
