namespace Postcard.Engine;

/// <summary>A tree of values that live only in memory, addressed by dotted paths such as "play.needOffLine".</summary>
public sealed class DataNodeManager : Manager
{
    readonly Dictionary<string, object?> values = [];

    /// <summary>Null when there is no such node or it holds nothing.</summary>
    public object? Get(string path) => values.GetValueOrDefault(path);

    public void Set(string path, object? value) => values[path] = value;

    public bool Has(string path) => values.Keys.Any(key => IsAtOrBelow(key, path));

    /// <summary>Removes the node with everything below it.</summary>
    public void Remove(string path)
    {
        foreach (var key in values.Keys.Where(key => IsAtOrBelow(key, path)).ToArray()) values.Remove(key);
    }

    public override void Shutdown() => values.Clear();

    static bool IsAtOrBelow(string key, string path) => key == path || key.StartsWith(path + ".", StringComparison.Ordinal);
}
