/*
 * Serves small HTTP answers on the local machine so that tests can exercise real connections.
 * Accept takes connections in the background and starts an Answer for each without waiting for it,
 * so a held answer does not block the others. Tests and answers run on different threads and share
 * Files, Requests and held, which are therefore concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Postcard.Tests;

/// <summary>A real HTTP server for static files, which notes what it is asked and can keep an answer back.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, so servers can run side by side. The address is
    /// known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, TaskCompletionSource> held = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>When set, what <see cref="Files"/> lacks is served from this folder.</summary>
    public string? Folder { get; init; }

    public ConcurrentQueue<string> Requests { get; } = [];

    public string UrlOf(string name) => $"{Address}/{name}";

    public int RequestsFor(string name) => Requests.Count(asked => asked == name);

    /// <summary>
    /// Call this before the request arrives. Continuations run asynchronously so that Release
    /// returns at once and does not send the answer on the caller's thread.
    /// </summary>
    public void Hold(string name) => held[name] = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Throws for a name that was not held. The gate stays open afterwards, so later requests for
    /// the name pass straight through.
    /// </summary>
    public void Release(string name) => held[name].TrySetResult();

    public void Dispose()
    {
        listener.Dispose();
        // Lets the waiting answers run to their end instead of hanging on their gates.
        foreach (var name in held.Keys) Release(name);
    }

    async Task Accept()
    {
        while (true) _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        // "GET /here HTTP/1.1" gives "here". The name stays escaped for Requests, held and Files,
        // and is unescaped only for the folder.
        var name = (await reader.ReadLineAsync())!.Split(' ')[1].TrimStart('/');
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        // Noted before the gate, so a test can see that a request has arrived while its answer is
        // kept back.
        Requests.Enqueue(name);
        if (held.TryGetValue(name, out var gate)) await gate.Task;
        // Looked up after the gate, so content set during the hold is still served.
        var body = Files.GetValueOrDefault(name) ?? FromFolder(Uri.UnescapeDataString(name));
        var status = body is null ? "404 Not Found" : "200 OK";
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
    }

    byte[]? FromFolder(string name)
    {
        // Refuses names with a parent step, which then get a 404 like any absent file.
        if (Folder is null || name.Split('/').Contains("..")) return null;
        var path = Path.Combine(Folder, name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }
}
