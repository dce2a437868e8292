namespace Glimmora.Game.Map;

/// <summary>The two ways to a side mode's ticket: passing main levels, or coins.</summary>
public sealed partial class jl1Panel : jl1PanelBase
{
    private const int TicketPrice = 1000;

    public static jl1Panel? panel { get => field.OrNull(); private set; }

    private static SideMode Mode => SideModeScene.Current?.Mode ?? SideMode.OfSelectedLevel;

    public override void InitUI()
    {
        panel = this;
        SideModeScene.Current?.HideChestPreview();
        detail.levelText_Text.Text = $"{Mode.StepsTowardsTicket}/{SideMode.StepsPerTicket}";
        steps.Value = (float)Mode.StepsTowardsTicket / SideMode.StepsPerTicket;
    }

    public override void OnS_buybtn1()
    {
        // A ticket bought once the mode's days are over would not outlast the next week's reset.
        if (SideModeScene.Current?.LeaveIfEnded() == true)
            return;
        if (PayManager.Coins < TicketPrice)
        {
            DataManager.Instance.bChinaShopUIopen1 = true;
            ChinaShopPanel.Open(ShopTab.Boosters);
            return;
        }

        PayManager.action.UseGB(TicketPrice);
        Mode.AddTicket();
        SideModeScene.Current?.Resmenpiao();
        CloseIfOnTop();
    }
}
