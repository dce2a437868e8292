using Glimmora.Playtesting;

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
}
