using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmora.Content.Maps;

/// <summary>A stretch of the world with its own colours and props, read from content/maps/regions.</summary>
/// <param name="Sky">From overhead down to the horizon.</param>
/// <param name="Distance">The far hills, and the two tree lines before them.</param>
/// <param name="Ground">In shadow, plain and lit, then the sunny spots.</param>
/// <param name="Road">Its rim, body and worn middle.</param>
/// <param name="Water">The bank, then shore line, shallows, body and depths.</param>
/// <param name="Shade">The colour of the dusk that gathers under the trees.</param>
/// <param name="Glows">The props that shine, with the colour of their light.</param>
internal sealed record Region(
    Hue[] Sky, Hue[] Distance, Hue[] Ground, Hue[] Road, Hue[] Water, Hue[] Motes, Hue Shade, Dictionary<string, Hue> Glows,
    string Hills, string Treeline, string Crag, string Vine, string Fall, string Bridge, string Lamp, string Grass,
    string[] Trees, string[] Shrubs, string[] Flowers, string[] Shore, string[] Afloat, string[] Yard, string[] Landmarks, string[] Sights)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true };

    public static Region Read(SourceFile file)
    {
        try
        {
            return JsonSerializer.Deserialize<Region>(file.ReadText(), Format)!;
        }
        catch (Exception fault) when (fault is JsonException or FormatException)
        {
            throw new ContentException($"maps/regions/{file.Name}.json: {fault.Message}", fault);
        }
    }
}

/// <summary>A colour, written "#RRGGBB".</summary>
[JsonConverter(typeof(Reader))]
internal readonly record struct Hue(uint Rgb)
{
    public static readonly Hue White = new(0xFFFFFF);
    public static readonly Hue Lantern = new(0xFFC83D);
    public static readonly Hue Night = new(0x1B1446);

    public static implicit operator uint(Hue hue) => hue.Faded(1);

    public uint Faded(float opacity) => ((uint)(opacity * 255) << 24) | Rgb;

    private sealed class Reader : JsonConverter<Hue>
    {
        public override Hue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(Convert.ToUInt32(reader.GetString()!.TrimStart('#'), 16));

        public override void Write(Utf8JsonWriter writer, Hue value, JsonSerializerOptions options) => writer.WriteStringValue($"#{value.Rgb:X6}");
    }
}
