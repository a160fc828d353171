using System.Threading;

namespace Postcard.Engine;

/// <summary>A response body, or the reason why there is none.</summary>
public readonly record struct HttpResult(byte[]? Bytes, string Error = "");

/// <summary>One HTTP exchange on a worker. Its owner disposes it to give up.</summary>
public sealed class HttpTransfer : IDisposable
{
    /// <summary>A transfer that makes no progress for this long has failed.</summary>
    public static TimeSpan StallLimit { get; set; } = TimeSpan.FromSeconds(30);

    const int ChunkBytes = 64 * 1024;

    readonly CancellationTokenSource cancellation = new();
    readonly Task<HttpResult> task;
    long received;
    long expected;

    static HttpTransfer() => Statics.OnReset(() => StallLimit = TimeSpan.FromSeconds(30));

    public HttpTransfer(string url, Action<HttpResult>? done = null)
        : this(() => new HttpRequestMessage(HttpMethod.Get, url), done) { }

    /// <param name="build">Runs on the worker, so that a malformed address is a failure like any other.</param>
    /// <param name="done">Runs on the main thread.</param>
    public HttpTransfer(Func<HttpRequestMessage> build, Action<HttpResult>? done = null)
    {
        var handler = Surroundings.Current.Http;
        task = Task.Run(() => Run(handler, build));
        Stage.Background.Follow(task, result => done?.Invoke(result));
    }

    public long ReceivedBytes => Interlocked.Read(ref received);

    /// <summary>0 while the server has not said.</summary>
    public long ExpectedBytes => Interlocked.Read(ref expected);

    /// <summary>Null while the transfer runs.</summary>
    public HttpResult? Result => task.IsCompleted ? task.Result : null;

    public void Dispose() => cancellation.Cancel();

    async Task<HttpResult> Run(HttpMessageHandler handler, Func<HttpRequestMessage> build)
    {
        try
        {
            using var client = new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
            using var request = build();
            cancellation.CancelAfter(StallLimit);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            if (!response.IsSuccessStatusCode)
                return new HttpResult(null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            return new HttpResult(await ReadBody(response.Content));
        }
        catch (Exception error)
        {
            return new HttpResult(null, error is OperationCanceledException ? "Timeout" : error.Message);
        }
        finally
        {
            cancellation.CancelAfter(Timeout.InfiniteTimeSpan);
        }
    }

    async Task<byte[]> ReadBody(HttpContent content)
    {
        Interlocked.Exchange(ref expected, content.Headers.ContentLength ?? 0);
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        var body = new MemoryStream((int)Math.Min(ExpectedBytes, 1 << 24));
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Interlocked.Add(ref received, count);
            cancellation.CancelAfter(StallLimit);
        }
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
    }
}
