using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimmora.Game.Field;

public sealed class LevelFileException(string resource, Exception cause)
    : Exception($"The level \"{resource}\" cannot be loaded: {cause.Message}", cause);

/// <summary>Reads the members of a level's JSON. Whole numbers may be written as numbers or as text.</summary>
internal static class LevelFile
{
    public static JsonNode? Parse(string? text) =>
        JsonNode.Parse(text?.Replace("\r\n", "") ?? throw new FormatException("there is no such file"));

    public static bool IsFault(Exception failure) =>
        failure is JsonException or FormatException or InvalidOperationException or OverflowException;

    public static JsonNode Member(this JsonNode? node, string name) => node?[name] ?? throw new FormatException($"\"{name}\" is missing");

    public static int Int(this JsonNode? node, string name) => int.Parse(node.Member(name).ToString());

    public static int Int(this JsonNode? node, string name, int least, int most) =>
        node.Int(name) is var number && number >= least && number <= most ? number : throw new FormatException($"\"{name}\" is {number}");

    public static string Text(this JsonNode? node, string name) => node.Member(name).GetValue<string>();

    public static IEnumerable<BUBBLEDATA> Cells(this JsonNode cells) =>
        cells.AsArray().Select(cell => new BUBBLEDATA(cell.Text("key"), cell.Int("x"), cell.Int("y"), cell.Int("s"), cell.Int("i")));

    /// <summary>Reads a member that a level can do without. A fault ends the reading, and what was read before it stays.</summary>
    public static void Optional(this JsonNode? node, string name, Action<JsonNode> read)
    {
        try
        {
            if (node?[name] is { } member)
                read(member);
        }
        catch (Exception fault) when (IsFault(fault))
        {
            Log.Info($"The level's \"{name}\" was cut short: {fault.Message}");
        }
    }
}
