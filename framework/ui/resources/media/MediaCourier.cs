namespace Postcard.Framework;

/// <summary>Loads single remote files from memory, the disk cache or the server.</summary>
public static partial class MediaCourier
{
    static MediaStore pictures = null!, sounds = null!, videos = null!;

    static MediaCourier()
    {
        Begin();
        Statics.OnReset(Begin);
    }

    public static Settings settings { get; private set; } = null!;

    internal static ResourceCipher Cipher { get; private set; } = null!;

    static MediaStore[] Stores => [pictures, sounds, videos];

    /// <summary>Reads the local sums and starts fetching the manifest.</summary>
    public static void Init(string manifestUrl) => settings.Init(manifestUrl);

    public static void SetEncryptionKey(string salt, string password) => Cipher = new ResourceCipher(password, salt);

    public static FutureSprite LoadSprite(string url, float pixelsPerUnit = Stage.UnitsPerBoardUnit) => new(url, pixelsPerUnit);

    public static FutureAudio LoadAudio(string url, string format = "ogg") => new(url, format);

    public static FutureVideo LoadVideo(string url, string format = "mp4") => new(url, format);

    public static bool CacheContains(string url, ResType kind) => MemoryCacheContains(url, kind) || DiskCacheContains(url, kind);

    public static bool MemoryCacheContains(string url, ResType kind) => StoreOf(kind).Memory.ContainsKey(url);

    public static bool DiskCacheContains(string url, ResType kind) => StoreOf(kind).HasValidFile(url);

    public static string DiskCachePath(string url, ResType kind) => StoreOf(kind).PathOf(url);

    /// <summary>Frees what the memory caches hold for the URL.</summary>
    public static void ClearMemoryCache(string url) => Array.ForEach(Stores, store => store.Free(url));

    public static void ClearMemoryCache()
    {
        foreach (var url in Stores.SelectMany(store => store.Memory.Keys).ToArray()) ClearMemoryCache(url);
    }

    /// <summary>Deletes one cached picture.</summary>
    public static void ClearDiskCache(string url) => pictures.Drop(url);

    /// <summary>Deletes every cached picture.</summary>
    public static void ClearDiskCache() => PimFileUtils.DeleteDirectory(pictures.Folder);

    public static void ClearCache()
    {
        ClearMemoryCache();
        ClearDiskCache();
    }

    /// <summary>Names the cache files, so unlike the runtime's own string hash it is the same in every run.</summary>
    public static int StringHash(string text)
    {
        Span<int> halves = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != 0; i++) halves[i % 2] = (halves[i % 2] * 33) ^ text[i];
        return halves[0] + halves[1] * 1566083941;
    }

    internal static MediaStore StoreOf(ResType kind) => kind switch
    {
        ResType.Audio => sounds,
        ResType.Video => videos,
        _ => pictures,
    };

    static void Begin()
    {
        settings = new Settings();
        SetEncryptionKey("", "");
        (pictures, sounds, videos) = (new(settings, "_Texture2D"), new(settings, "_AudioClip"), new(settings, "_Byte[]"));
    }
}
