namespace Glimmora.Game.Platform;

// TODO: stand-ins for what the panel stack and the bindings need.
public partial class IosDaDianManager
{
    public static void LogUmengEvent(string eventId, string key, string value) { }
}
