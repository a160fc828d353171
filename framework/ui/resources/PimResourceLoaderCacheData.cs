/*
 * Holds one loaded file in the form its kind needs, with a use count and a last-use time that
 * decide when it may be freed. Entries come from a pool through Create, receive their content from
 * a setter, and are counted by Spawn and Unspawn. Release hands the entry back to the pool, so its
 * holder must drop it then.
 */
namespace Postcard.Framework;

/// <summary>A loaded remote file, with the number of targets that use it.</summary>
public class PimResourceLoaderCacheData : PimModelBase, IPooled
{
    public Sprite? Sprite { get; private set; }

    public Texture? Texture { get; private set; }

    public AudioClip? AudioClip { get; private set; }

    /// <summary>The path of the decrypted video file.</summary>
    public string? VideoUrl { get; private set; }

    public long LastUseTime { get; private set; }

    public int ResourceCount { get; private set; }

    /// <summary>The file's URL.</summary>
    public string FilePath { get; private set; } = "";

    public static PimResourceLoaderCacheData Create(string url)
    {
        var entry = Pool.Take<PimResourceLoaderCacheData>();
        entry.FilePath = url;
        return entry;
    }

    /// <summary>
    /// Like the other setters, renews the time but leaves the count alone: a loaded file is unused
    /// until Spawn.
    /// </summary>
    public void SetSprite(Sprite sprite) => (Sprite, LastUseTime) = (sprite, Now);

    public void SetTexture(Texture texture) => (Texture, LastUseTime) = (texture, Now);

    public void SetAudioClip(AudioClip clip) => (AudioClip, LastUseTime) = (clip, Now);

    public void SetVideoUrl(string path) => (VideoUrl, LastUseTime) = (path, Now);

    public void Spawn() => (ResourceCount, LastUseTime) = (ResourceCount + 1, Now);

    /// <summary>
    /// Stops at zero, and does not renew the time, so the idle period runs from the last Spawn or
    /// setter.
    /// </summary>
    public void Unspawn() => ResourceCount = Math.Max(0, ResourceCount - 1);

    /// <summary>
    /// The interval is in seconds, the times in milliseconds: with 60, an unused entry qualifies
    /// once more than 60000 ms have passed.
    /// </summary>
    public bool CanRelease(float intervalSeconds) => ResourceCount == 0 && intervalSeconds * 1000 < Now - LastUseTime;

    public void Release() => Pool.Return(this);

    /// <summary>
    /// Only drops the references; it neither disposes the contents nor deletes the video file.
    /// </summary>
    public void Clear() =>
        (Sprite, Texture, AudioClip, VideoUrl, LastUseTime, ResourceCount, FilePath) = (null, null, null, null, 0, 0, "");

    /// <summary>A video file can vanish, since the system may clean the cache folder.</summary>
    internal bool Holds(ResType kind) => kind switch
    {
        ResType.Audio => AudioClip != null,
        ResType.Video => File.Exists(VideoUrl),
        _ => Sprite != null,
    };

    static long Now => PimTimeUtils.CurrentTimeMillis();
}
