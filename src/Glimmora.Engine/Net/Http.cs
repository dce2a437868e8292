using System.Text;

namespace Glimmora.Engine;

/// <summary>Web requests for sequences to poll. They go to the host's handler, which knows where each service really is.</summary>
public static class Http
{
    /// <summary>Stands in a query for the service's access key, which only the host knows.</summary>
    public const string AccessKey = "ACCESS_KEY";

    /// <summary>A domain that is reserved never to resolve.</summary>
    private const string ServiceDomain = ".invalid";

    /// <summary>The base address of a service, to which a path is added.</summary>
    public static string Service(string name) => $"https://{name}{ServiceDomain}";

    public static string ServiceOf(Uri address) => address.Host.EndsWith(ServiceDomain) ? address.Host[..^ServiceDomain.Length] : "";

    public static WebCall Get(string url) => new(Send(HttpMethod.Get, url, body: null));

    public static WebCall Post(string url, string json) =>
        new(Send(HttpMethod.Post, url, new StringContent(json, Encoding.UTF8, "application/json")));

    private static async Task<WebCall.Reply> Send(HttpMethod method, string url, HttpContent? body)
    {
        if (Runtime.Current.Service<Connection>().Client is not { } client)
            return new(0, [], "there is no network");

        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            byte[] bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            int status = (int)response.StatusCode;
            return new(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or UriFormatException or IOException)
        {
            return new(0, [], failure.Message);
        }
    }

    private sealed class Connection : IDisposable
    {
        private const int TimeoutSeconds = 15;
        private const int LargestReplyBytes = 8 << 20;

        public HttpClient? Client { get; } = Runtime.Current.Options.Host is not { } host ? null
            : new(host.Web) { Timeout = TimeSpan.FromSeconds(TimeoutSeconds), MaxResponseContentBufferSize = LargestReplyBytes };

        public void Dispose() => Client?.Dispose();
    }
}
