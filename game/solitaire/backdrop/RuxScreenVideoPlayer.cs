/*
 * Plays the two kinds of video that lie over a photo, each hung below the entity named by OwnerId.
 * BackdropVideo takes the photo from the show data, starts listening and attaches; attaching leads
 * on to Load. When Game_PlaySuccessAnim is heard, RuxScreenVideoPlayer starts its video and later
 * announces the end, while RuxScreenDisplayVideoPlayer, which plays as soon as it is loaded, hides
 * itself.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>A video that lies over the background's poster, until the reveal or for it.</summary>
public abstract class BackdropVideo(int order) : BackdropEntity
{
    protected RuxPhotoDataTable Photo { get; private set; } = null!;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var data = (RuxScreenVideoPlayerData)userData!;
        // Must be set before AttachTo, because attaching runs Load, which reads it.
        Photo = data.PhotoData!;
        Node.Get<BoardSprite>().Order = order;
        Video.IsLooping = true;
        Listen();
        AttachTo(data.OwnerId);
    }

    protected override void OnAttachTo(EntityLogic owner, Node parent, object? userData)
    {
        base.OnAttachTo(owner, parent, userData);
        Load();
    }

    protected override void OnEventHandle(object? sender, PimEventArgs news)
    {
        if (news.EventType == Game_PlaySuccessAnim) OnReveal();
    }

    protected abstract void Load();

    protected abstract void OnReveal();
}

/// <summary>The photo's video, held on its first frame until the win.</summary>
public sealed class RuxScreenVideoPlayer() : BackdropVideo(-9)
{
    bool isRevealing;

    protected override void Load()
    {
        isRevealing = false;
        LoadVideo(Photo.BigUrl, () =>
        {
            // The win can come while the video is still loading. The flag then makes it play at
            // once, rather than wait for a reveal that has already passed.
            if (isRevealing) Video.Play();
            else Video.Prepare();
        });
    }

    protected override void OnReveal()
    {
        isRevealing = true;
        Video.Play();
        FailUnlessPreparedSoon();
    }

    protected override void OnVideoEnded() => Notify(Game_SuccessAnimEnd);

    /// <summary>
    /// A failed video sends no Game_SuccessAnimEnd from here; the owner carries on as for a photo
    /// without video.
    /// </summary>
    protected override void OnVideoFailed() => (AttachedTo as RuxScreenPhoto)?.TreatAsPicture();
}

/// <summary>The photo's short clip, which loops during play.</summary>
public sealed class RuxScreenDisplayVideoPlayer() : BackdropVideo(-8)
{
    protected override void Load() =>
        LoadVideo(RuxResourceLoaderService.Instance.GetFullPath(Photo.ResPath, Photo.DisplayPic), Video.Play);

    protected override void OnReveal() => HideSelf();
}
