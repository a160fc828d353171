/*
 * Drives the screen on which the player picks the picture or the video of a main level. OnOpen
 * loads the level's data and the remembered card, then RefreshChoice works out what the choice
 * costs and sets the Play faces, the VIP button and the cards to match. A change of card or of VIP
 * status runs RefreshChoice again. OnClick_Play settles the cost, and Play stores the choice and
 * starts the level.
 */
namespace Postcard.Game;

/// <summary>Lets the player choose whether the next main level is played for its picture or for its video.</summary>
public sealed class RuxSelectPhotoForm : VuiForm
{
    const string SelectPhotoIndexKey = "SelectPhotoIndex";
    const int PictureCard = 0;

    RuxVipBannerNode mVipBannerNode = null!;
    RuxSelectPhotoItem[] mPhotoItems = [];
    Node mBtn_Vip = null!, mPlay_Normal = null!, mPlay_Free = null!, mPlay_Ad = null!;
    MainLevelCellData mMainLevelCellData = null!;
    Label mText_Free = null!;
    int mIndex;
    /// <summary>
    /// Set by Play and cleared by OnOpen; while it is set, card clicks, Play and Back do nothing,
    /// so the choice cannot change under the running transition.
    /// </summary>
    bool isStarting;

    enum PlayState { Normal = 1, Free, Ad }

    static RuxMainLevelService Levels => RuxMainLevelService.Instance;

    static int Level => RuxPlayerService.Instance.GetLevel();

    int SelectPhotoId => RuxSelectPhotoItem.PhotoIdOf(mMainLevelCellData, mIndex);

    /// <summary>
    /// Parameter names count from 1: the video, index 1, reads SelectPhotoFree2.
    /// </summary>
    int FreeChoices => RuxCommonParamService.Instance.GetIntValue($"SelectPhotoFree{mIndex + 1}");

    int FreeChoicesLeft => FreeChoices - Levels.GetUseFreeTimes(mIndex);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mVipBannerNode = Node.Get<RuxVipBannerNode>("VipBannerNode");
        mVipBannerNode.Init(this);
        var buttons = Node.Find("ContentNode/ButtonNode");
        buttons.Bind("Back", OnClick_Back);
        mBtn_Vip = buttons.Bind("Vip", () => Popups.Open(UIFormId.ExternalVipForm, RuxVipService.TopType)).Node;
        var play = buttons.Bind("Play", OnClick_Play).Node;
        (mPlay_Normal, mPlay_Free, mPlay_Ad) = (play.Find("Normal"), play.Find("Free"), play.Find("Ad"));
        mText_Free = mPlay_Free.Get<Label>("Text");
        mPhotoItems = [.. Node.Find("ContentNode/PhotoList").Children.Select(card => card.Get<RuxSelectPhotoItem>())];
        // A click reports the card's place in PhotoList, so the child order must be picture first,
        // then video.
        foreach (var (index, card) in mPhotoItems.Index()) card.Node.Get<Button>().SetListener(() => OnSelecteChanged(index));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        isStarting = false;
        mVipBannerNode.OnOpen();
        mMainLevelCellData = Levels.GetMainLevelCellData(Level);
        if (!mMainLevelCellData.HasCandidates) Levels.CheckMainLevelPhoto(Level);
        mIndex = GameEntry.Setting.GetInt(SelectPhotoIndexKey, PictureCard);
        // Gives the cards their index, which UpdateSelected compares with mIndex when
        // RefreshChoice runs.
        foreach (var (index, card) in mPhotoItems.Index()) card.UpdateContent(Name, index, mMainLevelCellData);
        RefreshChoice();
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        mVipBannerNode.OnDevEventHandle(sender, e);
        if (e is PimEventArgs { EventType: RuxConstant.Notification.Vip_Refresh }) RefreshChoice();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mVipBannerNode.Close();
        base.OnClose(isShutdown, userData);
    }

    /// <summary>
    /// The checks run from no cost to an ad: the picture, a VIP right or a photo already collected
    /// needs no payment. Otherwise, with 3 free choices and 1 used, 2 are left and the state is
    /// Free; with 3 used, 0 are left and it is Ad.
    /// </summary>
    PlayState GetCurSelectPhotoState()
    {
        if (mIndex == PictureCard || RuxVipService.Instance.SelectPhotoMp4Free) return PlayState.Normal;
        if (RuxPhotoService.Instance.IsPhotoCollect(SelectPhotoId)) return PlayState.Normal;
        return FreeChoicesLeft > 0 ? PlayState.Free : PlayState.Ad;
    }

    void RefreshChoice()
    {
        var state = GetCurSelectPhotoState();
        mPlay_Normal.SetActive(state == PlayState.Normal);
        mPlay_Free.SetActive(state == PlayState.Free);
        mPlay_Ad.SetActive(state == PlayState.Ad);
        mBtn_Vip.SetActive(state == PlayState.Ad);
        if (state == PlayState.Free)
            mText_Free.Text = $"{Popups.Text("Game.FreeBtn")}({FreeChoicesLeft}/{FreeChoices})";
        foreach (var card in mPhotoItems) card.UpdateSelected(mIndex);
    }

    void OnSelecteChanged(int index)
    {
        if (index == mIndex || isStarting) return;
        mIndex = index;
        GameEntry.Setting.SetInt(SelectPhotoIndexKey, index);
        RefreshChoice();
    }

    void OnClick_Play()
    {
        if (isStarting) return;
        var state = GetCurSelectPhotoState();
        // Comes before the payment, so a missing file costs neither an ad nor a free choice.
        if (!RuxPhotoService.Instance.IsResExist(SelectPhotoId, isBg: true)) Popups.Toast("Game.LaterTips");
        else if (state == PlayState.Ad)
            RuxAdService.Instance.WatchFor(AdPlacement.UnlockPhoto, Play, null, RuxAdService.Instance.GetCurrentLevelJson());
        else
        {
            if (state == PlayState.Free) Levels.AddUseFreeTimes(mIndex);
            Play();
        }
    }

    void Play()
    {
        isStarting = true;
        // Stored as index plus 1: 1 for the picture, 2 for the video.
        Levels.SetMainLevelSelectResType(mMainLevelCellData.LevelId, mIndex + 1);
        Levels.SetMainLevelPhotoUnlock(mMainLevelCellData.LevelId, mIndex + 1);
        // Fixed here because SelectPhotoId is worked out anew at each read, while the callback may
        // run later.
        var photoId = SelectPhotoId;
        RuxFormService.Instance.OpenTransition(
            photoId, AdsType.None, () => RuxGameService.Instance.Init(RuxGameType.Main, Level, photoId));
    }

    void OnClick_Back()
    {
        if (isStarting) return;
        Close(true);
        RuxGameService.Instance.QuitGame();
    }
}
