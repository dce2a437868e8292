using System.Text.Json;

namespace Glimmora.Host;

/// <summary>What kind of value each remote key holds. A key that is not listed is a number, as an ad placement is.</summary>
internal static class RemoteValues
{
    public static string? Complaint(string key, string value) => key.ToLowerInvariant() switch
    {
        "debugversion" or "supportemail" => null,
        "buffconfig" or "m233coin" => value == "" || IsJsonObject(value) ? null : "must be a JSON object, or empty",
        "chunjiestarttime" or "chunjieendtime" =>
            value == "" || DateOnly.TryParseExact(value, "yyyyMMdd", out _) ? null : "must be a date such as 20270203, or empty",
        "gamecenter" or "real_name_certification_switch" => bool.TryParse(value, out _) ? null : "must be \"true\" or \"false\"",
        _ => int.TryParse(value, out _) ? null : "must be a whole number",
    };

    private static bool IsJsonObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
