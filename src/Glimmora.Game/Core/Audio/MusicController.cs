namespace Glimmora.Game.Core;

/// <summary>The background music, one looping track at a time, and the player's music switch.</summary>
public sealed partial class MusicController : Component
{
    public const string EggSmashTheme = "Audio/bg_music_egg_smash";

    private const string SwitchKey = "DB_MusicSwitch";
    private const float MenuVolume = 0.3f;
    private const float LevelVolume = 0.19f;
    private const float ComboVolume = 0.2f;
    private const float LevelOverVolume = 0.15f;

    private bool bCombo;

    public static MusicController? action { get => field.OrNull(); set; }

    public static bool MusicSwitch { get; private set; } = true;

    public bool InitOver { get; private set; }

    /// <summary>The level theme is playing, and asking for it again does not restart it.</summary>
    public bool bPlay { get; set; }

    public AudioSource audiosource => Node.GetOrAdd<AudioSource>();

    public void BG_menu() => Play("Audio/bg_music_map", MenuVolume);

    /// <summary>The April Fools' Day theme.</summary>
    public void BG_yuRenJie() => Play("Audio/bg_music_yurenjielibao", MenuVolume);

    /// <summary>The Qingming festival theme.</summary>
    public void BG_qingMingJie() => Play("Audio/bg_music_qingmingjielibao", MenuVolume);

    /// <summary>Plays any track, given its resource path, at full volume.</summary>
    public void PlayClip(string clip) => Play(clip, 1);

    public void BG_play()
    {
        if (bPlay)
            return;

        Play(LevelManager.Instance.iNowSelectLevelIndex is >= 10000 and <= 19999 ? "Audio/bg_music_main_1" : "Audio/bg_music_main", LevelVolume);
        (bPlay, bCombo) = (true, false);
    }

    public void BG_Combo()
    {
        if (bCombo)
            return;

        Play(LevelManager.Instance.iNowSelectLevelIndex is > 10000 and <= 19999 ? "Audio/bg_music_combo_1" : "Audio/bg_music_combo", ComboVolume);
        bCombo = true;
    }

    /// <summary>Turns the track down under the result screen, and keeps a late combo from starting its theme.</summary>
    public void BG_Over()
    {
        (bPlay, bCombo) = (false, true);
        MuteIfOn(false);
        audiosource.Volume = LevelOverVolume;
    }

    public void MusicON(bool isSaveState) => Switch(true, isSaveState);

    public void MusicOFF(bool isSaveState) => Switch(false, isSaveState);

    public void PlayAdCloseMp3() => MuteIfOn(true);

    public void AdReturnOpenMp3() => MuteIfOn(false);

    /// <summary>Silence under the loading overlay, until the next track starts.</summary>
    public void LoadingOFF() => audiosource.Muted = true;

    protected override void OnCreate() => action = this;

    protected override void OnStart()
    {
        Switch(Save.Flag(SwitchKey, fallback: true), save: true);
        BG_menu();
        InitOver = true;
    }

    private void Play(string track, float volume)
    {
        bPlay = false;
        MuteIfOn(false);
        audiosource.Volume = volume;
        audiosource.Loop(track);
    }

    private void Switch(bool on, bool save)
    {
        if (save)
            Save.Set(SwitchKey, on);
        MusicSwitch = on;
        audiosource.Muted = !on;
    }

    private void MuteIfOn(bool muted)
    {
        if (MusicSwitch)
            audiosource.Muted = muted;
    }
}
