namespace Postcard.Engine;

/// <summary>What an agent is given as user data: the form to post, if any, and the caller's own data.</summary>
public sealed record WebForm(IReadOnlyDictionary<string, string>? Fields, object? UserData);

/// <summary>Runs one web request at a time for the <see cref="WebRequestManager"/>.</summary>
public class WebRequestAgent : IDisposable
{
    HttpTransfer? transfer;

    public event Action<byte[]>? Completed;

    public event Action<string>? Failed;

    protected bool HasHandlers => Completed != null && Failed != null;

    /// <summary>A GET, or a POST when the user data is a <see cref="WebForm"/> with fields.</summary>
    public virtual void Request(string url, object? userData) => Send(() => userData is WebForm { Fields: { } fields }
        ? new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) }
        : new HttpRequestMessage(HttpMethod.Get, url));

    public virtual void Request(string url, byte[] postData, object? userData) =>
        Send(() => new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(postData) });

    /// <summary>Raises one of the two events once the request is done.</summary>
    public void Update()
    {
        if (transfer?.Result is not { } result) return;
        Reset();
        if (result.Bytes != null) Completed?.Invoke(result.Bytes);
        else Failed?.Invoke(result.Error);
    }

    public void Reset()
    {
        transfer?.Dispose();
        transfer = null;
    }

    public void Dispose() => Reset();

    protected void Send(HttpRequestMessage message) => Send(() => message);

    /// <summary>An error while the message is built, such as a malformed address, fails the request.</summary>
    protected void Send(Func<HttpRequestMessage> build)
    {
        Reset();
        transfer = new HttpTransfer(build);
    }
}
