/*
 * Stages the tutorial guides, the booster lesson and the shop guide. Each method starts its games
 * through Studio, which quits the one before, and then drives them to the moment to photograph.
 */
namespace Glimmora.Playtesting;

internal static class TutorialScreens
{
    private const int LocustLevel = 80000;

    [Shows(nameof(EnumUIType.GuideMaxUI))]
    private static void BigGuides(Studio studio)
    {
        var game = studio.InLevel(1);
        foreach (int level in Lessons.Levels.Where(level => Localised.Find("GuideMaxRemark" + level) is not null))
        {
            UIManager.Instance.CloseUIAll();
            // Set before the guide opens, because the game itself stays the one started in level
            // 1.
            LevelManager.Instance.iNowSelectLevelIndex = level;
            game.Open(studio.Screen, thenWait: 1);
            studio.Shot($"{level:0000}");
        }
    }

    [Shows(nameof(EnumUIType.GuideMinUI))]
    private static void SmallGuides(Studio studio)
    {
        // It is closed by doing what it says.
        studio.Allow("no way to close it");
        foreach (int level in (int[])[5, 19, 26])
        {
            studio.InLevel(level).Until("jiantou").Wait(1);
            // Shot returns the running game, so one chain can photograph the aim, fire, and wait
            // for the mask.
            studio.Shot($"{level}-aim").Fire(0).Until("guideMask", 15).Wait(2);
            studio.Shot($"{level}-tap");
        }

        studio.InLevel(8).Until("GuideMinRemark").Wait(1);
        studio.Shot("8");
        studio.InLevel(LocustLevel).Until("GuideMinRemark").Wait(1);
        studio.Shot("boss");
    }

    [Shows("BoosterLesson")]
    private static void BoosterLesson(Studio studio) => studio.InLevel(22).Tap("NextBtn", thenWait: 1.5f);

    [Shows(nameof(ShopGuide))]
    private static void Shop(Studio studio)
    {
        // This key is written after Studio's usual stock, as part of the save that the game starts
        // from.
        studio.OnMap(save: save => save.Set("showShopGuide_from_fail", 1)).Wait(1);
        studio.Shot("1").Tap("step1/shopBtn", thenWait: 1.5f);
        studio.Shot("2");
    }
}
