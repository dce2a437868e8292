/*
 * Walks through the battle pass in a single game, from the tower by way of its tasks, premium
 * offer and packs back to the top. Each tap relies on what the one before opened or closed, so the
 * order of the steps matters.
 */
namespace Glimmora.Playtesting;

internal static class BattlePassScreens
{
    [Shows(nameof(UIPanelType.TTHYPanel))]
    private static void Panel(Studio studio)
    {
        var game = studio.On("2021-06-16T10:00").OnMap(save: save => save.Diamonds(5000).Set("20210611hasFenChen", 540)
            .Set("20210611" + "20210614weekPassLevelCount", 9).Set("20210611allPassLevelCount", 26));
        game.TapSideButton(nameof(TTHYIcon)).Wait(1);
        // The place is read once for both press and release, and the tooltip is pictured between
        // the two, while the tile is held.
        var tile = Playtest.Flip(game.Find("floor6/reward0").ScreenPosition);
        studio.Shot("tower").Tap("receiveBtn1").UntilRewardsLand().Press(tile.X, tile.Y).Wait(0.2f);
        studio.Shot("tooltip").Release(tile.X, tile.Y).Tap("aboutBtn");
        studio.Shot("about").Tap("aboutUIGO/bg/CloseButton").Tap("getFenChenBtn");
        studio.Shot("tasks").Tap("weekBtn");
        studio.Shot("gain").Tap("okBtn").Tap("unlockBtn");
        studio.Shot("premium").Tap("buyGaoJiBtn").Host.ConfirmPayment();
        game.Wait(1).Tap("buyFenChenBtn").Tap("pack3/buyBtn").UntilRewardsLand();
        studio.Shot("packs").Tap("pack4/buyBtn").UntilRewardsLand().Tap("buyFenChenUIGO/bg/CloseButton");
        studio.Shot("top");
    }
}
