/*
 * Tests the mixer without a sound device by pulling samples from it directly and comparing them.
 * Each Listen call moves playback on by the time it asks for, so the calls in a test form a
 * timeline and their order matters. The tests cover looping, pausing, replacing, muting, loud
 * mixes and missing sounds.
 */
namespace Glimmora.Tests;

public sealed class MixerTests : IDisposable
{
    private const string Track = "Audio/bg_music_yurenjielibao";
    private const double TrackSeconds = 32;

    private readonly List<string> errors = [];
    private readonly Runtime runtime;
    private readonly AudioSource source;

    public MixerTests()
    {
        // Messages of every level land in errors here, so a single entry means nothing else was
        // logged.
        runtime = new Runtime(new() { Resources = new(ResourceStore.FindBuiltContent()!), Log = (_, text) => errors.Add(text) });
        source = Node.Spawn("speaker").Add<AudioSource>();
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_track_goes_round_and_a_pause_keeps_its_place()
    {
        source.Loop(Track);
        Listen(1);
        float[] firstTime = Listen(1);
        // With the two seconds already heard this makes 33, one second into the second round of
        // the 32-second track, where firstTime began.
        Listen(TrackSeconds - 1);

        runtime.Mixer.Paused = true;
        Assert.Equal(0, Peak(Listen(3)));
        runtime.Mixer.Paused = false;

        Assert.True(Peak(firstTime) > 0.1f);
        Assert.Equal(firstTime, Listen(1));
    }

    [Fact]
    public void A_new_track_replaces_the_old_and_muting_fades_it_out()
    {
        source.Loop(Track);
        Listen(1);
        float[] alone = Listen(1);
        source.Loop(Track);
        // Brings the restarted track to the same place as before; an old one still sounding would
        // make the samples differ.
        Listen(1);
        Assert.Equal(alone, Listen(1));

        source.Muted = true;
        // Muting is gradual: something is still heard in the first quarter second, and after that
        // second nothing.
        Assert.True(Peak(Listen(0.25)) > 0);
        Assert.Equal(0, Peak(Listen(1)));
    }

    [Fact]
    public void A_heap_of_sounds_is_loud_but_does_not_clip_and_then_ends()
    {
        // Single sounds are dropped until samples have first been pulled, so this has to come
        // before PlayOnce.
        Listen(0.1);
        for (int i = 0; i < 40; i++)
            source.PlayOnce("Audio/item_boom");

        Assert.InRange(Peak(Listen(3)), 0.9f, 1);
        Assert.Equal(0, Peak(Listen(1)));
    }

    [Fact]
    public void Without_a_device_sounds_are_noted_and_dropped_and_a_missing_one_is_an_error()
    {
        source.PlayOnce("Audio/b_boom");
        source.PlayOnce("Audio/kazoo");

        Assert.Equal(["Audio/b_boom"], runtime.Mixer.Played);
        Assert.Contains("kazoo", Assert.Single(errors));
        Assert.Equal(0, Peak(Listen(1)));
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private float[] Listen(double seconds)
    {
        // Cut to whole sample frames before multiplying, so the buffer always holds complete sets
        // of channels.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        runtime.Mixer.Fill(samples);
        return samples;
    }
}
