namespace Postcard.Framework;

/// <summary>One file download and who waits for it.</summary>
public sealed class DownloadData
{
    public int SerialId;
    public string DownloadUri = "";
    public string DownloadPath = "";
    public long TotalLength;
    public long CurrentLength;
    public Action<CallBackStatus, DownloadData>? Action;
}

/// <summary>Downloads single files into the shared storage, with one callback for each.</summary>
public sealed class PimDownloadService : PimInstance<PimDownloadService>
{
    readonly Dictionary<int, DownloadData> mDictionary = [];

    public override void InitData()
    {
        PimGameEntryBase.Event.Subscribe(DownloadStartedEvent.EventId, OnDownloadStart);
        PimGameEntryBase.Event.Subscribe(DownloadProgressEvent.EventId, OnDownloadUpdate);
        PimGameEntryBase.Event.Subscribe(DownloadSucceededEvent.EventId, OnDownloadSuccess);
        PimGameEntryBase.Event.Subscribe(DownloadFailedEvent.EventId, OnDownloadFailure);
    }

    public void AddDownload(
        string folder, string fileName, string uri, object? userData, Action<CallBackStatus, DownloadData>? callback)
    {
        var download = new DownloadData { DownloadUri = uri, Action = callback };
        if (Escapes(folder) || Escapes(fileName))
        {
            PimDebug.LogWarning0($"Refused to download to '{folder}/{fileName}': it lies outside the download folder.");
            callback?.Invoke(CallBackStatus.CALL_FALIED, download);
            return;
        }
        download.DownloadPath = PimFileUtils.GetCustomPath(folder) + fileName;
        PimDebug.Log("path=" + download.DownloadPath);
        download.SerialId = PimGameEntryBase.Download.Add(download.DownloadPath, uri, userData);
        mDictionary[download.SerialId] = download;
    }

    public void OnDownloadStart(object sender, PimGameEventArgs args)
    {
        if (args is not DownloadStartedEvent start || !mDictionary.TryGetValue(start.SerialId, out var download)) return;
        download.TotalLength = start.CurrentLength;
        download.Action?.Invoke(CallBackStatus.CALL_START, download);
    }

    public void OnDownloadUpdate(object sender, PimGameEventArgs args)
    {
        if (args is DownloadProgressEvent progress) Report(progress.SerialId, progress.CurrentLength, CallBackStatus.CALL_UPDATE);
    }

    public void OnDownloadSuccess(object sender, PimGameEventArgs args)
    {
        if (args is DownloadSucceededEvent success
            && Report(success.SerialId, success.CurrentLength, CallBackStatus.CALL_SUCCESS))
            PimDebug.Log("DownloadSuccess=" + success.Url);
    }

    public void OnDownloadFailure(object sender, PimGameEventArgs args)
    {
        if (args is not DownloadFailedEvent failure || !mDictionary.TryGetValue(failure.SerialId, out var download)) return;
        PimDebug.Log($"Download failure, download serial id '{failure.SerialId}', download path '{failure.Path}', "
            + $"download uri '{failure.Url}', error message '{failure.ErrorMessage}'.");
        download.Action?.Invoke(CallBackStatus.CALL_FALIED, download);
    }

    static bool Escapes(string name) => Path.IsPathRooted(name) || name.Split('/', '\\').Contains("..");

    bool Report(int serialId, long length, CallBackStatus status)
    {
        if (!mDictionary.TryGetValue(serialId, out var download)) return false;
        download.CurrentLength = length;
        download.Action?.Invoke(status, download);
        return true;
    }
}
