namespace Glimmora.Game.Events;

// TODO: stand-ins until the Double-11 draw is built.
public static partial class ShShYHelper
{
    public static int startTime => 20211110;

    public static int GetSecond() => -1;
}

public partial class ShShYBanner : Component
{
    public static ShShYBanner? Instance => null;

    public void ShowHintImg(bool isShown) { }
}
