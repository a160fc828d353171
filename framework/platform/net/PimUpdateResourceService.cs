namespace Postcard.Framework;

/// <summary>Hears of a file's start and progress under the file's name, and once of the group's end under the group's.</summary>
public delegate void ResourceUpdateCallback(CallBackStatus status, long currentLength, long totalLength, string name);

/// <summary>One queued resource group.</summary>
public sealed class ResDownloadData : IPooled
{
    public string GroupName = "";
    public bool IsDownload;
    public int Priority;
    public ResourceUpdateCallback? CallBack;

    public void Clear() => (CallBack, IsDownload) = (null, false);
}

/// <summary>One file of the running group update.</summary>
public sealed class UpdateData : IPooled
{
    public string PathName = "";
    public ResDownloadData? DownloadData;
    public string GroupName = "";
    public int Length;
    public int TotalLength;

    public void Clear() => (PathName, DownloadData, GroupName, Length, TotalLength) = ("", null, "", 0, 0);
}

/// <summary>Updates resource groups one at a time, the highest priority first.</summary>
public sealed class PimUpdateResourceService : PimInstance<PimUpdateResourceService>
{
    readonly List<ResDownloadData> mDownloadDatas = [];
    readonly List<UpdateData> mUpdateData = [];
    long mTotalLength;
    long mCurLength;

    static ResourceManager Resources => PimGameEntryBase.Resource;

    public void UpdateResources(
        string group, ResourceUpdateCallback? callback, int priority, ResourceUpdateCallback? second = null)
    {
        if (mDownloadDatas.Count == 0) Listen();
        if (Queued(group) is { } queued)
        {
            queued.Priority = priority;
            PimDebug.Log($"Resources: The resource {group} is already in the Resources download queue");
            return;
        }
        var entry = Pool.Take<ResDownloadData>();
        (entry.GroupName, entry.Priority, entry.CallBack) = (group, priority, callback + second);
        mDownloadDatas.Add(entry);
        StartNext("");
    }

    public void CancelCallBack(string group, ResourceUpdateCallback callback) => Queued(group)?.CallBack -= callback;

    public string GetGroupName(string path)
    {
        var file = path[(path.LastIndexOf('/') + 1)..];
        var group = file[..Math.Max(0, file.Length - ".dat".Length)];
        PimDebug.Log($"Resources: groupName={group}");
        return group;
    }

    public override void DoDestroy()
    {
        mDownloadDatas.Clear();
        StopListening();
    }

    ResDownloadData? Queued(string group) => mDownloadDatas.Find(entry => entry.GroupName == group);

    UpdateData? FileNamed(string name) => mUpdateData.Find(file => file.PathName == name);

    void Listen()
    {
        Resources.UpdateStarted += OnFileStarted;
        Resources.UpdateChanged += OnFileChanged;
        Resources.UpdateSucceeded += OnFileSucceeded;
        Resources.UpdateFailed += OnFileFailed;
    }

    void StopListening()
    {
        Resources.UpdateStarted -= OnFileStarted;
        Resources.UpdateChanged -= OnFileChanged;
        Resources.UpdateSucceeded -= OnFileSucceeded;
        Resources.UpdateFailed -= OnFileFailed;
        mUpdateData.ForEach(Pool.Return);
        mUpdateData.Clear();
        mCurLength = mTotalLength = 0;
    }

    void StartNext(string finished)
    {
        if (mDownloadDatas.Exists(entry => entry.IsDownload) || mDownloadDatas.MaxBy(entry => entry.Priority) is not { } next)
            return;
        PimDebug.Log(finished == ""
            ? $"Resources: start downloading {next.GroupName}"
            : $"Resources: successfully downloaded {finished}, starting to download {next.GroupName}");
        next.IsDownload = true;
        Resources.UpdateResources(next.GroupName, OnGroupComplete);
    }

    void OnFileStarted(ResourceUpdate update)
    {
        if (Queued(update.File.Group) is not { IsDownload: true } group) return;
        if (FileNamed(update.Name) is { } known)
        {
            PimDebug.LogWarning($"Resources: update '{update.Name}' is invalid.");
            Forget(known);
        }
        PimDebug.Log($"Resources: update {group.GroupName} start.");
        (mCurLength, mTotalLength) = (0, update.ZipLength);
        var file = Pool.Take<UpdateData>();
        (file.PathName, file.TotalLength) = (update.Name, update.ZipLength);
        (file.DownloadData, file.GroupName) = (group, group.GroupName);
        mUpdateData.Add(file);
        group.CallBack?.Invoke(CallBackStatus.CALL_START, mCurLength, mTotalLength, update.Name);
    }

    void OnFileChanged(ResourceUpdate update)
    {
        if (FileNamed(update.Name) is not { } file) return;
        mCurLength = file.Length = update.CurrentLength;
        file.DownloadData?.CallBack?.Invoke(CallBackStatus.CALL_UPDATE, mCurLength, mTotalLength, update.Name);
    }

    void OnFileSucceeded(ResourceUpdate update)
    {
        PimDebug.Log($"Resources: Update '{update.Name}' success.");
        if (FileNamed(update.Name) is not { } file) return;
        file.Length = update.ZipLength;
        PimDebug.Log($"Resources: Success={file.GroupName}={file.Length}");
    }

    // The resource manager retries the file and reports the group's end by itself; ending the group here would end it twice.
    void OnFileFailed(ResourceUpdate update)
    {
        if (FileNamed(update.Name) is not { } file) return;
        var line = $"Resources: Update '{update.Name}' failure from '{update.DownloadUri}' "
            + $"with error message '{update.ErrorMessage}', retry count '{update.RetryCount}'.";
        if (update.RetryCount < update.TotalRetryCount) PimDebug.Log(line);
        else PimDebug.Error(line);
        PimDebug.Log($"Resources: mUpdateData Remove {file.PathName}");
        Forget(file);
    }

    void Forget(UpdateData file)
    {
        mUpdateData.Remove(file);
        Pool.Return(file);
    }

    void OnGroupComplete(string groupName, bool succeeded)
    {
        PimDebug.Log($"Resources: update {groupName} complete.");
        if (Queued(groupName) is not { } group) return;
        var (callback, length, total) = (group.CallBack, mCurLength, mTotalLength);
        mDownloadDatas.Remove(group);
        Pool.Return(group);
        if (mDownloadDatas.Count == 0) StopListening();
        var outcome = succeeded ? "without any errors" : "with errors";
        PimDebug.Log($"Resources: successfully downloaded assets {groupName} {outcome}");
        var status = succeeded ? CallBackStatus.CALL_SUCCESS : CallBackStatus.CALL_FALIED;
        Log.Guard(() => callback?.Invoke(status, length, total, groupName));
        StartNext(groupName);
    }
}
