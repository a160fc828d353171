/*
 * Serves requests on a free loopback port from a background task. A request is read whole, queued
 * in Requests and only then given to the script, whose answer is sent back. One request is handled
 * at a time, so the queue shows the order in which they were taken up.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Postcard.Tests;

/// <summary>
/// A real HTTP server on loopback. Its script gives a status and a body for each request, or nothing to stay silent.
/// </summary>
public sealed class ScriptedServer : IDisposable
{
    public sealed record Request(string Method, string Path, string? Encoding, string Body);

    readonly HttpListener listener = new();

    public ScriptedServer(Func<Request, (int Status, string Body)?> script)
    {
        // Url is a property initializer and so is already set. Listening begins before the
        // constructor returns, so a test can send at once.
        listener.Prefixes.Add(Url);
        listener.Start();
        _ = Task.Run(() => Serve(script));
    }

    public string Url { get; } = $"http://127.0.0.1:{FreePort()}/";

    public ConcurrentQueue<Request> Requests { get; } = [];

    public static int FreePort()
    {
        // Port 0 lets the system pick a free port, and disposing the probe on return releases it
        // for the real server.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose() => listener.Close();

    async Task Serve(Func<Request, (int Status, string Body)?> script)
    {
        while (listener.IsListening)
        {
            var exchange = await listener.GetContextAsync();
            var asked = exchange.Request;
            var body = await new StreamReader(asked.InputStream).ReadToEndAsync();
            var request = new Request(asked.HttpMethod, asked.Url!.AbsolutePath, asked.Headers["lib-encoding"], body);
            Requests.Enqueue(request);
            // Without an answer the exchange stays open, so the client waits until its own
            // time-out.
            if (script(request) is not { } answer) continue;
            exchange.Response.StatusCode = answer.Status;
            exchange.Response.Close(Encoding.UTF8.GetBytes(answer.Body), willBlock: true);
        }
    }
}
