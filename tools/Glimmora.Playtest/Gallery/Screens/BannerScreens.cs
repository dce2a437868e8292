/*
 * Catches banners and effects that are on screen only briefly. Each method enters a level, waits
 * for a state of the game and then a fixed time, so that the picture does not depend on how long
 * loading took. Effects does not play up to its moments but calls the methods of PassLevel.action
 * directly.
 */
namespace Glimmora.Playtesting;

internal static class BannerScreens
{
    private const int Level = 2;
    private const int ChallengeLevel = 10001;
    private const float SlideInSeconds = 0.7f;

    [Shows(nameof(UIPanelType.ReadyGoUI))]
    private static void Ready(Studio studio)
    {
        foreach (var (level, goal) in ((int, string)[])[(Level, "rescue"), (31, "flying"), (80000, "boss"), (90001, "nian")])
        {
            // EnterLevel adds no wait of its own, so the slide-in is timed from the appearance of
            // the panel.
            studio.OnMap().EnterLevel(level, thenWait: 0).Until("ReadyGoUIPanel", 20).Wait(SlideInSeconds);
            studio.Shot(goal);
        }
    }

    /// <summary>
    /// One method serves three screens, and studio.Screen tells which of them to open.
    /// </summary>
    [Shows(nameof(UIPanelType.TipWin)), Shows(nameof(UIPanelType.TipFail)), Shows(nameof(EnumUIType.TipFailUI))]
    private static void Ending(Studio studio) => studio.InLevel(Level).Until(() => PassLevel.action!.bGameStart).Open(studio.Screen, SlideInSeconds);

    [Shows("DirectorEffects")]
    private static void Effects(Studio studio)
    {
        var game = studio.InLevel(Level).Until(() => PassLevel.action!.bGameStart);
        var director = PassLevel.action!;
        var bubbles = game.Field.GridBubbles();
        director.Liuhan();
        director.playTianChong(bubbles[0].Node, 2);
        // The first two effects are 1.35 seconds old in the picture, and the two started after
        // this wait are 0.25 seconds old.
        game.Wait(1.1f);
        director.AddBushu(bubbles[^1].Node);
        director.UseBushu(bubbles[^4].Node);
        game.Wait(0.25f);
        studio.Shot("bubbles");

        game = studio.InLevel(ChallengeLevel).Until(() => PassLevel.action!.bGameStart);
        PassLevel.action!.StartWinCheck();
        game.Wait(0.9f);
        studio.Shot("challenge");

        game = studio.InLevel(LevelIds.NianBoss).Until(() => PassLevel.action!.bGameStart);
        // One call feeds three pictures, taken 0.6, 1.4 and 3.4 seconds after it.
        PassLevel.action!.nianshouskill1(shitou: true, cutmove: true);
        game.Wait(0.6f);
        studio.Shot("nian-roars").Wait(0.8f);
        studio.Shot("nian-pushes").Wait(2);
        studio.Shot("nian-done");
    }
}
