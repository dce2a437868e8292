namespace Glimmora.Game.Core;

// TODO: stand-ins until start-up is built.
public partial class InitGame : Component
{
    public static InitGame? Action => null;

    public string currentYYMMDD = "";

    public long resultTime;

    public void GetTimeNetTime() { }
}
