using System.Net;

namespace Glimmora.Host;

/// <summary>
/// Takes every web request of the game. A service that the settings give an address goes there; the others are answered by
/// <paramref name="standIn"/>, so that out of the box nothing leaves the machine. Every request is told to <see cref="Sent"/> first.
/// </summary>
public sealed class WebServices(HostSettings settings, WebServices.StandIn standIn) : DelegatingHandler(new SocketsHttpHandler())
{
    public delegate HttpResponseMessage? StandIn(string service, HttpRequestMessage request);

    public static IReadOnlyList<string> Names { get; } = ["rank", "lottery", "sdk", "log", "location", "cloud", "website"];

    /// <summary>Those that get identities or contact forms.</summary>
    public static IReadOnlyList<string> TakingPersonalData { get; } = ["rank", "lottery", "sdk"];

    /// <summary>Raised for every request, as the game sent it, before it is answered.</summary>
    public event Action<WebRequest>? Sent;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string service = Http.ServiceOf(request.RequestUri!);
        Sent?.Invoke(WebRequest.Of(service, request));
        if (!settings.Services.TryGetValue(service, out string? address))
            return Task.FromResult(standIn(service, request) ?? new HttpResponseMessage(HttpStatusCode.NotFound));

        string key = Uri.EscapeDataString(settings.Keys.GetValueOrDefault(service, ""));
        string query = request.RequestUri!.Query.Replace(Http.AccessKey, key);
        request.RequestUri = new Uri(address.TrimEnd('/') + request.RequestUri.AbsolutePath + query);
        return base.SendAsync(request, cancellationToken);
    }
}
