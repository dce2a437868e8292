/*
 * Checks the two ways a web call is answered: inside the process, or over a real socket when the
 * settings give the service an address. Both tests make the call first and then step the game's
 * frames, and they tell an HTTP error from a network error.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glimmora.Tests;

public sealed class HttpTests
{
    [Fact]
    public void An_answer_from_this_process_arrives_in_the_next_frame()
    {
        using var game = Playtest.Unbooted();
        var call = Http.Get(Http.Service("cloud") + "/nothing/here");
        Assert.False(call.IsDone);
        game.Frames(1);
        Assert.Equal((true, true, false), (call.IsDone, call.IsHttpError, call.IsNetworkError));
    }

    [Fact]
    public async Task A_service_with_an_address_is_asked_over_the_network_with_its_key()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The address ends in a slash and the path begins with one, yet the request line must hold
        // a single slash between v2 and location.
        var settings = new HostSettings { Services = { ["location"] = $"http://{server.LocalEndpoint}/v2/" }, Keys = { ["location"] = "s3cret" } };
        using var game = Playtest.Unbooted(new GameSetup { Settings = settings });
        string url = $"{Http.Service("location")}/location/ip?ak={Http.AccessKey}";

        var call = Http.Get(url);
        using var client = await server.AcceptTcpClientAsync();
        Assert.Equal("GET /v2/location/ip?ak=s3cret HTTP/1.1", await new StreamReader(client.GetStream()).ReadLineAsync());
        game.Frames(30);
        Assert.False(call.IsDone);
        // Content-Length counts bytes: the two characters take three each in UTF-8, hence 6.
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 6\r\n\r\n北京"));
        Assert.Equal("北京", Finished(call).Text);

        server.Stop();
        Assert.True(Finished(Http.Get(url)).IsNetworkError);

        WebCall Finished(WebCall pending)
        {
            game.Frames(1);
            // No frame is stepped during this wait, so the one above must be enough for the call
            // to finish.
            Assert.True(SpinWait.SpinUntil(() => pending.IsDone, TimeSpan.FromSeconds(20)));
            return pending;
        }
    }
}
