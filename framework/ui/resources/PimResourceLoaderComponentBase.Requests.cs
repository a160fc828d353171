namespace Postcard.Framework;

// The queue of files: who waits for which, how many load at once, and three tries for each.
public partial class PimResourceLoaderComponentBase
{
    const int MostTries = 3;

    readonly OrderedDictionary<string, PimResourceLoaderData> m_LoadingDataInfo = [];

    /// <summary>How many files are loading or waiting to.</summary>
    public int PendingCount => m_LoadingDataInfo.Count;

    bool HasFreeAgent => m_LoadingDataInfo.Values.Count(request => request.IsLoading) < m_LoadResourceAgentCount;

    /// <summary>Drops a request that has not started, without answering its callers.</summary>
    public void CancelLoad(string url)
    {
        if (m_LoadingDataInfo.GetValueOrDefault(url) is { IsLoading: false } request) Unregister(request);
    }

    void Load(string? url, ResourceCall call, int priority)
    {
        if (url.IsNullOrEmpty()) call.Callback?.Invoke(CallBackStatus.CALL_FALIED, url ?? "", null);
        else if (SpawnCacheData(url, call.Kind) is { } entry) AnswerFromMemory(url, call, entry);
        else
        {
            if (call is { IsPicture: true, Target: { } target }) Await(target, url);
            Register(url, call, priority);
        }
    }

    PimResourceLoaderCacheData? SpawnCacheData(string url, ResType kind) =>
        m_CacheDatas.GetValueOrDefault(url) is { } entry && entry.Holds(kind) ? entry : null;

    void AnswerFromMemory(string url, ResourceCall call, PimResourceLoaderCacheData entry)
    {
        if (call.Target is { IsDestroyed: false } target)
        {
            // What is still on its way to the target comes too late now.
            if (m_LoadTask.TryGetValue(target, out var task)) task.filePath = url;
            Arrived(target, url);
            Fill(call, entry);
        }
        call.Callback?.Invoke(CallBackStatus.CALL_SUCCESS, url, entry);
    }

    void Register(string url, ResourceCall call, int priority)
    {
        if (m_LoadingDataInfo.TryGetValue(url, out var request))
        {
            request.AddTarget(call);
            request.Priority = priority;
            return;
        }
        m_LoadingDataInfo[url] = request = PimResourceLoaderData.Create(url, call, priority);
        if (HasFreeAgent || MediaCourier.CacheContains(url, call.Kind)) StartOnDownloadRes(request);
        else PimDebug.LogD(">>>> waiting : ", url);
    }

    ResourceCall[] Unregister(PimResourceLoaderData request)
    {
        var calls = request.Calls.ToArray();
        m_LoadingDataInfo.Remove(request.FilePath);
        request.Release();
        return calls;
    }

    void StartOnDownloadRes(PimResourceLoaderData request)
    {
        request.TryCount++;
        MediaLoad load = request.ResType switch
        {
            ResType.Audio => MediaCourier.LoadAudio(request.FilePath),
            ResType.Video => MediaCourier.LoadVideo(request.FilePath),
            _ => MediaCourier.LoadSprite(request.FilePath),
        };
        // What is in memory is on show: it must neither stand in for a missing file nor be freed with this load's result.
        load.UseMemoryCache = !MediaCourier.MemoryCacheContains(request.FilePath, request.ResType);
        load.Reached += stage => OnLoadStage(request, load, stage);
        load.Start();
    }

    void OnLoadStage(PimResourceLoaderData request, MediaLoad load, MediaLoadStage stage)
    {
        PimDebug.LogD(DebugLineOf(stage), load.Error != null);
        if (stage != MediaLoadStage.Completed || IsDestroyed) return;
        if (load.Error != null && request.TryCount < MostTries) StartOnDownloadRes(request);
        else Finish(load, Unregister(request));
    }

    void Finish(MediaLoad load, ResourceCall[] calls)
    {
        if (load.Error != null) PimDebug.LogW("Can not load '{0}': {1}", load.Url, load.Error.Message);
        var store = MediaCourier.StoreOf(load.Kind);
        var served = Array.FindAll(calls, call => MediaCourier.StoreOf(call.Kind) == store);
        var (isLoaded, entry) = Deliver(load, served);
        StartWaiting();
        foreach (var call in served)
        {
            var succeeded = isLoaded && (!call.IsPreDownload || File.Exists(store.PathOf(load.Url)));
            var status = succeeded ? CallBackStatus.CALL_SUCCESS : CallBackStatus.CALL_FALIED;
            Log.Guard(() => call.Callback?.Invoke(status, load.Url, succeeded ? entry : null));
        }
        // Whoever wants the same address as another kind of media needs a load of their own.
        foreach (var call in calls.Where(call => MediaCourier.StoreOf(call.Kind) != store)) Register(load.Url, call, 0);
    }

    /// <summary>Foreground requests first, in their order; then the background ones by priority and age.</summary>
    void StartWaiting()
    {
        while (HasFreeAgent && m_LoadingDataInfo.Values.Where(request => !request.IsLoading).MaxBy(Urgency) is { } next)
            StartOnDownloadRes(next);

        static long Urgency(PimResourceLoaderData request) => request.IsPreDownload ? request.Priority : long.MaxValue;
    }

    static string DebugLineOf(MediaLoadStage stage) => stage switch
    {
        MediaLoadStage.LoadedFromMemory => ">>>> loaded mermory",
        MediaLoadStage.LoadingFromDisk => ">>>> loading disk",
        MediaLoadStage.LoadedFromDisk => ">>>> loaded disk",
        MediaLoadStage.LoadingFromSource => ">>>> loading source",
        MediaLoadStage.LoadedFromSource => ">>>> loaded source",
        MediaLoadStage.Loaded => ">>>> loaded",
        MediaLoadStage.Failed => ">>>> loaded error",
        _ => ">>>> loaded complete {0}",
    };
}
