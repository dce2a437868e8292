using Glimmora.Playtesting;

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
}
