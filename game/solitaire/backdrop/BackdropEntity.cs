using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

/// <summary>Something that shows a photo or a video behind the board.</summary>
public abstract class BackdropEntity : BoardEntity
{
    /// <summary>How long a reveal waits for a video that is not ready, before it goes on with the poster.</summary>
    const float VideoPatience = 5;

    protected VideoPlayer Video => field ??= Node.Below<VideoPlayer>()[0];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        if (Node.Below<VideoPlayer>().Count == 0) return;
        Video.Ended += _ => OnVideoEnded();
        Video.Failed += (_, _) => OnVideoFailed();
    }

    protected virtual void OnVideoEnded() { }

    protected virtual void OnVideoFailed() { }

    /// <summary>Fetches the file for the player, which shows nothing until its first frame is ready.</summary>
    protected void LoadVideo(string url, Action loaded)
    {
        var showing = Id;
        Video.Url = null;
        GameEntry.ResourceLoader.LoadVideo(GameResources, Video, url, (status, _, file) =>
        {
            if (!IsShown || Id != showing) return;
            if (status != CallBackStatus.CALL_SUCCESS || file == null)
            {
                OnVideoFailed();
                return;
            }
            Video.Url = file.VideoUrl;
            loaded();
        });
    }

    protected void FailUnlessPreparedSoon() => After(VideoPatience, () =>
    {
        if (!Video.IsPrepared) OnVideoFailed();
    });

    /// <summary>The picture, or the poster of a video.</summary>
    protected static void ShowStill(BoardSprite sprite, RuxPhotoDataTable photo) =>
        GameEntry.ResourceLoader.LoadSprite(GameResources, sprite, photo.IsVideo ? photo.SmallUrl : photo.BigUrl);

    protected void ShowBasePhoto(BoardSprite sprite, int stage)
    {
        UIUtils.ReplaceRendererSpriteAsset(Name, sprite, "", RuxPhotoService.Instance.GetBasePhoto(stage));
        GameEntry.ResourceLoader.LocalResCheckMask(sprite);
    }

    protected static RuxPhotoDataTable? FindPhoto(int id) => id > 0 ? RuxPhotoService.Instance.GetPhotoDataTable(id) : null;

    protected static RuxPhotoDataTable? MakeoverPhoto(int chapterId, int step) =>
        PhotoAt(RuxChangeService.Instance.GetChangeInfoMain(chapterId)?.Photos, step);

    protected static RuxPhotoDataTable? ShowtimePhoto(int chapterId, int stage) =>
        PhotoAt(RuxShowtimeService.Instance.GetShowInfoMain(chapterId)?.PhotoList, stage);

    static RuxPhotoDataTable? PhotoAt(int[]? ids, int index) =>
        ids is { Length: > 0 } ? FindPhoto(ids[Math.Clamp(index, 0, ids.Length - 1)]) : null;
}
