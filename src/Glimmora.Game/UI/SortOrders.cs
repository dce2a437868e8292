namespace Glimmora.Game.Ui;

/// <summary>What draws over what, from the HUD upwards. The host's own screens are above them all.</summary>
public static class SortOrders
{
    public const int Hud = Screen.CanvasSortOrder;
    public const int OverHud = Hud + 10;
    public const int Results = Hud + 30;
    public const int LessonMask = Hud + 20;
    public const int LessonHighlight = Hud + 30;
    public const int OlderScreen = 150;
    public const int Dimmer = 200;
    public const int Panel = 210;
    public const int Guide = 300;
    public const int FlyIn = 400;
    public const int Loading = 500;
}
