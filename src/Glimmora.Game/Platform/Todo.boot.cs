namespace Glimmora.Game.Platform;

// TODO: stand-ins until the platform bridge is built.
public partial class InitAndroid : Component
{
    public static InitAndroid action { get; private set; } = null!;

    public void HideNativeIconAd() { }

    protected override void OnCreate() => action = this;
}

public partial class Libao233;
