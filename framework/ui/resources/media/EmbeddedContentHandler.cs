/*
 * Serves as the message handler beneath an HTTP client. SendAsync compares the request's host with
 * Host and either completes at once with the response from Answer or forwards the request to the
 * network invoker. Answer maps the URL path to a file below root.
 */
using System.Net;
using System.Threading;

namespace Postcard.Framework;

/// <summary>Answers the fixed content host from the built <c>server/</c> folder. Any other address goes over real HTTP.</summary>
public sealed class EmbeddedContentHandler(string contentFolder) : HttpMessageHandler
{
    public const string Host = "content.postcard.invalid";

    /// <summary>
    /// The closing separator makes the prefix test in Answer stop at the folder boundary: "server2"
    /// does not pass for "server".
    /// </summary>
    readonly string root = Path.GetFullPath(Path.Combine(contentFolder, "server")) + Path.DirectorySeparatorChar;

    readonly Lazy<HttpMessageInvoker> network = new(() => new HttpMessageInvoker(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    }));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri?.Host == Host ? Task.FromResult(Answer(request)) : network.Value.SendAsync(request, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        // Asking for Value unconditionally would build the invoker only to dispose of it.
        if (disposing && network.IsValueCreated) network.Value.Dispose();
        base.Dispose(disposing);
    }

    HttpResponseMessage Answer(HttpRequestMessage request)
    {
        if (request.Method != HttpMethod.Get) return new HttpResponseMessage(HttpStatusCode.MethodNotAllowed);
        // AbsolutePath starts with a slash, so Path.Combine would discard root where Path.Join
        // keeps it.
        var path = Path.GetFullPath(Path.Join(root, Uri.UnescapeDataString(request.RequestUri!.AbsolutePath)));
        if (!path.StartsWith(root, StringComparison.Ordinal) || !File.Exists(path))
            return new HttpResponseMessage(HttpStatusCode.NotFound);
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(File.OpenRead(path)) };
    }
}
