using System.Text;

namespace Postcard.Framework;

/// <summary>Runs one web request; a POST goes as a form and names the encoding that its caller asked for.</summary>
public sealed class HostWebRequestAgentHelper : WebRequestAgent
{
    public const string EncodingHeader = "lib-encoding";

    public override void Request(string url, object? userData)
    {
        if (!CheckHandlers()) return;
        if (userData is WebForm { Fields: { } fields }) Send(() => Post(url, new FormUrlEncodedContent(fields), userData));
        else base.Request(url, userData);
    }

    public override void Request(string url, byte[] postData, object? userData)
    {
        if (!CheckHandlers()) return;
        // Only the first "=" belongs to the form; those after it are Base64 padding.
        var form = string.Join('=', Encoding.UTF8.GetString(postData).Split('=', 2).Select(Uri.EscapeDataString));
        Send(() => Post(url, new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"), userData));
    }

    bool CheckHandlers()
    {
        if (!HasHandlers) Log.Error("Web request agent helper handler is invalid.");
        return HasHandlers;
    }

    static HttpRequestMessage Post(string url, HttpContent content, object? userData)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
        var options = HostJson.ReadObject((userData as WebForm)?.UserData?.ToString());
        if (options?[EncodingHeader] is { } encoding) message.Headers.Add(EncodingHeader, encoding.AsText());
        return message;
    }
}
