namespace Postcard.Framework;

public enum MediaLoadStage
{
    LoadedFromMemory, LoadingFromDisk, LoadedFromDisk, LoadingFromSource, LoadedFromSource, Loaded, Failed, Completed,
}

/// <summary>
/// One try at one remote file. Reading, decrypting and decoding happen on workers; its news comes on the main thread.
/// </summary>
public abstract class MediaLoad(string url, ResType kind)
{
    readonly MediaCourier.Settings settings = MediaCourier.settings;
    readonly MediaStore store = MediaCourier.StoreOf(kind);

    /// <summary>Ends with Loaded or Failed, and then Completed.</summary>
    public event Action<MediaLoadStage>? Reached;

    public string Url => url;

    public ResType Kind => kind;

    public bool UseMemoryCache { get; set; } = MediaCourier.settings.useMemoryCache;

    public bool UseDiskCache { get; set; } = MediaCourier.settings.useDiskCache;

    public object? Result { get; private set; }

    public Exception? Error { get; private set; }

    public void Start()
    {
        if (store.Running.TryGetValue(url, out var loads))
        {
            loads.Add(this);
            return;
        }
        store.Running[url] = [this];
        if (UseMemoryCache && store.Memory.TryGetValue(url, out var kept)) Succeed(kept, MediaLoadStage.LoadedFromMemory);
        else if (UseDiskCache && store.HasValidFile(url)) LoadFromDisk();
        else LoadFromSource();
    }

    /// <summary>Runs on a worker, and throws when the bytes are not of its kind.</summary>
    protected abstract object Decode(byte[] plain);

    /// <summary>The last touch, on the main thread.</summary>
    protected virtual object Finish(object decoded) => decoded;

    void LoadFromDisk()
    {
        Reached?.Invoke(MediaLoadStage.LoadingFromDisk);
        var (path, sum, cipher) = (store.PathOf(url), settings.GetLocalMD5(url), MediaCourier.Cipher);
        Stage.Background.Run(ReadFile, decoded => Succeed(Finish(decoded), MediaLoadStage.LoadedFromDisk), DropFile);

        object ReadFile()
        {
            // Damage in the middle of a file passes decryption, and nothing here would decode a video to notice it.
            var bytes = store.Read(path);
            if (MediaCourier.Settings.ComputeMD5(bytes) != sum) throw new InvalidDataException("The cached file is damaged.");
            return Decode(cipher.Decrypt(bytes));
        }

        void DropFile(Exception error)
        {
            store.Drop(url);
            Fail(error);
        }
    }

    void LoadFromSource()
    {
        Reached?.Invoke(MediaLoadStage.LoadingFromSource);
        _ = new HttpTransfer(url, result =>
        {
            if (result.Bytes != null) TakeDownload(result.Bytes);
            else Fail(new IOException(result.Error));
        });
    }

    void TakeDownload(byte[] bytes)
    {
        var (path, cipher) = (store.PathOf(url), MediaCourier.Cipher);
        Stage.Background.Run(DecodeAndStore, Arrive, Fail);

        // Decoding comes first, so that a file which is of no use never counts as downloaded.
        (object Decoded, string? StoredSum) DecodeAndStore()
        {
            var decoded = Decode(cipher.Decrypt(bytes));
            return (decoded, UseDiskCache && store.TryWrite(path, bytes) ? MediaCourier.Settings.ComputeMD5(bytes) : null);
        }

        void Arrive((object Decoded, string? StoredSum) download)
        {
            if (download.StoredSum != null) settings.AddLocalMD5(url, download.StoredSum);
            else if (UseDiskCache) MediaCourier.Settings.Warn($"Can not write the cache file '{path}'.");
            Succeed(Finish(download.Decoded), MediaLoadStage.LoadedFromSource);
        }
    }

    void Succeed(object result, MediaLoadStage origin)
    {
        if (store.Running[url].Exists(load => load.UseMemoryCache)) store.Memory[url] = result;
        End(result, null, origin, MediaLoadStage.Loaded);
    }

    void Fail(Exception error) => End(null, error, MediaLoadStage.Failed);

    void End(object? result, Exception? error, params MediaLoadStage[] stages)
    {
        store.Running.Remove(url, out var loads);
        foreach (var load in loads!)
        {
            (load.Result, load.Error) = (result, error);
            foreach (var stage in stages.Append(MediaLoadStage.Completed)) Log.Guard(() => load.Reached?.Invoke(stage));
        }
    }
}

/// <summary>A load whose result is a <see cref="Sprite"/>.</summary>
public sealed class FutureSprite(string url, float pixelsPerUnit) : MediaLoad(url, ResType.Image)
{
    protected override object Decode(byte[] plain)
    {
        var texture = Texture.Decode(plain) ?? throw new InvalidDataException("The file is not a picture.");
        texture.Name = Url[(Url.LastIndexOf('/') + 1)..];
        return new Sprite(texture) { PixelsPerUnit = pixelsPerUnit };
    }
}

/// <summary>A load whose result is an <see cref="AudioClip"/>; the file is MP3 whatever the format label says.</summary>
public sealed class FutureAudio(string url, string format) : MediaLoad(url, ResType.Audio)
{
    public string AudioFormat => format;

    protected override object Decode(byte[] plain) => Mp3AudioPlayer.Decode(plain);

    protected override object Finish(object decoded) => Mp3AudioPlayer.Limit((AudioClip)decoded);
}

/// <summary>A load whose result is the bytes of the plain video file.</summary>
public sealed class FutureVideo(string url, string format) : MediaLoad(url, ResType.Video)
{
    public string videoFormat => format;

    protected override object Decode(byte[] plain) =>
        plain.Length > 0 ? plain : throw new InvalidDataException("The video is empty.");
}
