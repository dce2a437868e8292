namespace Glimmora.Tests;

public class PanelRulesTests
{
    /// <summary>The level start and the ranking open only over nothing, and nothing opens over the real-name and play-time notices.</summary>
    [Theory]
    [InlineData(UIPanelType.NONE, UIPanelType.Play, true)]
    [InlineData(UIPanelType.cdkeyUI, UIPanelType.Play, false)]
    [InlineData(UIPanelType.cdkeyUI, UIPanelType.RankPanel, false)]
    [InlineData(UIPanelType.cdkeyUI, UIPanelType.BuyLivesChinaUI, true)]
    [InlineData(UIPanelType.ShiMingPanel, UIPanelType.cdkeyUI, false)]
    [InlineData(UIPanelType.IosRealTimeHitPanel, UIPanelType.cdkeyUI, false)]
    public void Some_panels_open_only_over_nothing_and_some_let_nothing_over_them(UIPanelType below, UIPanelType asked, bool opens)
    {
        using var game = Playtest.OnMap(60);
        if (below != UIPanelType.NONE)
            UI.Instance.OpenPanel(below);
        game.Wait(1);
        UI.Instance.OpenPanel(asked);
        game.Wait(1);
        Assert.Equal(opens ? asked : below, UI.Instance.GetTopPanelType());
    }

    /// <summary>Back from a side mode the map must not offer a level by itself, but a level the player taps still opens.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_flag_of_a_return_swallows_the_next_offer_of_a_level_and_only_that(bool isFromPopUp, bool opens)
    {
        using var game = Playtest.OnMap(60);
        DataManager.Instance.noopenplay = true;
        UI.Instance.OpenPanel(UIPanelType.Play, isFromPopUp: isFromPopUp);
        game.Wait(1);
        Assert.Equal((opens, false), (UI.Instance.GetTopPanelType() == UIPanelType.Play, DataManager.Instance.noopenplay));
    }
}
