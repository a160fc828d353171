namespace Postcard.Engine;

/// <summary>News of a web request or a download.</summary>
public abstract class TransferEvent<TSelf> : GameEvent<TSelf> where TSelf : TransferEvent<TSelf>, new()
{
    public int SerialId { get; private set; }

    public string Url { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>Empty unless the transfer failed.</summary>
    public string ErrorMessage { get; private set; } = "";

    /// <summary>The response to a web request.</summary>
    public byte[] Bytes { get; internal set; } = [];

    /// <summary>The file that a download writes.</summary>
    public string Path { get; internal set; } = "";

    /// <summary>How much of a download has arrived.</summary>
    public long CurrentLength { get; internal set; }

    public static TSelf Create(int serialId, string url, object? userData, string errorMessage = "")
    {
        var e = Pool.Take<TSelf>();
        (e.SerialId, e.Url, e.UserData, e.ErrorMessage) = (serialId, url, userData, errorMessage);
        return e;
    }

    public override void Clear() =>
        (SerialId, Url, UserData, ErrorMessage, Bytes, Path, CurrentLength) = (0, "", null, "", [], "", 0);
}

public sealed class WebRequestSucceededEvent : TransferEvent<WebRequestSucceededEvent>;

public sealed class WebRequestFailedEvent : TransferEvent<WebRequestFailedEvent>;

public sealed class DownloadStartedEvent : TransferEvent<DownloadStartedEvent>;

public sealed class DownloadProgressEvent : TransferEvent<DownloadProgressEvent>;

public sealed class DownloadSucceededEvent : TransferEvent<DownloadSucceededEvent>;

public sealed class DownloadFailedEvent : TransferEvent<DownloadFailedEvent>;
