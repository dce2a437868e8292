namespace Glimmora.Game.Daily;

// TODO: stand-ins until the tasks and the lucky wheel are built.
public partial class zhuanpan : Component
{
    public static zhuanpan? action => null;

    public void CheckGuang() { }
}
