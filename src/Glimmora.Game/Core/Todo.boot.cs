namespace Glimmora.Game.Core;

// TODO: remove, with its use, once the field has its tables.
internal static class Unbuilt
{
    public static Table? BareTable(string name) => name is "Bubble" or "levelTypeAndRemark" ? Table.Empty : null;
}
