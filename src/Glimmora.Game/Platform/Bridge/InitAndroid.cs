namespace Glimmora.Game.Platform;

/// <summary>
/// The bridge to the phone. On Android it calls the activity by name and is answered through its [Message] methods, on iPhone it goes
/// to the iOS managers, and in the editor it answers itself at once.
/// </summary>
public sealed partial class InitAndroid : Component
{
    private const float NotchedAspectRatio = 1.86f;
    private const float ParkedCheckSeconds = 0.5f;

    public static InitAndroid action { get; private set; } = null!;

    public bool InitOver { get; private set; }

    private static DataManager Data => DataManager.Instance;

    public void velkoShare() => Device.Call("share");

    public void velkoSave() => Device.Call("save");

    /// <summary>The screen has a notch.</summary>
    [Message]
    public void LiuHai() => Data.bLiuhai = true;

    [Message]
    public void SetversionCode(string code) => Data.sversionCode = code;

    [Message]
    public void VersionName(string name) => Data.MyVersionName = InitGame.vinfo = name;

    [Message]
    public void ChannelName(string name) => Data.MyChannelName = name;

    [Message]
    public void setuserid(string id) => DataManager.aduserid = id;

    /// <summary>The host may send its log lines here. They are not kept.</summary>
    [Message]
    public void AndroidLog() { }

    protected override void OnCreate()
    {
        action = this;
        if (!Device.IsAndroid && Screen.Size.Y / Screen.Size.X >= NotchedAspectRatio)
            LiuHai();
    }

    protected override void OnStart()
    {
        InitOver = true;
        Every(ParkedCheckSeconds, ReissueForOpenOffer);
    }

    /// <summary>The activity's answer on Android, and <paramref name="elsewhere"/> on the other platforms.</summary>
    private static T Ask<T>(string method, T elsewhere, params object?[] arguments) =>
        Device.IsAndroid ? Device.Ask<T>(method, arguments) ?? elsewhere : elsewhere;
}
