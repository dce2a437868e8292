/*
 * Photographs the side modes: the elf scene, the branch scene and the garden. Three extension
 * methods start the map with a suitable save and enter a mode, and the screens build on them.
 * Panels that the elf and branch modes share go through InBothModes, which runs the same steps in
 * each and names the pictures after the mode. The garden is shown at several stages of a flower's
 * growth, which come from the save and not from waiting.
 */
namespace Glimmora.Playtesting;

internal static class SideModeScreens
{
    private const string Monday = "2026-12-28";

    private static Playtest InElfScene(this Studio studio) => studio.OnMap().EnterSideMode("youlin");

    /// <summary>
    /// The entry flag repeats the date in Monday, so the two have to change together. The reward
    /// for level 3 is marked as taken once three levels are passed: four passed stores 1, and the
    /// default of none stores 0.
    /// </summary>
    private static Playtest InBranchScene(this Studio studio, int passed = 0) => studio.On(Monday)
        .OnMap(save: save => save.Set("DB_zhixian_enter20261228", 1).Set("DB_zhixian_menpiao", 2).Set("DB_zhixian_passLevel", passed)
            .Set("DB_zhixian_reward3", passed >= 3 ? 1 : 0).Set("DB_zhixian_menpiaoCount3", 5))
        .EnterSideMode("zhixian");

    private static Playtest InGarden(this Studio studio, Action<PlayerSave>? save = null) => studio.OnMap(save: save).EnterSideMode("Hua");

    [Shows(nameof(EnumSceneType.YoulinScene))]
    private static void Elves(Studio studio)
    {
        studio.InElfScene().Wait(3);
        studio.Shot().Tap("level6");
        studio.Shot("chest").Tap("level3");
        studio.Shot("chest3").Tap("level8");
        studio.Shot("chest8");
    }

    [Shows(nameof(EnumSceneType.ZhiXianScene))]
    private static void Branch(Studio studio)
    {
        studio.InBranchScene(passed: 4).Wait(3);
        // With four levels passed, the chests tapped here, 9 and 6, both still lie ahead.
        studio.Shot().Tap("chest9");
        studio.Shot("chest").Tap("chest6");
        studio.Shot("chest6");
    }

    [Shows(nameof(UIPanelType.jl1Panel))]
    private static void Tickets(Studio studio) => studio.InBranchScene().Tap("addTicketBtn").Wait(1);

    /// <summary>
    /// InBothModes has already tapped the first level, which opens this panel, so nothing is left
    /// but to wait.
    /// </summary>
    [Shows(nameof(UIPanelType.jlPlayPanel))]
    private static void LevelStart(Studio studio) => InBothModes(studio, game => game.Wait(1));

    /// <summary>
    /// The level is really started and its shots wasted. Closing the offer that follows gives up
    /// the level, and that leads to this panel.
    /// </summary>
    [Shows(nameof(UIPanelType.jl2Panel))]
    private static void Lost(Studio studio) => InBothModes(studio, game => game.StartSideLevel().WasteShots().Tap("closeBtn").Until("S_exit").Wait(1));

    [Shows(nameof(UIPanelType.jl3Panel))]
    private static void Quit(Studio studio) => InBothModes(studio, game => game.StartSideLevel().Tap("PauseBtn").Wait(1).Tap("QuitBtn").Wait(1));

    [Shows(nameof(EnumSceneType.HuaScene))]
    private static void GardenScene(Studio studio)
    {
        studio.InGarden().Wait(3);
        // The long wait lets the draw run to its end. The two taps go by position to move the
        // tutorial on, as there is no named button to aim at.
        studio.Shot("empty").Tap("ChouQianBtn").Wait(10).Tap(360, 500).Tap(360, 500);
        studio.Shot("tutorial");

        studio.InGarden(save => save.Flower(2, absorbed: 90).Set("HuajieduanOk", 2).Set("DB_NowHuangChong", 1).Set("DB_HuaShuiCount", 24))
            .Press(360, 800).Wait(1);
        studio.Shot("notes");

        // An absorbed value of 100 makes the flower ripe, against 90 above and 40 below. The pests
        // are removed so that they don't show in the picture.
        studio.InGarden(save => save.Flower(1, absorbed: 100).WithoutPests()).Wait(2);
        studio.Shot("ripe");

        // The largest int is stored as the doubling time, so that it doesn't run out before the
        // picture is taken.
        studio.InGarden(save => save.Flower(3, absorbed: 40).WithoutPests().Set("iFeiliaoDoubleiTime", int.MaxValue).Set("DB_HuaShuiCount", 6)).Wait(2);
        studio.Shot("doubled");
    }

    /// <summary>
    /// The wait is shorter than the 10 used in the garden scene, so the game is left while the draw
    /// is still on screen.
    /// </summary>
    [Shows(nameof(EnumUIType.HuaZhanbu))]
    private static void FortuneDraw(Studio studio) => studio.InGarden().Tap("ChouQianBtn").Wait(4.5f);

    [Shows(nameof(EnumUIType.HuaShopUI))]
    private static void FlowerShop(Studio studio) =>
        studio.InGarden(save => save.Set("DB_HuaBiCount", 240).Set("HuaID_10_20261215", 2)).Tap("shopBtn").Wait(1);

    [Shows(nameof(UIPanelType.HuaHelp))]
    private static void GardenHelp(Studio studio) => studio.InGarden().Tap("helpBtn").Wait(1);

    /// <summary>
    /// Reach is called with the first level already tapped, and must end on the panel to be
    /// photographed. It runs twice, each time on a newly entered mode, so its steps have to work in
    /// both.
    /// </summary>
    private static void InBothModes(Studio studio, Action<Playtest> reach)
    {
        // The short levels go into Setup before either mode is entered, since reach may have to
        // play one to its end.
        studio.Setup = studio.Setup with { Content = Playtest.ShortSideLevels() };
        reach(studio.InElfScene().Tap("level1"));
        studio.Shot("elves");
        reach(studio.InBranchScene().Tap("level1"));
        studio.Shot("branch");
    }
}
