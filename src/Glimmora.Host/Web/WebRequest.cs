namespace Glimmora.Host;

/// <summary>A request as the game sent it: its query still holds the placeholder of an access key, which only a real server is given.</summary>
/// <param name="PathAndQuery">As in "/location/ip?ak=ACCESS_KEY&amp;coor=bd09ll".</param>
/// <param name="Body">Empty when it has none.</param>
public sealed record WebRequest(string Method, string Service, string PathAndQuery, string Body)
{
    public static WebRequest Of(string service, HttpRequestMessage request) =>
        new(request.Method.Method, service, request.RequestUri!.PathAndQuery, request.Content?.ReadAsStringAsync().GetAwaiter().GetResult() ?? "");

    public override string ToString() => $"{Method} {Service} {PathAndQuery}{(Body.Length > 0 ? " " + Body : "")}";
}
