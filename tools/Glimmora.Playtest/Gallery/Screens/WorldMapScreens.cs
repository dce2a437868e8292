using SkiaSharp;

namespace Glimmora.Playtesting;

internal static class WorldMapScreens
{
    private const int AtlasColumns = 14;
    private const int AtlasPageWidth = 216;
    private const int AtlasPageHeight = 384;

    /// <summary>A player in each region, at the zoom that the map opens at.</summary>
    [Shows("MapRegions")]
    private static void Regions(Studio studio)
    {
        foreach (int passed in new[] { 2, 23, 38, 50, 70, 88, 112, 140, 165, 254, 2725 })
        {
            studio.OnMap(passed, save => save.Passed(passed, stars: 2));
            studio.Shot($"level-{passed:0000}");
        }
    }

    [Shows("MapZoom")]
    private static void Zoom(Studio studio)
    {
        // Zoomed out, the level buttons are meant to be small.
        studio.Allow("MapView/BtnManager");
        var game = studio.OnMap(262).Tap(360, 900, thenWait: 0.05f).Tap(360, 900);
        studio.Shot("whole-page");
        game.Wheel(-20).Drag(100, 300, 700, 1200).Wait(1);
        studio.Shot("corner");
        game.Wheel(20).Wait(0.5f);
        for (int drags = 0; drags < 3; drags++)
            game.Drag(700, 1200, 50, 100).Wait(0.3f);
        studio.Shot("close-corner");
        // The first pages are drawn at scales of their own.
        MapUI.action!.GoMap(1);
        game.Wheel(-20).Drag(700, 1200, 50, 100).Wait(1);
        studio.Shot("first-pages");
        // As the page list turns to a page not yet reached.
        MapUI.action!.GoMap(20);
        game.Wait(1);
        studio.Shot("clouds");
    }

    /// <summary>Every page at its normal zoom, on one sheet.</summary>
    [Shows("MapAtlas")]
    private static void Atlas(Studio studio)
    {
        var game = studio.OnMap(2725);
        UI.Instance.CanvasTransform.Opacity = 0;
        using var sheet = SKSurface.Create(new SKImageInfo(AtlasColumns * AtlasPageWidth, UserManager.iMapCount / AtlasColumns * AtlasPageHeight));
        for (int page = 0; page < UserManager.iMapCount; page++)
        {
            game.ShowMapPage(page);
            // The avatar's page has zoomed in on her.
            MapManagerUI.action!.GoMap(page, init: true);
            game.Wait(0.5f);

            sheet.Canvas.ResetMatrix();
            sheet.Canvas.Translate(page % AtlasColumns * AtlasPageWidth, page / AtlasColumns * AtlasPageHeight);
            sheet.Canvas.Scale((float)AtlasPageWidth / Screen.Width);
            game.DrawSharp(sheet.Canvas);
        }
        Png.Save(sheet, studio.NextFile(""));
    }

    [Shows(nameof(UIPanelType.MapRewardUI))]
    private static void StarChests(Studio studio)
    {
        var game = studio.OnMap(117, save => save.Set("DB_MapReward8_1", 1).Set("DB_LevelStar_118", 3));
        MapRewardUIPanel.Open(new MapPage(7));
        game.Wait(Studio.SettleSeconds);
    }

    [Shows(nameof(EnumUIType.LevelRewardUI))]
    private static void LevelReward(Studio studio) => studio.OnMap(23).Tap("RewardObj_24/icon").Wait(Studio.SettleSeconds);
}
