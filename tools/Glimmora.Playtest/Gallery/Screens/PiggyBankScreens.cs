/*
 * Photographs the piggy bank panel with 45 diamonds saved, its help page, and the panel with 160
 * diamonds, when it can be bought.
 */
namespace Glimmora.Playtesting;

internal static class PiggyBankScreens
{
    [Shows(nameof(UIPanelType.feizhuPanel))]
    private static void Panel(Studio studio)
    {
        studio.OnMap(save: save => save.PiggyBank(diamonds: 45)).Open("feizhuPanel").Wait(1);
        studio.Shot("saving").Tap("helpbtn");
        studio.Shot("help");

        studio.OnMap(save: save => save.PiggyBank(diamonds: 160)).Open("feizhuPanel").Wait(1);
        studio.Shot("buyable");
    }
}
