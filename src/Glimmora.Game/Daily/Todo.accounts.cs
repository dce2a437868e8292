namespace Glimmora.Game.Daily;

// TODO: stand-ins until the tasks and the lucky wheel are built.
public static partial class MRRWHelper
{
    public static void AddProcessCount(int taskType, int count) { }
}

public partial class zhuanpan : Component
{
    public static zhuanpan? action => null;

    public void CheckGuang() { }
}
