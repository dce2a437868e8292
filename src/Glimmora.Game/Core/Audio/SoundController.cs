namespace Glimmora.Game.Core;

/// <summary>Plays short sounds by their key in the table "Audio", and owns the player's sound switch.</summary>
public sealed partial class SoundController : Component
{
    private const string SwitchKey = "DB_SoundSwitch";
    private const int UsualGapMilliseconds = 300;
    private const string Heroine = "role_girl";

    private static readonly string[] OncePerLevel =
        ["role_girl_win", "role_girl_anger", "role_girl_worry", "role_girl_cry", "role_girl_happy", "role_girl_wait"];

    private readonly Dictionary<string, long> dPlayeTime = [];
    private readonly HashSet<string> linesSpoken = [];
    private Dictionary<string, string> dClips = [];

    public static SoundController? action { get => field.OrNull(); set; }

    public static bool SoundSwitch { get; private set; } = true;

    public bool InitOver { get; private set; }

    public AudioSource audiosource => Node.GetOrAdd<AudioSource>();

    /// <param name="key">A row of the table "Audio".</param>
    /// <param name="NowPlay">Play even if the same sound has only just started.</param>
    /// <param name="idPlayeTime">Otherwise, the milliseconds that must have passed since it did.</param>
    public void playNow(string key, bool NowPlay = false, int idPlayeTime = UsualGapMilliseconds)
    {
        if (CheckPlayOne(key))
            return;

        if (NowPlay || key.Contains(Heroine))
            PlayOnce(key);
        else
            play(key, idPlayeTime);
    }

    /// <summary>Plays a sound unless it was started this way within the last <paramref name="idPlayeTime"/> milliseconds.</summary>
    public void play(string key, int idPlayeTime = UsualGapMilliseconds)
    {
        long now = GetAudioNowTime();
        if (dPlayeTime.TryGetValue(key, out long last) && now - last <= idPlayeTime)
            return;

        dPlayeTime[key] = now;
        PlayOnce(key);
    }

    /// <summary>Lets the heroine say each of her lines once more.</summary>
    public void ClearPlay() => linesSpoken.Clear();

    public void SoundON() => Switch(true);

    public void SoundOFF() => Switch(false);

    protected override void OnCreate() => action = this;

    protected override void OnStart()
    {
        dClips = DataManager.Instance.dDataAudio.Rows.Where(row => row.Key.Length >= 2)
            .ToDictionary(row => row.Key, row => "Audio/" + row["name"].Replace(".mp3", ""));
        Switch(Save.Flag(SwitchKey, fallback: true));
        InitOver = true;
    }

    /// <summary>Milliseconds of game time, which never runs backwards as the clock on the wall can.</summary>
    private static long GetAudioNowTime() => Time.Frame * 1000L / Time.FramesPerSecond;

    /// <summary>Whether this is a line that the heroine has already said in this level. Asking counts as saying it.</summary>
    private bool CheckPlayOne(string key) => OncePerLevel.Contains(key) && !linesSpoken.Add(key);

    private void PlayOnce(string key)
    {
        if (dClips.TryGetValue(key, out string? clip))
            audiosource.PlayOnce(clip);
        else if (InitOver)
            Log.Error($"no sound has the key \"{key}\"");
    }

    private void Switch(bool on)
    {
        Save.Set(SwitchKey, on);
        SoundSwitch = on;
        audiosource.Muted = !on;
    }
}
