namespace Glimmora.Game.Ui;

/// <summary>A developer's aid: put it on any node to try the panel queue.</summary>
public sealed class UITest : Component
{
    protected override void OnStart() => UI.Instance.OpenPanel(UIPanelType.Play, [UIPanelType.BuyLives]);
}
