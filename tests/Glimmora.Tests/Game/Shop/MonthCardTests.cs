/*
 * Follows a month card through purchase, daily claim, renewal and its last day. The tests drive
 * the card panel by its buttons and read the days left and the time to the next claim from its
 * texts. A claim uses up one day and starts a countdown to midnight, and a renewal or a new day
 * opens the claim again.
 */
namespace Glimmora.Tests;

public class MonthCardTests
{
    [Theory]
    [InlineData("bg/Image", 1, 28)]
    [InlineData("bg/Image2", 2, 58)]
    public void A_bought_card_pays_the_bundle_that_it_shows_once_a_day(string side, int number, int yuan)
    {
        using var game = Playtest.OnMap(60).TapSideButton("yueka").Wait(1);
        // The holdings are taken before the purchase, so the bundle must be the whole gain from
        // buying and claiming together.
        var (shown, before) = (Offers.ShownOn(game.Find("yuekaPanel/" + side)), Offers.Holdings());
        game.Tap("S_Buy" + number).Host.CancelPayment();
        game.Wait(1).Tap("S_Buy" + number).Host.ConfirmPayment();
        Assert.Equal(yuan, InitAndroid.action.GetPayAmount());
        Assert.Equal("还可以领取30天", game.TextOf("rText" + number));

        // The second tap comes on the same day and must give nothing: one bundle is gained and the
        // days go from 30 to 29, not 28.
        game.Tap("S_Reward" + number).UntilRewardsLand().Tap("S_Reward" + number);
        Assert.Equal(shown, Offers.ChangeSince(before));
        Assert.Equal(("还可以领取29天", "13:59"), (game.TextOf("rText" + number), game.TextOf("time" + number)));
    }

    [Fact]
    public void Renewing_gives_the_days_that_it_promises_and_opens_the_claim_again()
    {
        using var game = Playtest.OnMap(60, save => save.MonthCard(MonthCard.Silver, daysLeft: 4)).TapSideButton("yueka");
        game.Tap("S_Reward1").UntilRewardsLand().Tap("S_add28").Tap("S_xufei").Host.CancelPayment();
        // The claim has brought 4 days down to 3, and the renewal promises 35 more, which makes
        // 38.
        Assert.Equal(("3 天", "38 天 "), (game.TextOf("remarktext"), game.TextOf("remarktext2")));

        game.Wait(1).Tap("S_xufei").Host.ConfirmPayment();
        game.UntilGone("yuekaxufeiPanel");
        Assert.Equal(("还可以领取38天", "领取"), (game.TextOf("rText1"), game.TextOf("time1")));
        game.Tap("S_Openswitch");
        Assert.True(Save.Flag("DB_YuekaTip"));
    }

    [Fact]
    public void A_claimed_card_counts_down_to_midnight_and_is_claimed_again_then_without_reopening_its_panel()
    {
        using var game = Playtest.OnMap(60, save => save.MonthCard(MonthCard.Silver, daysLeft: 4), new GameSetup { Date = new(2026, 12, 26, 23, 58, 0) })
            .TapSideButton("yueka").Tap("S_Reward1").UntilRewardsLand();
        string first = game.TextOf("time1");

        game.Wait(60);
        // The claim falls within the minute after 23:58, so 00:01 is shown. The seconds are
        // dropped, and 00:00 therefore stands for the last minute before midnight.
        Assert.Equal(("00:01", "00:00"), (first, game.TextOf("time1")));
        game.Wait(60);
        // Midnight opens the claim but takes no day; the 3 turns into 2 with the next claim.
        Assert.Equal(("领取", "还可以领取3天"), (game.TextOf("time1"), game.TextOf("rText1")));
        game.Tap("S_Reward1").UntilRewardsLand();
        Assert.Equal(("还可以领取2天", 36), (game.TextOf("rText1"), Save.Int("DB_AddVIPMaxCountVIP1")));

        // Offline the days are not known: the card stays as it was.
        InitGame.Action!.currentYYMMDD = "20261225";
        Assert.True(game.Wait(2).Shows("S_add28"));
    }

    [Fact]
    public void The_last_claim_puts_the_card_on_sale_again()
    {
        using var game = Playtest.OnMap(60, save => save.MonthCard(MonthCard.Gold, daysLeft: 1)).TapSideButton("yueka");
        Assert.True(game.Tap("S_Reward2").Shows("S_Buy2"));
    }
}
