/*
 * Covers running out of shots and what follows: the offer of more shots, the defeat, the retry
 * with its sale, and buying back a win streak. Most tests begin with Start, waste the shots of a
 * short fixture level and then answer the offer through its buttons or the simulated payment and
 * video screens. The price and contents of the offer depend on earlier purchases in the same
 * level, so the order of steps within a test matters.
 */
namespace Glimmora.Tests;

public class LoseTests
{
    private const int Level = Playtest.FixtureLevel;

    private static int Shots => LevelManager.Instance.iBubbleCount;

    [Fact]
    public void A_lost_level_costs_its_lives_and_saves_nothing()
    {
        using var game = Start(save => save.LifeUnits(8).Coins(100)).LoseShortLevel();
        Assert.Equal(4, game.Find("StarGroup").Children.Count(life => life.IsShown));

        game.Tap("CloseButton").Until(() => MapManagerUI.action is not null).Restart(killed: true);
        Assert.Equal((3, 100), (Save.Int("DB_LoveCount"), PayManager.Coins));
        Assert.Equal((Level - 1, 0), (UserManager.PassedLevel, Save.Int(UserManager.StarsKey(Level))));
    }

    [Fact]
    public void Trying_again_leads_to_the_same_level_s_start_panel()
    {
        // This save has enough of everything to keep the retry's sale away, so RestartBtn leads
        // straight to the start panel.
        using var game = Start(NeedsNoOffers).LoseShortLevel();
        game.Tap("RestartBtn").Until(() => PlayPanel.panel is not null);
        Assert.Equal(Level, LevelManager.Instance.iNowSelectLevelIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_retry_gets_past_its_sale_whether_or_not_that_is_bought(bool buys)
    {
        // Many lives, but no diamonds and no boosters set, so the retry does bring a sale.
        using var game = Start(save => save.LifeUnits(25).Diamonds(0).Set("shopGuide_hasShow", 1)).LoseShortLevel();
        game.Tap("RestartBtn").Until("PayBtn").Wait(1);
        // Read while the sale is open, so that the purchase flag checked at the end belongs to the
        // pack that was shown.
        string pack = DataManager.sale_adKey;
        if (buys)
            game.Tap("PayBtn").Host.ConfirmPayment();
        else
            game.Tap("CloseButton");

        game.Until(() => PlayPanel.panel is not null, 20);
        Assert.Equal((Level, buys), (LevelManager.Instance.iNowSelectLevelIndex, Save.Flag("ResPAY" + pack)));
    }

    [Fact]
    public void A_tap_on_close_that_is_overtaken_by_the_payment_does_not_give_the_level_up()
    {
        using var game = Start().WasteShots();
        // The close tap comes right after the buy tap, and the payment is confirmed 5 seconds
        // later. The payment must win: 10 shots arrive, the offer goes away and the level plays
        // on.
        game.Tap("buyBtn", thenWait: 0).Tap("closeBtn", thenWait: 5).Host.ConfirmPayment();
        Assert.Equal(10, Shots);
        Assert.Empty(game.Wait(2).Panels);
        Assert.True(game.IsReadyToShoot);
    }

    [Fact]
    public void Bought_shots_continue_the_level_and_cost_more_the_next_time()
    {
        using var game = Start().WasteShots();
        // A cancelled payment gives no shots and leaves the offer open, so the same button can be
        // tapped again.
        game.Tap("buyBtn").Host.CancelPayment();
        Assert.Equal((0, nameof(UIPanelType.NowBuyBubbleUI)), (Shots, game.Wait(1).Panels.Single()));

        game.Tap("buyBtn").Host.ConfirmPayment();
        Assert.Equal(10, Shots);
        Assert.Empty(game.Wait(2).Panels);

        game.WasteShots();
        Assert.Equal($"{Product.Of("BuyBubbleRank2").Price} 元", game.TextOf("priceText"));
        Assert.Equal("×1", game.TextOf("booster0"));
        game.Tap("buyBtn").Host.ConfirmPayment();

        // The third pack names the count of both its boosters.
        game.Wait(2).WasteShots();
        Assert.Equal($"{Product.Of("BuyBubbleRank3").Price} 元", game.TextOf("priceText"));
        Assert.Equal(("×1", "×1"), (game.TextOf("booster0"), game.TextOf("booster1")));
        game.Tap("closeBtn").Until("LoseLevelTitle");
    }

    [Theory]
    [InlineData("adBtn", 5)]
    [InlineData("buyYiYuanBtn", 10)]
    public void A_newcomer_plays_on_to_a_win_with_a_video_or_the_one_yuan_pack(string button, int shots)
    {
        // Does not use Start, because that sets DB_XINSHOULIBAO and this test needs a save without
        // it. The video gives 5 shots and the pack 10; either way the later win counts fully, with
        // 200 coins and all 20 lives.
        using var game = Playtest.InFixture("colours r\n" + Playtest.ShortLevel(stars: 2), save: save => save.LifeUnits(20).Coins(0)).WasteShots();
        game.Tap(button).Host.Accept(button == "adBtn" ? HostScreen.Video : HostScreen.Payment);
        Assert.Equal(shots, Shots);

        game.Wait(5).WinShortLevel().UntilContinueShows().Restart(killed: true);
        Assert.Equal((2, 20, 200), (Save.Int(UserManager.StarsKey(Level)), Save.Int("DB_LoveCount"), PayManager.Coins));
        Assert.Equal(button != "adBtn", Product.Of(Product.OneYuanPack).IsBought);
    }

    /// <summary>
    /// Watching the video keeps it on offer for the next shortfall, while buying shots takes it
    /// away. Entering the level anew offers it again.
    /// </summary>
    [Fact]
    public void The_video_is_offered_at_a_level_s_first_shortfall_and_again_only_after_one_was_watched()
    {
        using var game = Start(save => save.LifeUnits(30)).WasteShots();
        Assert.True(game.Shows("adBtn"));
        game.Tap("adBtn").Host.FinishVideo();
        Assert.True(game.Wait(2).WasteShots().Shows("adBtn"));

        game.Tap("buyBtn").Host.ConfirmPayment();
        Assert.False(game.Wait(2).WasteShots().Shows("adBtn"));

        game.EnterLevel(Level).WasteShots();
        Assert.True(game.Shows("adBtn"));
    }

    [Fact]
    public void A_win_that_comes_while_the_offer_is_open_is_not_a_loss()
    {
        using var game = Start().WasteShots();
        // Taking the bubble away wins the level while the offer is still open. The offer must
        // close by itself, without the level being marked as lost.
        game.Field[new Cell(0, 0)]!.RemoveBubble();

        game.UntilContinueShows();
        Assert.Empty(game.Panels);
        Assert.False(LevelManager.Instance.bLoseGame);
    }

    // The seventh win reaches the 6-yuan step. An iPhone's store sells the streak at one price only, so that is the one it shows.
    [Theory]
    [InlineData(DevicePlatform.Android, 6)]
    [InlineData(DevicePlatform.IPhone, 3)]
    public void A_win_streak_can_be_bought_back_for_the_price_on_its_button(DevicePlatform platform, int yuan)
    {
        using var game = Playtest.OnMap(Level - 1, NeedsNoOffers, new GameSetup { Platform = platform }).Wait(2).ClosePanels().WithWinStreak(7);
        // Noted before the purchase, because the check at the end is for the amount added to it.
        float paid = InitAndroid.action.GetPayAmount();
        game.EnterLevel(Level).Until(() => LevelExit.IsStreakAtStake, 20).Open("Lose").Wait(2);
        // The defeat has already set the streak to 0, and the buy-back button stands in place of
        // RestartBtn. Paying restores all 7 wins and leads on to the start panel.
        Assert.Equal((0, false, $"{yuan}元 保留连胜"), (WinStreak.Wins, game.Shows("RestartBtn"), game.TextOf("buffBtnGo")));

        game.Tap("buffBtnGo").Wait(1);
        Assert.Equal($"¥{yuan}.00", game.TextOf("content/price"));
        game.Host.ConfirmPayment();
        game.Until(() => PlayPanel.panel is not null);
        Assert.Equal((7, paid + yuan), (WinStreak.Wins, InitAndroid.action.GetPayAmount()));
    }

    /// <summary>
    /// Level 20 is still too early for a sale. From 21 on, 5 lives are enough to bring one even
    /// with 10 boosters, and so are 9 boosters with 11 lives; only 11 lives together with 10
    /// boosters count as plenty. Diamonds stay at 51 throughout.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 0, false)]
    [InlineData(21, 5, 10, true)]
    [InlineData(21, 11, 9, true)]
    [InlineData(21, 11, 10, false)]
    public void A_retry_brings_a_sale_unless_the_player_is_new_or_has_plenty(int level, int lives, int boosters, bool hasSale)
    {
        using var game = Playtest.OnTitle(save => save.LifeUnits(lives).Diamonds(51).Boosters(1, boosters));
        Assert.Equal(hasSale, LevelEndSale.openSale(level));
        Assert.Equal(hasSale, DataManager.sale_adKey.StartsWith("Bubble_LB"));
    }

    [Theory]
    [InlineData("lingquButton", 1)]
    [InlineData("CloseButton", 0)]
    public void The_rating_prompt_opens_the_store_only_when_its_claim_is_pressed(string button, int storeVisits)
    {
        using var game = Playtest.OnMap(20).Open("HaopingTipPanel").Tap(button);
        Assert.Empty(game.Panels);
        Assert.Equal(storeVisits, game.HostCalls.Count(call => call.ToString().Contains("GovelkoMarket")));
    }

    /// <summary>
    /// Holds more lives and diamonds, and as many boosters, as the case with plenty in the sale
    /// test above.
    /// </summary>
    private static void NeedsNoOffers(PlayerSave save) => save.LifeUnits(25).Diamonds(60).Boosters(1, 10).Set("shopGuide_hasShow", 1);

    private static Playtest Start(Action<PlayerSave>? save = null) =>
        Playtest.InFixture(Playtest.ShortLevel(), Level, (stock => stock.Set("DB_XINSHOULIBAO", 1)) + save);
}
