/*
 * Driven by board events once OnShow has set up the first game. BeginGame resets the node and
 * ShowPhoto picks the picture or video by game type. On a win, Reveal fades the cover; a picture
 * also zooms in and then sends Game_SuccessAnimEnd, while a video is left to play to its end.
 * TreatAsPicture brings a failed video back to the picture's path.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The photo that the deal is played for. It lies behind the cards under a cover, which the win takes off.</summary>
public sealed class RuxScreenPhoto : BackdropEntity, IPressHandler
{
    public const float RestScale = 0.625f;
    const float RevealScale = 0.6875f;
    const int FinishedBasePhoto = 2;

    /// <summary>
    /// Players opened by ShowRow, kept so that ShowPhoto can hide them before it shows something
    /// else.
    /// </summary>
    readonly List<int> playerIds = [];
    RuxGameData? game;
    bool isRevealing;

    /// <summary>What the reveal has to wait for: the zoom of a picture or the end of a video.</summary>
    public int mResType { get; private set; }

    BoardSprite Photo => Node.Get<BoardSprite>("Sprite");

    Group Cover => Node.Get<Group>("Mask");

    /// <summary>The table's counters, unless they still belong to the game before this one.</summary>
    RuxGameLogicData? Progress => RuxGameService.Instance.GetGameLogic()?.Data is { } data && data.GameData == game ? data : null;

    int Collected => Progress?.ChangeCardIds.Count ?? 0;

    int StageIndex => Progress?.CurStage ?? 0;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        // Keeps a photo from an earlier use out of sight until the new one is there.
        Photo.Sprite = null;
        BeginGame(((RuxScreenPhotoData)userData!).GameData);
        UpdateAutoBack();
        Listen();
    }

    protected override void OnEventHandle(object? sender, PimEventArgs news)
    {
        switch (news.EventType)
        {
            case Game_NewLevel: BeginGame(news.UserData as RuxGameData); break;
            case Game_PlaySuccessAnim: Reveal(); break;
            case Game_ChangeBg: ShowPhoto(); break;
            // PhotoAt clamps the index: stage 2 asks for entry 1, and stage 0 for -1, which
            // becomes entry 0.
            case Game_StageComplete: Entities.ShowSlideScreenPhoto(ShowtimePhoto(game!.PhotoId, StageIndex - 1), Id); break;
            case Game_HideChangeScreenPhoto: UpdateMaskAlpha(); break;
            case Game_UpdateAutoBackIndex: UpdateAutoBack(); break;
            case Game_ShowChangeScreenPhoto:
                // The cover stays off until Game_HideChangeScreenPhoto restores it.
                UpdateMaskAlpha(0);
                Entities.ShowChangeSlideScreenPhoto(Id);
                break;
        }
    }

    public void OnPointerClick(PointerEvent e) => Notify(Game_ClickBg);

    void BeginGame(RuxGameData? next)
    {
        (game, isRevealing) = (next, false);
        // An unfinished zoom would work against the rest scale that ShowPhoto sets.
        Node.KillTweens();
        ShowPhoto();
        UpdateMaskAlpha();
    }

    void ShowPhoto()
    {
        Entities.HideAll(playerIds);
        Node.Scale = new(RestScale);
        // The default for every path that shows no row, so that Reveal still zooms and reports its
        // end.
        mResType = RuxPhotoResType.Picture;
        if (GameEntry.Platform.IsSB() && RuxGMService.Instance.isUploadBg)
        {
            GameEntry.ResourceLoader.ClearTarget(RuxConstant.Game.GameResources, Photo);
            Photo.Sprite = RuxGMService.Instance.mGreenImage;
            return;
        }
        if (game == null || !Enum.IsDefined(game.GameType)) return;
        var row = game.GameType switch
        {
            RuxGameType.Change => MakeoverPhoto(game.PhotoId, Collected),
            RuxGameType.ShowTime => ShowtimePhoto(game.PhotoId, StageIndex),
            _ => FindPhoto(game.PhotoId),
        };
        // Without a row, Newbie and Change games choose the base photo by the cards collected so
        // far; the other types take stage 2.
        if (row != null) ShowRow(row);
        else ShowBasePhoto(Photo, game.GameType is RuxGameType.Newbie or RuxGameType.Change ? Collected : FinishedBasePhoto);
    }

    void ShowRow(RuxPhotoDataTable row)
    {
        // Set before a player opens, because TreatAsPicture does nothing unless the type is Video.
        mResType = row.ResType;
        ShowStill(Photo, row);
        if (row.IsVideo) playerIds.Add(Entities.ShowVideoPlayer(row, Id));
        if (!string.IsNullOrEmpty(row.DisplayPic)) playerIds.Add(Entities.ShowDisplayVideoPlayer(row, Id));
    }

    void UpdateAutoBack()
    {
        // 1 shows the day overlay and 2 the night one; any other value, such as the default 0,
        // hides both.
        var index = PimGameEntryBase.Setting.GetInt(RuxConstant.Setting.AutoBackdropIndex, 0);
        Cover.Node.Find("Day").SetActive(index == 1);
        Cover.Node.Find("Night").SetActive(index == 2);
    }

    void UpdateMaskAlpha(float alpha = 1)
    {
        // Otherwise a fade begun by Reveal would go on changing the alpha set here.
        Cover.KillTweens();
        Cover.Alpha = alpha;
    }

    void Reveal()
    {
        // Remembered for a video that fails after the win: TreatAsPicture then starts the zoom
        // that was skipped here.
        isRevealing = true;
        Cover.KillTweens();
        Cover.TweenAlpha(0, 0.5f);
        if (mResType != RuxPhotoResType.Video) ZoomIn();
    }

    void ZoomIn() => Node.TweenScale(RevealScale, 1).OnComplete(() => Notify(Game_SuccessAnimEnd));

    /// <summary>The video will not play, so its poster has to do.</summary>
    public void TreatAsPicture()
    {
        // A repeated call ends here, as the type is already Picture, so no second zoom starts.
        if (mResType != RuxPhotoResType.Video) return;
        mResType = RuxPhotoResType.Picture;
        // Before the win, changing the type is enough, since Reveal will zoom by itself.
        if (isRevealing) ZoomIn();
    }
}
