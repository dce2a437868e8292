namespace Glimmora.Game.Shop;

// TODO: stand-ins until the shop is built.
public partial class yuekaxufeiPanel
{
    public static yuekaxufeiPanel? panel => null;

    public void closexufei() { }
}

public static partial class YouHuiQuan6YuanHelper
{
    public static void AddYouHuiQuan() { }
}
