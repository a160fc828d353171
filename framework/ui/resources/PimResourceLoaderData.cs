global using PimLoadCallback =
    System.Action<Postcard.Framework.CallBackStatus, string, Postcard.Framework.PimResourceLoaderCacheData?>;

namespace Postcard.Framework;

/// <summary>One call to the loader that waits for its answer.</summary>
sealed record ResourceCall(ResType Kind, PimLoadCallback? Callback)
{
    public string MarkName { get; init; } = "";

    public Component? Target { get; init; }

    public bool isSetNativeSize { get; init; }

    public bool IsPreDownload { get; init; }

    public bool IsPicture => Kind is not (ResType.Audio or ResType.Video);
}

/// <summary>A file that is loading or waiting to, with every call that asked for it.</summary>
sealed class PimResourceLoaderData : IPooled
{
    public string FilePath { get; private set; } = "";

    public List<ResourceCall> Calls { get; } = [];

    public IEnumerable<Component?> Targets => Calls.Select(call => call.Target);

    /// <summary>The callbacks of every call, in the order of the calls.</summary>
    public PimLoadCallback? Callfunc => (PimLoadCallback?)Delegate.Combine([.. Calls.Select(call => call.Callback)]);

    public int TryCount { get; set; }

    /// <summary>Orders the background requests; the highest goes first.</summary>
    public int Priority { get; set; }

    public bool IsLoading => TryCount > 0;

    public bool IsPreDownload => Calls.TrueForAll(call => call.IsPreDownload);

    public ResType ResType => Calls[0].Kind;

    public static PimResourceLoaderData Create(string url, ResourceCall call, int priority)
    {
        var request = Pool.Take<PimResourceLoaderData>();
        (request.FilePath, request.Priority) = (url, priority);
        request.Calls.Add(call);
        return request;
    }

    /// <summary>Another call for the same file; each call brings its own target and callback.</summary>
    public void AddTarget(ResourceCall call) => Calls.Add(call);

    public void Release() => Pool.Return(this);

    public void Clear()
    {
        (FilePath, TryCount, Priority) = ("", 0, 0);
        Calls.Clear();
    }
}

/// <summary>The picture that a target asked for last, and every file that it still waits for.</summary>
sealed class LoadResourceInfo(string filePath)
{
    public string filePath = filePath;
    public double UseTimeStamp = Stage.UnscaledTime;

    public List<string> ReferencefilePath { get; } = [filePath];
}

/// <summary>The one use that a target makes of a loaded file, for one owner.</summary>
sealed record PimResourceLoaderDependency(Component DependencyObj, PimResourceLoaderCacheData CacheData);
