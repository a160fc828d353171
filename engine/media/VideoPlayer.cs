using SkiaSharp;

namespace Postcard.Engine;

/// <summary>
/// Plays a local MP4 file, without sound, in the <see cref="Image"/> or <see cref="BoardSprite"/> of its node. It keeps time by
/// the stage's clock, whatever the decoder does, and raises its events from the frame loop. Switching it off stops it.
/// </summary>
public sealed class VideoPlayer : Component
{
    const float LongestStreamedStep = 0.25f;
    const int SmallestSide = 160, LargestSide = 1920;

    VideoFeed? feed;
    bool isWanted, isAtEnd;
    long pass;

    static VideoPlayer() => Statics.OnReset(() => (Streams, DecoderProgram) = (false, "ffmpeg"));

    /// <summary>The first frame is showing.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised at every end, also while looping.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>The file will not play, or will play no further; the player has stopped.</summary>
    public event Action<VideoPlayer, string>? Failed;

    /// <summary>
    /// Set by whoever shows the stage as it runs. Otherwise no decoder runs beside the clock, and a frame is decoded
    /// only for <see cref="Stage.Snapshot"/>.
    /// </summary>
    public static bool Streams { get; set; }

    public static string DecoderProgram { get; set; } = "ffmpeg";

    /// <summary>The path of the file. Setting it stops what was playing.</summary>
    public string? Url
    {
        get;
        set
        {
            Stop();
            field = value;
            if (PlayOnWake) Play();
        }
    }

    public bool IsLooping { get; set; }

    /// <summary>Plays unasked whenever it is given a file or switched on.</summary>
    public bool PlayOnWake { get; set; }

    public bool IsPrepared { get; private set; }

    /// <summary>Also true while a video that was told to play is still being prepared.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the video.</summary>
    public double Time { get; private set; }

    public double Duration => feed?.Info.Seconds ?? 0;

    long Frame => pass * feed!.Info.FrameCount + Math.Min((long)(Time * feed.Info.FrameRate), feed.Info.FrameCount - 1);

    public void Prepare() => isWanted = !string.IsNullOrEmpty(Url);

    public void Play()
    {
        Prepare();
        IsPlaying = isWanted;
        if (isAtEnd) (pass, Time, isAtEnd) = (pass + 1, 0, false);
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Lets go of the file, the decoder and the picture.</summary>
    public void Stop()
    {
        (isWanted, isAtEnd, IsPrepared, IsPlaying, pass, Time) = (false, false, false, false, 0, 0);
        if (feed is null) return;
        if (Node.TryGet<SpriteGraphic>() is { } surface && surface.Sprite == feed.Sprite) surface.Sprite = null;
        feed.Dispose();
        feed = null;
    }

    internal void ShowExactFrame()
    {
        if (IsPrepared && !Streams) feed!.Fetch(Frame, SizeShown());
    }

    protected override void OnEnable()
    {
        if (PlayOnWake) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!isWanted || (feed is null && !TryOpen())) return;
        var hasEnded = IsPrepared && IsPlaying && !Stage.IsPaused && Advance();
        if (Streams) feed!.Follow(Frame, SizeShown(), IsPlaying);

        if (feed!.Error is { } error) Fail(error);
        else if (hasEnded) Ended?.Invoke(this);
        else if (!IsPrepared && (feed.HasPicture || !Streams)) FinishPreparing();
    }

    bool TryOpen()
    {
        try
        {
            feed = new VideoFeed(Url!, VideoInfo.Read(Url!));
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Fail(error.Message);
            return false;
        }
    }

    void FinishPreparing()
    {
        IsPrepared = true;
        Node.TryGet<SpriteGraphic>()?.Sprite = feed!.Sprite;
        Prepared?.Invoke(this);
    }

    /// <summary>Whether the end was reached.</summary>
    bool Advance()
    {
        // After a stall the decoder would have to race through all that was missed.
        Time += Streams ? Math.Min(Stage.UnscaledDelta, LongestStreamedStep) : Stage.UnscaledDelta;
        if (Time < Duration) return false;
        if (IsLooping) (pass, Time) = (pass + 1, Time % Duration);
        else (Time, IsPlaying, isAtEnd) = (Duration, false, true);
        return true;
    }

    void Fail(string reason)
    {
        Log.Warning($"The video '{Url}' cannot be played: {reason}");
        Stop();
        Failed?.Invoke(this, reason);
    }

    SKSizeI SizeShown()
    {
        var natural = feed!.Sprite.Size;
        var local = Node.TryGet<SpriteGraphic>() switch
        {
            BoardSprite board => board.Size ?? natural / Stage.UnitsPerBoardUnit,
            Image image => image.SizeFor(natural, Node.Size),
            _ => default,
        };
        var pixels = Vector2.Abs(local * Node.WorldScale) * Stage.UnitsPerBoardUnit * Stage.PixelScale;
        // Anything smaller is most likely still growing into view.
        if (!(Math.Max(pixels.X, pixels.Y) >= SmallestSide && Math.Min(pixels.X, pixels.Y) >= 2))
            pixels = natural * SmallestSide * 2 / Math.Max(natural.X, natural.Y);
        pixels *= Math.Min(1, LargestSide / Math.Max(pixels.X, pixels.Y));
        return new((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
    }
}
