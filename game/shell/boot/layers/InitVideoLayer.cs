/*
 * Starts the intro once two conditions meet, in either order: the video is prepared and a
 * StartPlayVideo event has come. Both paths call PlayerVideo, which does nothing until the second
 * one holds. A skip or the end of the video fires an event that this layer also listens for, and
 * OnVideoEvent then hides it and records Done.
 */
namespace Postcard.Game;

/// <summary>
/// Saved as a number in the settings, so the order must stay; Unseen is 0, the default read when
/// nothing is stored.
/// </summary>
public enum InitVideoState { Unseen, Playing, Done, Waived }

/// <summary>Plays an intro video, with a button to skip it, when the launch step asks for one.</summary>
public sealed class InitVideoLayer : Component
{
    const string StateKey = "InitVideoState";

    Button mBtn_Skip = null!;
    Label mText_Skip = null!;
    VideoPlayer mVideoPlayer = null!;
    bool mIsCanPlay;

    public static InitVideoState State
    {
        get => (InitVideoState)GameEntry.Setting.GetInt(StateKey, 0);
        set => GameEntry.Setting.SetInt(StateKey, (int)value);
    }

    public void PlayerVideo()
    {
        if (!mVideoPlayer.IsPrepared || !mIsCanPlay) return;
        mVideoPlayer.Play();
        mText_Skip.Text = GameEntry.Localization.GetString("Game.EnterSkip");
        mBtn_Skip.Node.SetActive(true);
        // Saved at the start, so a quit halfway leaves Playing behind and not Unseen.
        State = InitVideoState.Playing;
    }

    public void OnClick_Skip()
    {
        mBtn_Skip.Node.SetActive(false);
        mVideoPlayer.Stop();
        InitVideoEventArgs.Fire(this, InitVideoEventType.SkipVideo);
    }

    protected override void OnWake()
    {
        mText_Skip = Node.Get<Label>("Text_Skip");
        mBtn_Skip = Node.Get<Button>("Text_Skip");
        mVideoPlayer = Node.Get<VideoPlayer>("Video Player");
        mBtn_Skip.Clicked += OnClick_Skip;
        mVideoPlayer.Prepared += OnPrepared;
        mVideoPlayer.Ended += OnEnded;
        // Comes after the handlers are attached, so that Prepared can't be missed. With no address
        // nothing is prepared here.
        if (!string.IsNullOrEmpty(mVideoPlayer.Url)) mVideoPlayer.Prepare();
    }

    protected override void OnStart()
    {
        PimNotification.AddNotification(InitVideoEventArgs.EventId, OnVideoEvent);
        mIsCanPlay = false;
        mBtn_Skip.Node.SetActive(false);
    }

    protected override void OnDisable()
    {
        mVideoPlayer.Prepared -= OnPrepared;
        mVideoPlayer.Ended -= OnEnded;
        PimNotification.RemoveNotification(InitVideoEventArgs.EventId, OnVideoEvent);
    }

    void OnPrepared(VideoPlayer player) => PlayerVideo();

    void OnEnded(VideoPlayer player) => InitVideoEventArgs.Fire(this, InitVideoEventType.VideoPlayComplete);

    void OnVideoEvent(object sender, PimGameEventArgs e)
    {
        if (e is InitVideoEventArgs { EventType: InitVideoEventType.StartPlayVideo })
        {
            mIsCanPlay = true;
            PlayerVideo();
            return;
        }
        // Reached by each type other than StartPlayVideo, so skipping and watching to the end
        // finish alike.
        Node.SetActive(false);
        State = InitVideoState.Done;
    }
}
