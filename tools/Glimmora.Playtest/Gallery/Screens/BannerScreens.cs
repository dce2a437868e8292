namespace Glimmora.Playtesting;

internal static class BannerScreens
{
    private const int Level = 2;
    private const float SlideInSeconds = 0.7f;

    [Shows(nameof(UIPanelType.ReadyGoUI))]
    private static void Ready(Studio studio)
    {
        foreach (var (level, goal) in ((int, string)[])[(Level, "rescue"), (31, "flying"), (80000, "boss"), (90001, "nian")])
        {
            studio.OnMap().EnterLevel(level, thenWait: 0).Until("ReadyGoUIPanel", 20).Wait(SlideInSeconds);
            studio.Shot(goal);
        }
    }

    [Shows(nameof(UIPanelType.TipWin)), Shows(nameof(UIPanelType.TipFail)), Shows(nameof(EnumUIType.TipFailUI))]
    private static void Ending(Studio studio) => studio.InLevel(Level).Until(() => PassLevel.action!.bGameStart).Open(studio.Screen, SlideInSeconds);
}
