/*
 * Uncovers the next background by sliding a window with the old photo away in three seconds. The
 * base OnShow resets the nodes, then the subclass sets the outgoing picture, decides when to
 * start, and calls Wipe with the end point and the notification to send at the end.
 * RuxSlideScreenPhoto first lets a video play or a still zoom, while RuxChangeSlideScreenPhoto
 * only waits a moment.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>Shows the outgoing photo through a window, and draws the window away from the next photo beneath it.</summary>
public abstract class PhotoWipe : BackdropEntity
{
    const float WipeTime = 3;

    protected Node Window => Node.Find("Mask");

    protected BoardSprite Outgoing => Node.Get<BoardSprite>("Sprite");

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Outgoing.Sprite = null;
        Outgoing.Node.Scale = Vector2.One;
        Window.LocalPosition = Vector2.Zero;
        // The decorations stay hidden while the photo stands still; Wipe turns them on.
        foreach (var decoration in Window.Children) decoration.SetActive(false);
    }

    protected void Wipe(Vector2 end, string eventAtEnd)
    {
        foreach (var decoration in Window.Children) decoration.SetActive(true);
        // Sent before the window moves, while the old photo still covers what lies beneath.
        Notify(Game_ChangeBg);
        Window.TweenLocalPosition(end, WipeTime).Eased(Ease.Linear).For(this).OnComplete(() =>
        {
            HideSelf();
            Notify(eventAtEnd);
        });
    }
}

/// <summary>Between two showtime stages: the photo just won has its moment, and is then wiped off to the left.</summary>
public sealed class RuxSlideScreenPhoto : PhotoWipe
{
    bool isLeaving;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        isLeaving = false;
        var photo = ((RuxScreenVideoPlayerData)userData!).PhotoData;
        // A video photo gets its still too, so there is a picture before the video plays. Without
        // a photo the sprite stays null and only the zoom and wipe run.
        if (photo != null) ShowStill(Outgoing, photo);
        if (photo is not { IsVideo: true })
        {
            ZoomAndLeave();
            return;
        }
        LoadVideo(photo.BigUrl, Video.Play);
        FailUnlessPreparedSoon();
    }

    protected override void OnVideoEnded() => Leave(StartWipe);

    protected override void OnVideoFailed() => ZoomAndLeave();

    void ZoomAndLeave() => Leave(() => Outgoing.Node.TweenScale(1.1f, 1).For(this).OnComplete(StartWipe));

    void Leave(Action how)
    {
        // The end and the failure of a video both lead here, and only the first may start a wipe;
        // a second would send Game_NextStage twice.
        if (isLeaving) return;
        isLeaving = true;
        how();
    }

    void StartWipe() => Wipe(new(-12, 0), Game_NextStage);
}

/// <summary>One step of a makeover, wiped up and down by turns.</summary>
public sealed class RuxChangeSlideScreenPhoto : PhotoWipe
{
    public const float Travel = 16;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var game = RuxGameService.Instance.GameData;
        // The outgoing step is one less than the count: with 3 collected, step 2 is shown. Without
        // a table the count is taken as 1, which gives step 0.
        var collected = RuxGameService.Instance.GetGameLogic()?.GetChangeLevelCompleteCardsCount() ?? 1;
        if (game.GameType == RuxGameType.Newbie) ShowBasePhoto(Outgoing, collected - 1);
        else if (game.GameType == RuxGameType.Change && MakeoverPhoto(game.PhotoId, collected - 1) is { } photo)
            ShowStill(Outgoing, photo);

        // With 2 collected the window goes up to (0, 16) and its decorations sit at (0, -8), on
        // the trailing side; with 3 it goes down and they sit at (0, 8).
        var end = new Vector2(0, collected % 2 == 0 ? Travel : -Travel);
        foreach (var decoration in Window.Children) decoration.LocalPosition = -end / 2;
        After(0.3f, () => Wipe(end, Game_HideChangeScreenPhoto)).Unscaled();
    }
}
