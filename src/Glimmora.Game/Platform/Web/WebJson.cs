using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Glimmora.Game.Platform;

/// <summary>Reads what the web services answer. A number may stand for a text, and a null counts as a missing member.</summary>
public static class WebJson
{
    private static readonly JsonSerializerOptions PlainRecords = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new NumberAsText() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipNulls } },
    };

    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, PlainRecords);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The "code" of a finished request's reply. Null when the request failed or the reply has none.</summary>
    public static int? CodeOf(WebCall call) => call.Error == null ? Read<Verdict>(call.Text)?.code : null;

    public static WebCall Post(string url, JsonObject body) => Http.Post(url, body.ToJsonString());

    /// <summary>All that a log may say of a request, since addresses and bodies can hold personal data.</summary>
    public static string StatusOf(WebCall call) => call.IsNetworkError ? "no answer" : $"HTTP {call.Status}";

    private static void SkipNulls(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            if (member.Set is { } set)
                member.Set = (target, value) =>
                {
                    if (value is object?[] list && list.Contains(null))
                        throw new JsonException($"\"{member.Name}\" has a gap");
                    if (value != null)
                        set(target, value);
                };
        }
    }

    private sealed record Verdict(int? code);

    private sealed class NumberAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
