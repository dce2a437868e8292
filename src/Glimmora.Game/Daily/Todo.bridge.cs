namespace Glimmora.Game.Daily;

// TODO: stand-ins for what purchases and ads call.
public partial class TTHYPanel
{
    public static TTHYPanel? action => null;
    public void CallBackOnBuyGaoji() { }
    public void CallBackOnPlayAd() { }
}
