/*
 * Plays on the title screen while loading is under way or held back, and checks what keeps the
 * game there: the age hint, an open panel or the exit question. Taps on the backdrop are counted
 * in LoginScene.ICdkey and open the gift-code panel.
 */
namespace Glimmora.Tests;

public class TitleScreenTests
{
    [Fact]
    public void The_151st_tap_opens_the_gift_codes_and_a_code_redeemed_there_does_not_skip_the_login()
    {
        using var game = Playtest.Unbooted().BeginBoot().Tap("AgeBtn");
        // Stops with the counter at 150 and no panel open, so the next tap is the 151st.
        while (LoginScene.ICdkey < 150)
            TapTheBackdrop(game);
        Assert.Empty(game.Panels);

        TapTheBackdrop(game).Wait(1);
        var before = Offers.Holdings();
        game.Tap("InputField (1)").Type("GLIMMORA").Tap("bg1/Button").Wait(4);
        Assert.NotEmpty(Offers.ChangeSince(before));

        game.ClosePanels().TapText("开始游戏").Until(() => Scenes.Current == "GameScene");
    }

    [Fact]
    public void The_game_waits_for_a_panel_that_opened_while_it_was_loading()
    {
        using var game = Playtest.Unbooted();
        game.Save.Passed(60).Set("DB_FirstLoginGame", 1);
        game.BeginBoot().Frames(2);
        FireBase.Action!.InitUnityConfig2();
        for (int tap = 0; tap < 11; tap++)
            TapTheBackdrop(game);
        game.Wait(3);
        // The three seconds would be enough to leave, but the gift-code panel is on top. Closing
        // it is all that is needed to move on to the map.
        Assert.Equal(("LoginScene", UIPanelType.cdkeyUI), (Scenes.Current, UI.Instance.GetTopPanelType()));

        game.ClosePanels().Until(() => Scenes.Current == "MapScene");
    }

    [Fact]
    public void The_back_key_asks_before_leaving()
    {
        using var game = Playtest.Unbooted().BeginBoot().Frames(2);
        Assert.Equal(HostScreen.Exit, game.Key(Keys.Escape).Frames(2).Host.Showing);
        Assert.Null(game.Key(Keys.Escape).Frames(2).Host.Showing);
    }

    private static Playtest TapTheBackdrop(Playtest game) => game.Tap(20, 1100, thenWait: 0);
}
