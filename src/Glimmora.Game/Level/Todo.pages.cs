namespace Glimmora.Game.Level;

// TODO: stand-in until the shop guide is built.
public partial class ShopGuide : Component
{
    public static ShopGuide? action => null;

    public void ShowStep1() { }
}
