namespace Postcard.Desktop;

/// <summary>What the host needs from the window and the operating system. Whatever is left out does nothing.</summary>
public sealed record DesktopServices
{
    public Action<string>? CopyText { get; init; }

    /// <summary>Opens a web page; it is given only absolute http and https addresses.</summary>
    public Action<Uri>? OpenUrl { get; init; }

    public Action? Quit { get; init; }

    public PicturePicker? PickPicture { get; init; }

    public Func<string, string?> ReadEnvironment { get; init; } = Environment.GetEnvironmentVariable;
}

/// <summary>Ways in which the host can be told to fail, to see how the game copes.</summary>
[Flags]
public enum HostFaults { None = 0, NoAd = 1, AdFails = 2, PurchaseFails = 4, NoPriceList = 8 }
