namespace Glimmora.Game.Events;

// TODO: stand-ins for what the UI framework needs.
public partial class CHunJie2020Panel
{
    public static CHunJie2020Panel? action => null;

    public void RefreshQiandao() { }
}
