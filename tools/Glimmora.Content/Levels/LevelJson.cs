/*
 * Serialises a LevelDesign to the JSON text of one level. Write lays out the whole document and
 * leaves the repeated shapes to two helpers: Numbered for objects with counted members, and
 * Objects for arrays whose members a callback fills in. The property names are a contract with
 * whatever loads the file, so they must not follow renames in LevelDesign.
 */
using System.Text;
using System.Text.Json;

namespace Glimmora.Content.Levels;

/// <summary>Writes the file that the game loads.</summary>
public static class LevelJson
{
    public static string Write(LevelDesign level)
    {
        using var buffer = new MemoryStream();
        // The writer holds output back until it is disposed, so this block has to end before the
        // buffer is read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("BallNumber", level.Shots);
            json.Numbered("Star", "star", [level.Stars.One, level.Stars.Two, level.Stars.Three]);
            // Always four members, with 0 for a shot that is not set: first shots 3 and 1 give R1
            // = 3, R2 = 1, R3 = 0, R4 = 0.
            json.Numbered("ReadyBubble", "R", Enumerable.Range(0, 4).Select(level.FirstShots.ElementAtOrDefault));
            // One flag for each number from 1 to 5: buckets 2 and 5 give 0, 1, 0, 0, 1.
            json.Numbered("Gang", "Gang", Enumerable.Range(1, 5).Select(bucket => level.Buckets.Contains(bucket) ? 1 : 0));
            json.WriteStartObject("LevelType");
            json.WriteNumber("Type", (int)level.GoalType);
            json.WriteNumber("Number", level.Goal);
            json.WriteEndObject();
            json.Objects("ObjChance", level.Colours, WriteColour);
            json.Objects("bubble", level.Bubbles, WriteCell);
            json.Objects("sub", level.Overlays, WriteCell);
            json.Objects("jysub", level.FlyingElves, WriteCell);
            json.Objects("down", level.Glows, WriteCell);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteColour(Utf8JsonWriter json, ColourWeight colour)
    {
        json.WriteString("Key", colour.Key);
        json.WriteNumber("P", colour.Weight);
    }

    private static void WriteCell(Utf8JsonWriter json, Placement cell)
    {
        json.WriteString("key", cell.Key);
        // Here x is the row and y the column, not the other way round.
        json.WriteNumber("x", cell.Row);
        json.WriteNumber("y", cell.Col);
        json.WriteNumber("s", 0);
        json.WriteNumber("i", cell.Hidden ? 1 : 0);
    }

    private static void Numbered(this Utf8JsonWriter json, string name, string prefix, IEnumerable<int> values)
    {
        json.WriteStartObject(name);
        foreach (var (index, value) in values.Index())
            json.WriteNumber(prefix + (index + 1), value);
        json.WriteEndObject();
    }

    /// <summary>
    /// Opens and closes each object itself, so writeMembers may write only properties.
    /// </summary>
    private static void Objects<T>(this Utf8JsonWriter json, string name, IEnumerable<T> items, Action<Utf8JsonWriter, T> writeMembers)
    {
        json.WriteStartArray(name);
        foreach (var item in items)
        {
            json.WriteStartObject();
            writeMembers(json, item);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }
}
