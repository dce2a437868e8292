/*
 * Plays the piggy bank through its panel and checks the player's diamonds and savings after a
 * payment, a kill and new deposits. Each test starts its own game on map 60 with a prepared save
 * and reads the static managers while that game runs.
 */
namespace Glimmora.Tests;

public class PiggyBankTests
{
    [Fact]
    public void A_cancelled_payment_keeps_the_savings_on_sale_and_a_confirmed_one_pays_them_out()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(5).PiggyBank(diamonds: 160)).TapSideButton("feizhu");
        game.Tap("paybtn").Host.CancelPayment();
        Assert.Equal((5, 160, 1), (PayManager.Diamonds, PiggyBank.Savings, PiggyBank.Tier));

        Assert.True(game.ShowsText("6元"));
        game.Wait(1).Tap("paybtn").Host.ConfirmPayment();
        Assert.Equal((165, 0, 6f), (PayManager.Diamonds, PiggyBank.Savings, InitAndroid.action.GetPayAmount()));
        game.UntilGone("feizhuPanel");
    }

    [Fact]
    public void Paid_diamonds_arrive_even_if_the_game_is_killed_during_the_show()
    {
        using var game = Playtest.OnMap(60, save => save.Diamonds(5).PiggyBank(diamonds: 160)).Open("feizhuPanel").Wait(1);
        UserManager.Instance.fzgz("fzgz1");
        // One frame starts the show and the kill cuts it off, so the 5 + 160 diamonds must be
        // stored before it ends.
        game.Frames(1).Restart(killed: true);
        Assert.Equal((165, 0), (PayManager.Diamonds, PiggyBank.Savings));
    }

    [Fact]
    public void The_bank_takes_the_place_of_the_level_start_once_when_buyable_and_once_when_full()
    {
        using var game = Playtest.OnMap(60, save => save.PiggyBank(diamonds: 119));
        Assert.False(PiggyBank.TakeNews());
        // The first deposit takes the bank from 119 to 120 and the second adds 500; each must
        // replace the level start just once.
        foreach (int added in (int[])[1, 500])
        {
            UserManager.Instance.addfeizhubi(added);
            UI.Instance.OpenPanel(UIPanelType.Play);
            Assert.Equal(UIPanelType.feizhuPanel, UI.Instance.GetTopPanelType());
            game.Tap("CloseButton");
            Assert.False(PiggyBank.TakeNews());
        }
    }
}
