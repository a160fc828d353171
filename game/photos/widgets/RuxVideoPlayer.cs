namespace Postcard.Game;

/// <summary>Fetches a remote video and plays it in the image of its node. Only the video last asked for may start.</summary>
public sealed class RuxVideoPlayer : Component
{
    public Color mAlpha1 = Color.White;
    public Color mAlpha0 = Color.White.WithAlpha(0);

    Action<RuxVideoPlayer>? mPrepareComptleteCall;
    Action<bool>? mLoopPointReachedCall;
    string? mCurLoadingPath;

    /// <summary>The surface that shows the frames, on the same node.</summary>
    Image mRawImg => field ??= Node.Get<Image>();

    VideoPlayer Player => Node.Get<VideoPlayer>();

    /// <summary>The prepared video waits for <see cref="PlayVideoPlayer"/>.</summary>
    public void SetData(string formName, string videoUrl, Action<RuxVideoPlayer>? prepareCompleted = null,
        Action<bool>? loopPointReached = null, Action<string>? returnLocalPath = null)
    {
        Clear();
        (mPrepareComptleteCall, mLoopPointReachedCall, mCurLoadingPath) = (prepareCompleted, loopPointReached, videoUrl);
        GameEntry.ResourceLoader.LoadVideo(formName, Player, videoUrl, (status, url, entry) =>
        {
            if (status != CallBackStatus.CALL_SUCCESS || url != mCurLoadingPath || entry?.VideoUrl is not { } file) return;
            Player.Url = file;
            Player.Prepare();
            returnLocalPath?.Invoke(file);
        });
    }

    public void SetLoop(bool isLoop) => Player.IsLooping = isLoop;

    public void PlayVideoPlayer() => Player.Play();

    /// <summary>A video that is still on its way will not start either.</summary>
    public void StopVideoPlayer()
    {
        mCurLoadingPath = null;
        Player.Stop();
    }

    public void Clear()
    {
        StopVideoPlayer();
        Player.Url = "";
    }

    public void Show() => mRawImg.Color = mAlpha1;

    public void Hide() => mRawImg.Color = mAlpha0;

    protected override void OnWake()
    {
        Player.Prepared += OnPrepared;
        Player.Ended += OnEnded;
    }

    protected override void OnDestroy() => mCurLoadingPath = null;

    void OnPrepared(VideoPlayer player)
    {
        player.Pause();
        mPrepareComptleteCall?.Invoke(this);
    }

    void OnEnded(VideoPlayer player) => mLoopPointReachedCall?.Invoke(player.IsLooping);
}
