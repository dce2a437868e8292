namespace Glimmora.Game.Shop;

// TODO: stand-ins for what purchases and ads call.
public partial class AdAwardUI
{
    public static AdAwardUI? action => null;
    public void SetType(int iType, int iCount) { }
}
