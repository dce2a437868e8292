/*
 * Stages the login, loading and level scenes for the gallery; Loading and Level take no picture
 * themselves, so Studio.Run photographs the state they leave.
 */
namespace Glimmora.Playtesting;

internal static class StartUpScreens
{
    [Shows(nameof(EnumSceneType.LoginScene))]
    private static void Login(Studio studio)
    {
        studio.Unbooted().BeginBoot().Wait(1);
        studio.Shot().Tap("AgeBtn");
        studio.Shot("age-hint");

        // Setup takes effect when a game is started, so it must change before the second Unbooted,
        // which also quits the first game.
        studio.Setup = studio.Setup with { Platform = DevicePlatform.IPhone };
        studio.Unbooted().BeginBoot().Wait(1);
        studio.Shot("consent");
    }

    /// <summary>The transit scene lasts no time: what a player sees of it is the overlay.</summary>
    [Shows(LoadingScene.Name)]
    private static void Loading(Studio studio)
    {
        studio.OnMap();
        LoadingSceneUI.action?.ShowLoadingSceneUI();
    }

    [Shows(nameof(EnumSceneType.GameScene))]
    private static void Level(Studio studio) => studio.InLevel(Studio.MidGameLevel + 1);
}
