namespace Postcard.Engine;

/// <summary>Loads assets by path, answers in a later frame, and keeps each one for as long as it is used.</summary>
public sealed partial class ResourceManager : Manager, IAssetReader
{
    /// <summary>An unused asset is kept this long, since the screen that dropped it often comes straight back.</summary>
    public const float UnusedAssetSeconds = 60;

    readonly Dictionary<string, PooledAsset> pool = [];
    readonly Queue<Action> requests = [];

    /// <summary>How long a picture request may stay unanswered before it is forgotten.</summary>
    public float TaskReleaseInterval { get; set; } = 60;

    public string ReadOnlyPath => Surroundings.Current.PackagedFolder;

    public string ReadWritePath => Surroundings.Current.DataFolder;

    public bool IsLoading => requests.Count > 0;

    /// <summary>The assets that are loaded and released together with the asset of a name.</summary>
    public Dictionary<string, string[]> Dependencies { get; } = [];

    /// <summary>Exactly one callback runs, in a later frame. A success holds a use until <see cref="UnloadAsset"/>.</summary>
    public void LoadAsset<T>(string assetName, Action<T> onLoaded, Action<string>? onFailed = null) where T : class =>
        requests.Enqueue(() => Answer(assetName, onLoaded, onFailed));

    /// <summary>The asset now, without holding a use of it; null when it cannot be loaded or is not a <typeparamref name="T"/>.</summary>
    public T? Peek<T>(string assetName) where T : class =>
        FailureOf(() => Load(assetName)) == null ? pool[assetName].Asset as T : null;

    public void UnloadAsset(object asset)
    {
        if (pool.Values.FirstOrDefault(pooled => pooled.Asset == asset) is { } found) GiveBack(found);
    }

    public int GetUseCount(string assetName) => pool.GetValueOrDefault(assetName)?.Uses ?? 0;

    public override void Tick(float elapsed, float realElapsed)
    {
        for (var waiting = requests.Count; waiting > 0 && requests.TryDequeue(out var next); waiting--) Log.Guard(next);
        ForgetUnused(realElapsed);
    }

    public override void Shutdown() => requests.Clear();

    void Answer<T>(string assetName, Action<T> onLoaded, Action<string>? onFailed) where T : class
    {
        if (FailureOf(() => Load(assetName)) is { } error) onFailed?.Invoke(error);
        else if (pool[assetName].Asset is not T asset) onFailed?.Invoke($"Asset '{assetName}' is not a {typeof(T).Name}.");
        else
        {
            Take(pool[assetName]);
            onLoaded(asset);
        }
    }

    /// <summary>Null when the work on files succeeds, otherwise the reason.</summary>
    static string? FailureOf(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    PooledAsset Load(string assetName)
    {
        if (pool.TryGetValue(assetName, out var pooled)) return pooled;
        var dependencies = Dependencies.GetValueOrDefault(assetName, []).Select(Load).ToArray();
        return pool[assetName] = new PooledAsset(assetName, Open(assetName), dependencies);
    }

    static void Take(PooledAsset pooled)
    {
        pooled.Uses++;
        pooled.UnusedSeconds = 0;
        foreach (var dependency in pooled.Dependencies) Take(dependency);
    }

    static void GiveBack(PooledAsset pooled)
    {
        if (pooled.Uses == 0) return;
        pooled.Uses--;
        foreach (var dependency in pooled.Dependencies) GiveBack(dependency);
    }

    void ForgetUnused(float realSeconds)
    {
        foreach (var (name, pooled) in pool)
            if (pooled.Uses == 0 && (pooled.UnusedSeconds += realSeconds) >= UnusedAssetSeconds) pool.Remove(name);
    }
}

/// <summary>A loaded asset with the number of its users.</summary>
public sealed class PooledAsset(string name, object asset, PooledAsset[] dependencies)
{
    public string Name => name;

    public object Asset => asset;

    internal PooledAsset[] Dependencies => dependencies;

    internal int Uses { get; set; }

    internal float UnusedSeconds { get; set; }
}
