/*
 * Queues downloads in a list and polls the first few on each tick, so callbacks run inside Tick
 * and not on the worker. Add builds on Fetch: it wraps the callbacks so that they store the file
 * and post events. Advance starts a transfer on a download's first turn and checks it on later
 * ones. A finished download leaves the list, which lets the next one move up.
 */
namespace Postcard.Engine;

/// <summary>Fetches whole files, a few at a time, and tells of their progress.</summary>
public sealed class DownloadManager : Manager, IResourceFetcher
{
    const int MostAtOnce = 3;

    readonly List<Download> downloads = [];
    int lastSerialId;

    public bool IsBusy => downloads.Count > 0;

    /// <summary>Downloads into a file, which appears only when whole. Returns the serial id that the events carry.</summary>
    public int Add(string path, string url, object? userData = null)
    {
        var serialId = ++lastSerialId;
        // Posted when the download joins the queue, which can be well before its transfer begins.
        Announce<DownloadStartedEvent>(0);
        Fetch(url, length => Announce<DownloadProgressEvent>(length), Store, error => Announce<DownloadFailedEvent>(0, error));
        return serialId;

        void Store(byte[] bytes)
        {
            // A file that can't be written turns a complete transfer into a failure event, which
            // still carries the number of bytes received.
            try
            {
                AtomicFile.Replace(path, bytes);
                Announce<DownloadSucceededEvent>(bytes.Length);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Announce<DownloadFailedEvent>(bytes.Length, error.Message);
            }
        }

        void Announce<TEvent>(long length, string error = "") where TEvent : TransferEvent<TEvent>, new()
        {
            var e = TransferEvent<TEvent>.Create(serialId, url, userData, error);
            (e.Path, e.CurrentLength) = (path, length);
            Post(e);
        }
    }

    /// <summary>Downloads into memory, with callbacks in place of events.</summary>
    public void Fetch(string uri, Action<int>? onProgress, Action<byte[]> onFetched, Action<string> onFailed) =>
        downloads.Add(new Download(uri, onProgress, onFetched, onFailed));

    public override void Tick(float elapsed, float realElapsed)
    {
        if (!IsBusy) return;
        // The copy is needed because Advance removes finished downloads and a callback may add new
        // ones.
        foreach (var download in downloads.Take(MostAtOnce).ToArray()) Advance(download);
    }

    public override void Shutdown()
    {
        // Downloads that are dropped here get neither a success nor a failure callback.
        downloads.ForEach(download => download.Transfer?.Dispose());
        downloads.Clear();
    }

    void Advance(Download download)
    {
        if (download.Transfer is not { } transfer)
        {
            download.Transfer = new HttpTransfer(download.Url);
            return;
        }
        // Read before the byte count: once a result is there the count is final, so the last
        // progress report comes before the end is told.
        var result = transfer.Result;
        if (transfer.ReceivedBytes != download.Reported)
            download.OnProgress?.Invoke(download.Reported = (int)transfer.ReceivedBytes);
        if (result is not var (bytes, error)) return;
        downloads.Remove(download);
        if (bytes != null) download.OnFetched(bytes);
        else download.OnFailed(error);
    }

    sealed record Download(string Url, Action<int>? OnProgress, Action<byte[]> OnFetched, Action<string> OnFailed)
    {
        public HttpTransfer? Transfer { get; set; }

        public int Reported { get; set; }
    }
}
