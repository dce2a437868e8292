namespace Glimmora.Game.Shop;

// TODO: stand-ins until the shop is built.
public partial class BuyLivesUI
{
    public static BuyLivesUI? action => null;

    public void CloseLivesUI(bool bDouble) { }
}
