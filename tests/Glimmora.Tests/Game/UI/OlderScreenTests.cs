namespace Glimmora.Tests;

public class OlderScreenTests
{
    /// <summary>The map and the launcher read the flag as "an older screen is up", so it must say so while one is.</summary>
    [Fact]
    public void The_screen_flag_is_up_exactly_while_some_older_screen_is_open()
    {
        using var game = Playtest.OnMap(60);
        var screens = UIManager.Instance;
        bool IsUp() => DataManager.Instance.bUiIsOpen;

        screens.OpenUI(EnumUIType.TestOne);
        Assert.False(IsUp());

        screens.OpenUI(EnumUIType.aboutChinaUI);
        screens.OpenUI(EnumUIType.LanguageUI);
        game.Wait(1);
        screens.CloseUI(EnumUIType.aboutChinaUI);
        Assert.True(IsUp());
        screens.CloseUI(EnumUIType.LanguageUI);
        Assert.False(IsUp());
        Assert.Empty(screens.dicOpenUIs);
    }

    /// <summary>The dimmer goes a moment after the close request, and the screen itself once its closing motion has played.</summary>
    [Fact]
    public void A_closing_screen_loses_its_dimmer_first_and_leaves_the_table_after_its_motion()
    {
        using var game = Playtest.OnMap(60).Open("aboutChinaUI").Wait(1);
        var screen = UIManager.Instance.GetUIObject(EnumUIType.aboutChinaUI);
        aboutChinaUI.action!.CloseUI();

        game.Wait(0.05f);
        Assert.True(screen["mask"].Active);
        game.Wait(0.1f);
        Assert.False(screen["mask"].Active);
        Assert.True(UIManager.Instance.IsOpen(EnumUIType.aboutChinaUI));
        game.Wait(0.4f);
        Assert.False(UIManager.Instance.IsOpen(EnumUIType.aboutChinaUI));
    }

    [Fact]
    public void A_win_screen_loses_its_dimmer_at_the_close_request_itself()
    {
        using var game = Playtest.InFixture(Playtest.ShortLevel()).Open("WinUI").Wait(1);
        var screen = UIManager.Instance.GetUIObject(EnumUIType.WinUI);
        screen.Require<WinUI>().CloseUI();
        Assert.False(screen["mask"].Active);
    }

    /// <summary>A second press inside the lock bounces again, but the lock still opens half a second after the first.</summary>
    [Fact]
    public void The_press_lock_opens_half_a_second_after_the_first_of_two_quick_presses()
    {
        using var game = Playtest.OnMap(60);
        var button = Node.Spawn("button");
        BaseUIAnimation.action.ClickButton(button);
        game.Wait(0.3f);
        BaseUIAnimation.action.ClickButton(button);
        game.Wait(0.15f);
        Assert.False(BaseUIAnimation.bClickButton);
        game.Wait(0.1f);
        Assert.True(BaseUIAnimation.bClickButton);
    }

    /// <summary>The second of a pair opened together comes back when a later screen closes, unless it is the one closing.</summary>
    [Fact]
    public void The_second_of_a_pair_comes_back_when_the_screen_over_it_closes()
    {
        using var game = Playtest.OnMap(60);
        var screens = UIManager.Instance;
        screens.OpenUI([EnumUIType.aboutChinaUI, EnumUIType.LanguageUI]);
        Assert.True(screens.IsOpen(EnumUIType.aboutChinaUI) && screens.IsOpen(EnumUIType.LanguageUI));

        screens.CloseUI(EnumUIType.LanguageUI);
        Assert.False(screens.IsOpen(EnumUIType.LanguageUI));
        screens.CloseUI(EnumUIType.aboutChinaUI);
        Assert.True(screens.IsOpen(EnumUIType.LanguageUI));

        // It came back once, and is forgotten.
        screens.OpenUI(EnumUIType.RateUsUI);
        screens.CloseUI(EnumUIType.LanguageUI);
        screens.CloseUI(EnumUIType.RateUsUI);
        Assert.Empty(screens.dicOpenUIs);
    }

    [Fact]
    public void Only_five_screens_are_remembered()
    {
        using var game = Playtest.OnMap(60);
        var screens = UIManager.Instance;
        EnumUIType[] seconds = [EnumUIType.LanguageUI, EnumUIType.RateUsUI, EnumUIType.LevelRewardUI, EnumUIType.DareUI, EnumUIType.TipFailUI, EnumUIType.AdAwardUI];
        foreach (var second in seconds)
        {
            screens.OpenUI([EnumUIType.aboutChinaUI, second]);
            screens.CloseUI(second);
        }

        // The sixth was not remembered, so its closing brought back the newest of the five.
        Assert.Equal([EnumUIType.TipFailUI, EnumUIType.aboutChinaUI], screens.dicOpenUIs.Keys.Where(screens.IsOpen).Order());
    }
}
