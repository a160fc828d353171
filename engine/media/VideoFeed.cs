using SkiaSharp;

namespace Postcard.Engine;

/// <summary>Keeps a texture showing the wanted frame of one video. Frames are numbered on through every repeat.</summary>
sealed class VideoFeed(string path, VideoInfo info) : IDisposable
{
    /// <summary>How long a new size must last before the video is decoded at it, and how long that takes to begin.</summary>
    const double SettlingSeconds = 0.4;

    VideoStream? stream, successor;
    SKSizeI lastSize;
    double sizeSince;

    public VideoInfo Info => info;

    public Sprite Sprite { get; } = new(new Texture(info.Width, info.Height) { Name = Path.GetFileName(path) });

    public bool HasPicture { get; private set; }

    public string? Error => stream?.Error;

    /// <summary>Shows the frame, or the latest before it that is ready. Never waits.</summary>
    public void Follow(long frame, SKSizeI size, bool isMoving)
    {
        stream ??= new VideoStream(path, info, size, frame);
        FollowSize(frame + (isMoving ? (long)(SettlingSeconds * info.FrameRate) : 0), size);
        if (successor is { HasFrame: true } && successor.NextFrame <= frame)
        {
            stream.Dispose();
            (stream, successor) = (successor, null);
        }
        Show(stream.TakeUpTo(frame));
    }

    /// <summary>Shows exactly this frame, however long that takes, and leaves no decoder running.</summary>
    public void Fetch(long frame, SKSizeI size)
    {
        using var once = new VideoStream(path, info, size, frame);
        Show(once.WaitForFrame());
    }

    public void Dispose()
    {
        stream?.Dispose();
        successor?.Dispose();
        Sprite.Texture.Dispose();
    }

    // A frame of exactly the size shown is copied instead of scaled. The old decoder plays on until the new one is ready.
    void FollowSize(long firstFrame, SKSizeI size)
    {
        if (size != lastSize)
        {
            (lastSize, sizeSince) = (size, Stage.UnscaledTime);
            successor?.Dispose();
            successor = null;
        }
        if (size != stream!.Size && Stage.UnscaledTime - sizeSince >= SettlingSeconds)
            successor ??= new VideoStream(path, info, size, firstFrame);
    }

    void Show(SKImage? frame)
    {
        if (frame is null) return;
        Sprite.Texture.ShowFrame(frame);
        HasPicture = true;
    }
}
