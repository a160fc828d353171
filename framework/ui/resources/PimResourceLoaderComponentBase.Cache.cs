namespace Postcard.Framework;

// The loaded files: which target shows which, for which owner, and when an unused one is freed.
public partial class PimResourceLoaderComponentBase
{
    /// <summary>Makes the last request of a target win over an earlier picture that arrives late.</summary>
    readonly Dictionary<Component, LoadResourceInfo> m_LoadTask = [];

    readonly OrderedDictionary<string, PimResourceLoaderCacheData> m_CacheDatas = [];
    readonly Dictionary<(string MarkName, Component Target), PimResourceLoaderDependency> m_DependencyAssets = [];

    public int CachedCount => m_CacheDatas.Count;

    static string VideoFolder => Path.Combine(Surroundings.Current.CacheFolder, "Video");

    /// <summary>Empties the targets of every owner whose name contains this one, and gives their uses back.</summary>
    public void UnspawnCacheData(string markName)
    {
        foreach (var (use, dependency) in m_DependencyAssets.Where(pair => pair.Key.MarkName.Contains(markName)).ToArray())
        {
            m_DependencyAssets.Remove(use);
            dependency.CacheData.Unspawn();
            Empty(dependency.DependencyObj);
        }
    }

    /// <summary>Empties one target and gives its use back. A picture that is still on its way there will not be shown.</summary>
    public void ClearTarget(string markName, Component target)
    {
        m_LoadTask.Remove(target);
        if (m_DependencyAssets.Remove((markName, target), out var dependency)) dependency.CacheData.Unspawn();
        Empty(target);
    }

    public void UnspawnAllCacheData()
    {
        while (m_CacheDatas.Count > 0) ReleaseAt(0);
        // The entries are back in the pool, where a remembered use would count against their next file.
        foreach (var (use, dependency) in m_DependencyAssets.ToArray())
            m_DependencyAssets[use] = dependency with { CacheData = new PimResourceLoaderCacheData() };
    }

    /// <summary>Puts the result into the targets that still want it; the entry is null when there is none.</summary>
    (bool IsLoaded, PimResourceLoaderCacheData? Entry) Deliver(MediaLoad load, ResourceCall[] calls)
    {
        var takers = Array.FindAll(calls, call => StillWants(call, load.Url));
        foreach (var call in calls) Arrived(call.Target, load.Url);
        if (load.Result == null) return (false, null);
        var entry = takers.Length > 0 ? Keep(load.Url, load.Result) : null;
        // A video is played from its file, so its bytes need not stay either.
        if (entry == null || load.Kind == ResType.Video) MediaCourier.StoreOf(load.Kind).Free(load.Url, load.Result);
        if (entry != null) Array.ForEach(takers, call => Fill(call, entry));
        return (entry != null || takers.Length == 0, entry);
    }

    bool StillWants(ResourceCall call, string url) =>
        call.Target is { IsDestroyed: false } target && (!call.IsPicture || m_LoadTask.GetValueOrDefault(target)?.filePath == url);

    /// <summary>From now on the target wants this file, whatever else it still waits for.</summary>
    void Await(Component target, string url)
    {
        if (!m_LoadTask.TryGetValue(target, out var task))
        {
            m_LoadTask[target] = new LoadResourceInfo(url);
            return;
        }
        (task.filePath, task.UseTimeStamp) = (url, Stage.UnscaledTime);
        if (!task.ReferencefilePath.Contains(url)) task.ReferencefilePath.Add(url);
    }

    /// <summary>The file no longer keeps the target waiting; its record goes once nothing does.</summary>
    void Arrived(Component? target, string url)
    {
        if (target == null || !m_LoadTask.TryGetValue(target, out var task)) return;
        task.ReferencefilePath.Remove(url);
        if (task.ReferencefilePath.Count == 0) m_LoadTask.Remove(target);
    }

    /// <summary>Null when a video's file cannot be written.</summary>
    PimResourceLoaderCacheData? Keep(string url, object result)
    {
        var videoPath = result is byte[] video ? WriteVideo(url, video) : "";
        if (videoPath == null) return null;
        if (!m_CacheDatas.TryGetValue(url, out var entry)) m_CacheDatas[url] = entry = PimResourceLoaderCacheData.Create(url);
        if (result is Sprite sprite) entry.SetSprite(sprite);
        else if (result is AudioClip clip) entry.SetAudioClip(clip);
        else entry.SetVideoUrl(videoPath);
        return entry;
    }

    static string? WriteVideo(string url, byte[] bytes)
    {
        var path = Path.Combine(VideoFolder, $"_{MediaCourier.StringHash(url)}_{url.Split('/', '\\')[^1]}");
        try
        {
            AtomicFile.Replace(path, bytes, flushToDisk: false);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can not write the video file '{path}': {error.Message}");
            return null;
        }
    }

    void Fill(ResourceCall call, PimResourceLoaderCacheData entry)
    {
        DependencyAssets(call.MarkName, call.Target!, entry);
        if (call.Target is SpriteGraphic graphic) UIUtils.PutSprite(graphic, entry.Sprite, call.isSetNativeSize);
        if (call.Target is AudioSource source)
        {
            (source.Clip, source.Loop) = (entry.AudioClip, true);
            source.Play();
        }
        CheckMask(call.Target);
    }

    /// <summary>A target holds one use for each owner, which moves with it from file to file.</summary>
    void DependencyAssets(string markName, Component target, PimResourceLoaderCacheData entry)
    {
        m_DependencyAssets.GetValueOrDefault((markName, target))?.CacheData.Unspawn();
        m_DependencyAssets[(markName, target)] = new PimResourceLoaderDependency(target, entry);
        entry.Spawn();
    }

    static void Empty(Component target)
    {
        switch (target)
        {
            case SpriteGraphic graphic: graphic.Sprite = null; break;
            case AudioSource source: source.Clip = null; break;
            case VideoPlayer player: player.Url = null; break;
        }
    }

    void AutoReleaseUnusedResources()
    {
        for (var i = 0; i < m_CacheDatas.Count && m_CacheDatas.Count > m_ResourceCapacity; i++)
            if (m_CacheDatas.GetAt(i).Value.CanRelease(m_ResourceAutoReleaseInterval)) ReleaseAt(i--);
    }

    void ReleaseAt(int index)
    {
        var (url, entry) = m_CacheDatas.GetAt(index);
        m_CacheDatas.RemoveAt(index);
        MediaCourier.ClearMemoryCache(url);
        if (File.Exists(entry.VideoUrl)) File.Delete(entry.VideoUrl);
        entry.Release();
        PimDebug.LogD("Resource auto released: {0} ", url);
    }

    /// <summary>
    /// Forgets old targets whose request was cancelled. One whose file is still coming stays, however long it takes.
    /// </summary>
    void AutoReleaseUnusedTasks()
    {
        foreach (var (target, task) in m_LoadTask)
        {
            var isOld = task.UseTimeStamp + m_ResourceAutoTaskReleaseInterval < Stage.UnscaledTime;
            if (isOld && !m_LoadingDataInfo.ContainsKey(task.filePath)) m_LoadTask.Remove(target);
        }
    }
}
