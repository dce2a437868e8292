/*
 * These tests let a running game pass through idle minutes, days away, a payment and its start-up
 * requests, and check what appears or is kept. Ads are off unless a test's settings turn on one
 * kind, so the panel or host screen that shows up can be pinned to it.
 */
namespace Glimmora.Tests;

/// <summary>What the start-up component goes on doing while the game runs.</summary>
public class RunTests
{
    [Fact]
    public void A_minute_without_a_touch_brings_one_idle_ad_however_long_the_player_stays_away()
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Settings = new() { Ads = new() { Native = true } } });
        // Of the 95 seconds only 55 lie after the tap, so no ad is due: a touch restarts the
        // minute.
        game.Wait(40).Tap(360, 640).ClosePanels().Wait(55);
        Assert.Empty(game.Panels);

        // Long enough for two more idle minutes, yet a single panel may be open, and closing it
        // must uncover no other.
        game.Wait(130);
        Assert.Equal(UIPanelType.NativeADPanel, Assert.Single(UI.Instance.Panels).GetUIPanelType());
        Assert.Empty(game.Tap("CloseButton").Panels);
    }

    [Fact]
    public void Idle_interstitials_do_not_pile_up()
    {
        using var game = Playtest.OnMap(60, setup: new GameSetup { Settings = new() { Ads = new() { Interstitial = true } } });
        Assert.Equal(HostScreen.Interstitial, game.Wait(200).Host.Showing);
        // One press of Escape must leave the host empty, which would fail if a second ad were
        // waiting.
        Assert.Null(game.Key(Keys.Escape).Frames(2).Host.Showing);
    }

    [Fact]
    public void A_bought_VIP_week_outlasts_a_restart_but_not_its_last_day()
    {
        using var game = Playtest.OnMap(60);
        int diamonds = PayManager.Diamonds;
        Product.Of("VipPlayer").Buy();
        game.Frames(2).Host.ConfirmPayment();
        game.Wait(1);
        Assert.Equal((true, diamonds + 500), (InitGame.bVip7, PayManager.Diamonds));

        game.ComeBack(days: 6);
        Assert.True(InitGame.bVip7);
        // The sixth day after the purchase is the last one covered; the seventh ends it.
        game.ComeBack(days: 1);
        Assert.False(InitGame.bVip7);
    }

    [Fact]
    public void A_player_who_has_rated_the_game_is_not_asked_again()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel(), save: save => save.Passed(60));
        game.LoseShortLevel();
        game.Tap("Haoping");
        Assert.Contains(game.HostCalls, call => call.Method == "GovelkoMarket");
        Assert.False(DataManager.Instance.MayAskForRating);
    }

    [Fact]
    public void The_answers_to_the_start_up_requests_are_kept()
    {
        using var game = Playtest.OnMap(3);
        // Both answers arrive in their own time, so the test waits for the two before comparing.
        game.Until(() => Marketing.City != "" && Prefs.GetString("VQIosCoinfig_etag", "") != "");

        Assert.Equal(("1.0.0", "1.0.0"), (InitGame.vinfo, Prefs.GetString("VQIosCoinfig_etag", "")));
    }
}
