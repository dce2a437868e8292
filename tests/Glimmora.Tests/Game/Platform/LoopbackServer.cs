/*
 * Serves canned HTTP or HTTPS answers so that tests can use a real connection. The constructor
 * starts a background loop that takes one client at a time, records its request, waits for Gate
 * and sends the fixed reply. Tests read Requests from their own thread, using Await to keep the
 * game running meanwhile.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Glimmora.Tests;

/// <summary>A real web server on this machine that gives every request the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start; Address is
    /// therefore built after it.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string reply;
    private readonly X509Certificate2? certificate;

    public LoopbackServer(string body, int status = 200, X509Certificate2? certificate = null)
    {
        // The length counts UTF-8 bytes, not characters: one Chinese character counts as 3.
        reply = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
        this.certificate = certificate;
        listener.Start();
        Address = $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Each request's first line and its body.</summary>
    public ConcurrentQueue<(string Line, string Body)> Requests { get; } = [];

    /// <summary>Answers wait for this.</summary>
    public Task Gate { get; init; } = Task.CompletedTask;

    /// <summary>Plays on until the condition holds, giving the network real time.</summary>
    public static void Await(Playtest game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        game.Frames(1);
        Thread.Sleep(5);
        return condition();
    }, TimeSpan.FromSeconds(20)));

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            // Stands outside the try, so stopping the listener in Dispose ends the loop.
            using var client = await listener.AcceptTcpClientAsync();
            try
            {
                await Answer(client.GetStream());
            }
            catch (Exception hungUp) when (hungUp is IOException or AuthenticationException)
            {
            }
        }
    }

    private async Task Answer(Stream stream)
    {
        // Replaces the stream itself, so everything read and written below is encrypted.
        if (certificate != null)
            await ((SslStream)(stream = new SslStream(stream))).AuthenticateAsServerAsync(certificate);

        // Latin1 turns each byte into one character, so Content-Length is also the number of
        // characters to read.
        var reader = new StreamReader(stream, Encoding.Latin1);
        string line = await reader.ReadLineAsync() ?? throw new IOException();
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        // Recorded before the gate, so a test can see a request whose answer is still held back.
        Requests.Enqueue((line, new string(body)));
        await Gate;
        await stream.WriteAsync(Encoding.UTF8.GetBytes(reply));
    }
}
