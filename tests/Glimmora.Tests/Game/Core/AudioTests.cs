/*
 * These tests run the two audio controllers on a bare runtime, without a game around them, and
 * judge them by the mixer's list of played paths, the muted flags and the logged errors. The
 * constructor builds the runtime, loads the audio table and spawns the controllers in that order.
 * Nothing starts until frames are stepped, so most tests call Pass before the first cue.
 */
namespace Glimmora.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly SettableClock clock = new();
    private readonly List<string> errors = [];
    private readonly Runtime runtime;
    private readonly MusicController music;
    private readonly SoundController sound;

    public AudioTests()
    {
        // The log is gathered in a list, so a test can demand one error or none.
        runtime = new Runtime(new() { Resources = new(ResourceStore.FindBuiltContent()!), Clock = clock, Log = (_, text) => errors.Add(text) });
        DataManager.Instance.LocalStaticLoadDataAudio();
        music = Node.Spawn("MusicController").Add<MusicController>();
        sound = Node.Spawn("SoundController").Add<SoundController>();
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_sound_waits_out_its_replay_gap_unless_forced_whatever_the_wall_clock_does()
    {
        Pass(0.1);
        sound.playNow("ui_coin");
        Pass(0.2);
        sound.playNow("ui_coin");
        Assert.Equal(1, Times("ui_coin"));

        // A forced play does not restart the gap. The sound played at 0.1 seconds is refused at
        // 0.3 and allowed at 0.5, only 0.2 after the forced one, which makes three in all.
        sound.playNow("ui_coin", NowPlay: true);
        clock.Now -= TimeSpan.FromHours(12);
        Pass(0.2);
        sound.playNow("ui_coin");
        Assert.Equal(3, Times("ui_coin"));
    }

    [Fact]
    public void The_heroine_says_a_line_once_a_level()
    {
        Pass(0.1);
        sound.playNow("role_girl_cry");
        // Forcing does not get round the once-a-level rule; only ClearPlay lifts it.
        sound.playNow("role_girl_cry", NowPlay: true);
        Assert.Equal(1, Times("role_girl_cry"));

        sound.ClearPlay();
        sound.playNow("role_girl_cry");
        Assert.Equal(2, Times("role_girl_cry"));
    }

    [Fact]
    public void An_unknown_key_is_an_error_but_a_sound_before_start_up_is_only_skipped()
    {
        // No frame has run yet, so this call is dropped without an error, and the single error
        // below belongs to the unknown key.
        sound.playNow("ui_coin");
        Pass(0.1);
        sound.playNow("kazoo");
        Assert.Contains("kazoo", Assert.Single(errors));
    }

    [Theory]
    [InlineData(7, "bg_music_main", "bg_music_combo")]
    [InlineData(10001, "bg_music_main_1", "bg_music_combo_1")]
    public void Level_and_combo_themes_take_turns_without_restarting(int level, string theme, string combo)
    {
        Pass(0.1);
        LevelManager.Instance.iNowSelectLevelIndex = level;
        foreach (var cue in (Action[])[music.BG_play, music.BG_play, music.BG_Combo, music.BG_Combo, music.BG_play, music.BG_Over, music.BG_Combo])
            cue();

        // Seven cues give three tracks after the map theme heard at start-up: a repeated cue does
        // not restart its track, and the combo cue after BG_Over starts nothing.
        Assert.Equal(["bg_music_map", theme, combo, theme], runtime.Mixer.Played.Select(Path.GetFileName));
    }

    [Fact]
    public void Saved_switches_keep_the_game_silent_through_ads_and_loading_until_turned_on()
    {
        Save.Set("DB_MusicSwitch", false);
        Save.Set("DB_SoundSwitch", false);
        Pass(0.1);
        music.AdReturnOpenMp3();
        music.BG_yuRenJie();
        Assert.True(music.audiosource.Muted && sound.audiosource.Muted);

        music.MusicON(isSaveState: true);
        sound.SoundON();
        music.LoadingOFF();
        // Turning the switch on and ending the loading state is not enough; the music is heard
        // again from the next theme.
        Assert.True(music.audiosource.Muted);
        music.BG_qingMingJie();
        Assert.False(music.audiosource.Muted || sound.audiosource.Muted);

        music.MusicOFF(isSaveState: false);
        // Muting without saving must leave the stored switch on.
        Assert.True(Save.Flag("DB_MusicSwitch") && Save.Flag("DB_SoundSwitch"));
        Assert.Empty(errors);
    }

    private int Times(string key) => runtime.Mixer.Played.Count(path => path == "Audio/" + key);

    /// <summary>
    /// Steps whole frames, rounding a fraction up; the settable clock does not move with them.
    /// </summary>
    private void Pass(double seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            runtime.Step();
    }

    private sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 12, 26, 12, 59, 59, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
