namespace Postcard.Framework;

/// <summary>The memory cache, the disk cache and the running loads of one kind of media.</summary>
sealed class MediaStore(MediaCourier.Settings settings, string folderName)
{
    readonly object diskTurn = new();

    public Dictionary<string, object> Memory { get; } = [];

    /// <summary>By URL: the load that does the work, then those that wait for its result.</summary>
    public Dictionary<string, List<MediaLoad>> Running { get; } = [];

    public string Folder => $"{settings.diskSaveLocation}/{folderName}";

    public string PathOf(string url) => $"{Folder}/_{MediaCourier.StringHash(url)}";

    public bool HasValidFile(string url)
    {
        var path = PathOf(url);
        if (!File.Exists(path)) return false;
        var hasSum = settings.GetLocalMD5(url) != null || TryOnDisk(RecordSum);
        return hasSum && settings.CheckMD5(url);

        void RecordSum() => settings.AddLocalMD5(url, MediaCourier.Settings.ComputeMD5(Read(path)));
    }

    /// <summary>Safe on a worker.</summary>
    public byte[] Read(string path)
    {
        lock (diskTurn) return File.ReadAllBytes(path);
    }

    /// <summary>Safe on a worker. It does not wait for the disk, since every read checks the sum.</summary>
    public bool TryWrite(string path, byte[] bytes)
    {
        lock (diskTurn) return TryOnDisk(() => AtomicFile.Replace(path, bytes, flushToDisk: false));
    }

    /// <summary>Forgets the cached file and its sum, so that the next load fetches it.</summary>
    public void Drop(string url)
    {
        settings.CurrentDicFilesMd5.Remove(url);
        TryOnDisk(() => File.Delete(PathOf(url)));
    }

    public void Free(string url)
    {
        if (Memory.TryGetValue(url, out var result)) Free(url, result);
    }

    public void Free(string url, object result)
    {
        if (Memory.GetValueOrDefault(url) == result) Memory.Remove(url);
        if (result is byte[] video) Array.Clear(video);
        else if (result is Sprite picture) picture.Texture.Dispose();
        else (result as IDisposable)?.Dispose();
    }

    static bool TryOnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
