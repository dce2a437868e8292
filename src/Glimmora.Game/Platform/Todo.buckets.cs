namespace Glimmora.Game.Platform;

// TODO: a stand-in until the event log is built.
public static partial class aliyunlog
{
    public static void UseGang(int index) { }
}
