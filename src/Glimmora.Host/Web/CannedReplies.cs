using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmora.Host;

/// <summary>
/// Replies that a tester chose, from the file that the settings name. The first entry whose service and path fit a request answers it,
/// in place of the services inside the game. docs/settings.md describes the file.
/// </summary>
public sealed class CannedReplies
{
    private const int LowestStatus = 100, HighestStatus = 599;

    private static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly (Entry Entry, System.Text.RegularExpressions.Regex Path)[] entries;

    private CannedReplies(IEnumerable<Entry> entries) => this.entries = [.. entries.Select(entry => (entry, Wildcard.Of(entry.Path)))];

    public static CannedReplies None { get; } = new([]);

    /// <exception cref="SettingsException">The file cannot be read, or an entry is not sound. The message names the file.</exception>
    public static CannedReplies Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or SettingsException)
        {
            throw new SettingsException($"{path}: {fault.Message.TrimEnd('.')}");
        }
    }

    /// <exception cref="SettingsException">It is not a list of sound entries.</exception>
    public static CannedReplies Parse(string json)
    {
        Entry[] entries;
        try
        {
            entries = JsonSerializer.Deserialize<Entry[]>(json, FileFormat) ?? throw new JsonException();
        }
        catch (JsonException fault)
        {
            throw new SettingsException($"line {(fault.LineNumber ?? 0) + 1} is not part of a list of entries with a service, a path, a status and a body");
        }
        foreach (var (index, entry) in entries.Index())
        {
            string? complaint = entry switch
            {
                _ when !WebServices.Names.Contains(entry.Service) => $"\"service\" is none of {string.Join(", ", WebServices.Names)}",
                { Path: not ['/', ..] } => "\"path\" must begin with /",
                { Status: < LowestStatus or > HighestStatus } => $"\"status\" must be from {LowestStatus} to {HighestStatus}",
                _ => null,
            };
            if (complaint is not null)
                throw new SettingsException($"entry {index + 1}: {complaint}");
        }
        return new CannedReplies(entries);
    }

    /// <summary>Null when no entry fits, and the services inside the game answer.</summary>
    public HttpResponseMessage? Answer(string service, HttpRequestMessage request)
    {
        var uri = request.RequestUri!;
        foreach (var (entry, path) in entries)
        {
            if (entry.Service == service && path.IsMatch(entry.Path.Contains('?') ? uri.PathAndQuery : uri.AbsolutePath))
                return new HttpResponseMessage((HttpStatusCode)entry.Status) { Content = new StringContent(entry.Text, Encoding.UTF8) };
        }
        return null;
    }

    /// <param name="Path">A <see cref="Wildcard"/>, without a query unless it has a question mark: then the query as the game sends it must fit too.</param>
    /// <param name="Body">A text is sent as it is, and any other value as JSON.</param>
    private sealed record Entry(string Service, string Path, int Status = (int)HttpStatusCode.OK, JsonElement? Body = null)
    {
        public string Text => Body switch
        {
            null => "",
            { ValueKind: JsonValueKind.String } text => text.GetString()!,
            { } json => json.GetRawText(),
        };
    }
}
