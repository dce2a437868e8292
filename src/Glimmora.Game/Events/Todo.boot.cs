namespace Glimmora.Game.Events;

// TODO: stand-in until the spring festival is built.
public static partial class CHunJie2020Helper
{
    public static void SetChunjieTime() { }
}
