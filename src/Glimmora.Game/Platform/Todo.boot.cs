namespace Glimmora.Game.Platform;

// TODO: stand-ins until the platform bridge is built.
public partial class FaceBookApi : Component;

public partial class FireBase : Component
{
    public static FireBase? Action { get; private set; }

    public bool InitOver => true;

    protected override void OnCreate() => Action = this;
}

public partial class GamePush : Component
{
    public static GamePush? action { get; private set; }

    public bool InitOver => true;

    protected override void OnCreate() => action = this;
}

public partial class IOSManager : Component
{
    public static IOSManager? Instance => null;

    public void InitSDK() { }
    public void ShowAd() { }
    public void InitByCallBackATT() { }
}

public partial class IosRealNamePanel : Component
{
    /// <summary>The login scene builds the panel on its canvas, and hides it.</summary>
    public static IosRealNamePanel Build(Node canvas) => canvas.AddChild("IosRealNamePanel").Add<IosRealNamePanel>();

    public void Init() { }
    public void ShowHit() { }
}
