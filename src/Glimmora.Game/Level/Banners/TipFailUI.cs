namespace Glimmora.Game.Level;

/// <summary>The fail banner as an older screen, for a level lost by turning down the shots offer.</summary>
public sealed class TipFailUI : BaseUI
{
    public override EnumUIType GetUIType() => EnumUIType.TipFailUI;

    protected override void OnOpened()
    {
        PassLevel.action?.SwitchoverElfAni("cry", loop: true);
        After(TipFailPanel.ShownSeconds, () =>
        {
            if (Banners.IsChallengeLost)
                UIManager.Instance.OtherOpenUI = EnumUIType.DareLoseUI;
            else
                UI.Instance.OpenPanel(Banners.LosePanel, isFromPopUp: true);
            CloseUI(bOpenOther: Banners.IsChallengeLost);
        });
    }

    protected override void Dress(Node panel) => Banners.DressFailure(panel);

    [Template("Prefabs/UI/TipFailUI")]
    private static Node Build() => Create<TipFailUI>();
}
