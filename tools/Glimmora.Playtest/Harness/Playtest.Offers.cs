namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Brings up the sale screen for a pack, as the level flow and the map's buttons do.</summary>
    public Playtest OpenSale(string payKey)
    {
        DataManager.sale_adKey = payKey;
        return Open(nameof(UIPanelType.SaleAdUI)).Wait(1);
    }
}
