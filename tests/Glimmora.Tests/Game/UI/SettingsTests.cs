/*
 * Checks the slide-out settings menu, the banners beside it and the language screen, all through
 * taps on a running map. Most tests chain the whole way to the state they need in one expression
 * and then read what is shown, the static state of the screens or the save-backed switches.
 * Several feed in a platform or a date through GameSetup, because the buttons and banners depend
 * on them. The tap tests use fixed points measured from the top left corner.
 */
namespace Glimmora.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_sound_switches_are_kept_over_a_restart()
    {
        using var game = Playtest.OnMap(20).Tap("settings").Tap("SoundBtn").Restart().Wait(1).ClosePanels().Tap("settings");
        string PictureOf(string button) => game.Find(button).Require<Image>().Picture!.Name;

        // The names run crosswise: SoundBtn turns off the music switch and MusicBtn belongs to the
        // effects, so only the first is false after the tap and the restart.
        Assert.Equal((false, true), (MusicController.MusicSwitch, SoundController.SoundSwitch));
        Assert.Equal(("setting_btn_sound", "setting_btn_effect_1"), (PictureOf("SoundBtn"), PictureOf("MusicBtn")));
    }

    /// <summary>
    /// Offsets are from the middle of the sound row. Off Android the two switches stand evenly at
    /// -80 and 80; on Android they stand at -176 and 0.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, -176, 0, "SoundBtn MusicBtn quit about helpGo userCenterGo aboutUserGo")]
    [InlineData(DevicePlatform.IPhone, -80, 80, "SoundBtn MusicBtn about userPolicyGo privacyPolicyGo quit")]
    [InlineData(DevicePlatform.Editor, -80, 80, "SoundBtn MusicBtn about userPolicyGo privacyPolicyGo quit")]
    public void Each_platform_has_its_own_buttons_and_away_from_android_the_sound_switches_stand_as_a_pair(
        DevicePlatform platform, float musicX, float effectsX, string buttons)
    {
        using var game = Playtest.OnMap(20, setup: new GameSetup { Platform = platform }).Tap("settings");
        // Lists the buttons of all platforms together, so one that shows where it does not belong
        // fails as surely as one that is missing. Both sides are sorted, so the order in the test
        // data does not matter.
        string[] everyButton = ["SoundBtn", "MusicBtn", "quit", "about", "helpGo", "userCenterGo", "aboutUserGo", "userPolicyGo", "privacyPolicyGo"];
        Assert.Equal(buttons.Split(' ').Order(), everyButton.Where(button => game.Shows(button)).Order());

        float XOf(string node) => MathF.Round(game.Find(node).ScreenRect.Centre.X - game.Find("options/sound").ScreenRect.Centre.X);
        Assert.Equal((musicX, effectsX), (XOf("SoundBtn"), XOf("MusicBtn")));
    }

    [Fact]
    public void On_an_iphone_the_quit_button_leaves_the_game()
    {
        // The newcomer's gift has been taken, so it is not offered to hold the player back.
        using var game = Playtest.OnMap(20, save => save.Set("DB_24hReward", 1), new GameSetup { Platform = DevicePlatform.IPhone });
        // No wait follows the tap; Until runs the game on to the moment it quits.
        game.Tap("settings").Tap("quit", thenWait: 0).Until(() => game.Runtime.HasQuit);
    }

    [Fact]
    public void The_slide_out_leads_to_another_page_and_to_the_about_screen_and_frees_the_map_again()
    {
        using var game = Playtest.OnMap(7).Tap("settings").Tap("toggle/tab0").Tap("page3");
        // Pages count from 0, so page3 is index 2. The jump must also put the menu back in.
        Assert.Equal((2, false), (MapUI.action!.iMapIndex, SettingPanelUI.settingPanelIsShow));

        game.Tap("settings").Tap("toggle/tab1").Tap("options/about");
        Assert.EndsWith("(vivo)", game.TextOf("vText"));
        // The step from index 2 to 3 shows that the map takes taps again once the about screen has
        // closed.
        game.Tap("CloseBtn").Wait(1).Tap("DownRightBtn");
        Assert.Equal(3, MapUI.action.iMapIndex);
    }

    [Fact]
    public void In_the_double_eleven_week_the_banners_share_the_page_and_a_free_draw_is_pointed_out()
    {
        // Panels that come up at the start are closed first, as they would lie over the banners.
        using var game = Playtest.OnMap(60, setup: new() { Date = new(2021, 11, 12, 10, 0, 0) }).Wait(2).ClosePanels().Open("MapScene").Wait(1);
        Assert.True(game.Shows("settings/dot"));
        Assert.True(game.Tap("settings").Shows("ShShYBanner/dot"));
        Assert.Equal(["RankPanel"], game.Tap("RankBanner").Panels);

        Assert.Equal(["ShShY2021Panel"], game.ClosePanels().Tap("shShYHintGO").Panels);
        // Opening the panel once is enough to clear both the hint on the map and the dot on the
        // banner.
        Assert.False(game.ClosePanels().Shows("shShYHintGO") || game.Shows("ShShYBanner/dot"));
    }

    [Fact]
    public void While_the_ranking_runs_its_banner_shows_the_time_left_in_place_of_the_days_it_opens_on()
    {
        using var game = Playtest.OnMap(60).Tap("settings");
        Assert.Equal((true, false), (game.Shows("RankBanner/timeHintText"), game.Shows("RankBanner/when")));
    }

    [Theory]
    [InlineData(380, 515, true)] // between the switches and the links
    [InlineData(380, 1225, true)] // the board's lower edge
    [InlineData(20, 640, false)]
    public void The_menu_goes_in_on_a_tap_beside_its_board_and_on_no_other(float x, float y, bool staysOut)
    {
        // Points on the board but between its controls must count as the board and not as the map
        // beside it.
        using var game = Playtest.OnMap(20).Tap("settings").Tap(x, y);
        Assert.Equal(staysOut, SettingPanelUI.settingPanelIsShow);
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("aboutChinaUI")]
    public void The_menu_stays_in_while_a_panel_or_an_older_screen_is_up(string screen)
    {
        using var game = Playtest.OnMap(20).Open(screen).Wait(1);
        // Calls the handler directly, as a tap could be stopped by the screen on top. It is the
        // handler itself that has to refuse.
        SettingPanelUI.action!.OnClickShow();
        Assert.False(SettingPanelUI.settingPanelIsShow);
    }

    [Fact]
    public void Choosing_a_language_rebuilds_the_map_in_it()
    {
        using var game = Playtest.OnMap(7).Open("LanguageUI").Tap("Simplified_German").Wait(2);
        Assert.StartsWith("Level ", game.TextOf("MapLevelText"));
        Assert.True(game.Open("LanguageUI").Shows("Simplified_German/check"));

        // A tap beside the board closes the screen, and its static action must then be null.
        game.Tap(360, 60).Wait(1);
        Assert.Null(LanguageUI.action);
    }

    [Theory]
    [InlineData(360, 1065, true)] // the board below the rows
    [InlineData(70, 640, true)] // its left edge
    [InlineData(360, 390, true)] // the title
    [InlineData(360, 1150, false)]
    [InlineData(20, 640, false)]
    public void The_language_screen_closes_on_a_tap_beside_its_board_and_on_no_other(float x, float y, bool staysOpen)
    {
        using var game = Playtest.OnMap(7).Open("LanguageUI").Tap(x, y).Wait(1);
        // The language is checked as well, so that a tap which closes the screen or hits bare
        // board does not also choose a row.
        Assert.Equal((staysOpen, "Simplified_Chinese"), (LanguageUI.action is not null, BaseUIAnimation.Language));
    }
}
