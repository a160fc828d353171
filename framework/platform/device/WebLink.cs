namespace Postcard.Framework;

public static class WebLink
{
    /// <summary>The address when it is an absolute http or https URL; anything else could start a program.</summary>
    public static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
