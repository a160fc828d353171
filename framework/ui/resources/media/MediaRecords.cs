namespace Postcard.Framework;

/// <summary>The kind of a remote file. Image and SpriteRenderer are both pictures.</summary>
public enum ResType { None, Image, SpriteRenderer, Audio, Video }

/// <summary>The manifest of the resource server.</summary>
public class ResourceConfigData
{
    public string ResourceVersion = "";
    public ResourceMD5Data[]? ResourcesList;
}

/// <summary>One file of the manifest, by its path below the manifest's folder.</summary>
public class ResourceMD5Data
{
    public string Name = "";
    public string MD5 = "";
}

/// <summary>The stored form of the sums of the cached files.</summary>
public class LocalMd5List : ISerializationHooks
{
    public List<string> keys = [];
    public List<string> values = [];
    [NonSerialized] public Dictionary<string, string> target = [];

    public void OnBeforeWrite() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    public void OnAfterRead()
    {
        target.Clear();
        foreach (var (url, sum) in keys.Zip(values)) target[url] = sum;
    }
}
