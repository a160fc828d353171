namespace Postcard.Engine;

// Which widget shows which asset, and for which screen or entity, so that closing the one releases the others.
public sealed partial class ResourceManager
{
    readonly Dictionary<object, AssetObjectKey> m_AssetObjDependencyAsset = new(ReferenceEqualityComparer.Instance);

    /// <summary>The asset, now used by the target, when it is loaded already; otherwise null.</summary>
    public object? SpawnAssetObjectTarget(string ownerName, object target, string assetName)
    {
        if (!pool.TryGetValue(assetName, out var pooled)) return null;
        Take(pooled);
        AddDependencyObj(ownerName, target, pooled);
        return pooled.Asset;
    }

    /// <summary>Hands the use that a finished load holds over to the target.</summary>
    public void AddAssetDependencyResource(string ownerName, object target, string assetName, PooledAsset? assetObject = null)
    {
        if ((assetObject ?? pool.GetValueOrDefault(assetName)) is { } pooled) AddDependencyObj(ownerName, target, pooled);
    }

    public void UnspawnAssetObject(string ownerName)
    {
        foreach (var (target, use) in m_AssetObjDependencyAsset)
        {
            if (use.FromName != ownerName) continue;
            GiveBack(use.m_DependencyResource);
            m_AssetObjDependencyAsset.Remove(target);
        }
    }

    public object? PeckAssetObjectTarget(string assetName) => pool.GetValueOrDefault(assetName)?.Asset;

    void AddDependencyObj(string ownerName, object target, PooledAsset pooled)
    {
        if (m_AssetObjDependencyAsset.TryGetValue(target, out var earlier)) GiveBack(earlier.m_DependencyResource);
        m_AssetObjDependencyAsset[target] = new AssetObjectKey(earlier?.FromName ?? ownerName, pooled);
    }

    sealed record AssetObjectKey(string FromName, PooledAsset m_DependencyResource)
    {
        /// <summary>Kept for the owner's own book-keeping; the registry holds one use per target whatever it says.</summary>
        public int ReferenceCount { get; set; }
    }
}
