/*
 * Lets code that names these four screens compile while each action is null: a call through
 * action?. does nothing, and one that dereferences action directly throws a
 * NullReferenceException.
 */
namespace Glimmora.Game.Ui;

// TODO: stand-ins for what purchases and ads call.
public partial class SaleAdUI : Component
{
    public static SaleAdUI? action => null;
    public void PayError() { }
    public void CloseUI() { }
}

public partial class ChinaShopUI : Component
{
    public static ChinaShopUI? action => null;
    public bool bgodaoju;
    public void Clicklidaojuobj() { }
    public void CloseUI() { }
}

public partial class BuyGangUI
{
    public static BuyGangUI? action => null;
    public void CloseUI() { }
}

public partial class BuyBubbleUI
{
    public static BuyBubbleUI? action => null;
    public void PayBubbleChina() { }
}
