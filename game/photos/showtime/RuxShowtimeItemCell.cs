/*
 * Draws one showtime chapter and passes the player's taps on. SetData works out the whole look
 * from the chapter's state, and can run again on the same cell for another chapter. A tap on a buy
 * button goes to RuxShowtimeService.ToPay, and its result comes back as a notification, which
 * OnEventHandler receives while the cell is enabled. A bought chapter plays the unlock clip, while
 * a counted advertisement or a finished download redraws through SetData. Each
 * RuxShowtimePhotoItem keeps the photo id it was last given and opens that photo when tapped.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>One chapter of the seasons: its photos, and whatever stands between the player and its deal.</summary>
public sealed class RuxShowtimeItemCell : UICell
{
    const int UnlockClip = 0, Seasons = 4;

    RuxShowtimeData? mShowtimeData;
    string mFormName = "";
    /// <summary>
    /// Holds the answer from the last SetData, so that a finished download redraws the cell only
    /// when its files have gone from missing to present.
    /// </summary>
    bool isResExist;

    RuxShowtimeData Chapter => mShowtimeData!;
    PimShowInfoMain Info => Chapter.ShowtimeInfo;
    ClipAnimation mAnim => Node.Get<ClipAnimation>();
    Image mImage_Mask => Node.Get<Image>("Mask");
    Node mBtn_Buy => Node.Find("Unlock/BuyBtn");
    Node mBtn_Ad => Node.Find("Unlock/AdBtn");
    Node mBtn_Play => field ??= Node.Find("PlayBtn");
    Node mBg_Normal => field ??= Node.Find("Bg1");
    Node mBg_Complete => field ??= Node.Find("Bg2");
    Node mTran_PhotoListMask => field ??= Node.Find("PhotoListMask");
    Node mTran_Download => field ??= Node.Find("Download");
    Node mTran_Load => field ??= mBtn_Buy.Find("imgLoad");
    Label mText_Title => field ??= Node.Get<Label>("Title");
    Label mText_Unopen => field ??= Node.Get<Label>("Unopen");
    Label mText_Price => field ??= mBtn_Buy.Get<Label>("Text");
    Label mText_Ad => field ??= mBtn_Ad.Get<Label>("Text");

    public void SetData(string formName, RuxShowtimeData chapter)
    {
        mAnim.Clear();
        (mFormName, mShowtimeData) = (formName, chapter);
        // Each flag below includes the one before it. A chapter that is unlocked but lacks a file
        // therefore counts as neither open nor unlocked, and shows the download notice without any
        // button.
        isResExist = RuxShowtimeService.CheckResIsExist(Info);
        var isOpen = isResExist && chapter.CheckOpen();
        var isUnlocked = isOpen && chapter.Unlock;
        var isCompleted = isUnlocked && chapter.IsCompleted;

        // The backgrounds follow the chapter's own state rather than isCompleted, so a completed
        // chapter keeps its gold card even while its files are missing.
        mBg_Normal.SetActive(!chapter.IsCompleted);
        mBg_Complete.SetActive(chapter.IsCompleted);
        mBg_Complete.Find("Completed").SetActive(isCompleted);
        mText_Title.Text = PimString.Format(Popups.Text("Show.Chapter"), Info.Id);
        mImage_Mask.Alpha = isUnlocked ? 0 : 1;
        mTran_PhotoListMask.SetActive(!isCompleted);
        mTran_Download.SetActive(!isResExist);
        mText_Unopen.Node.SetActive(isResExist && !isOpen);
        mText_Unopen.Text = chapter.GetOpenDesc();
        ShowPanel("PlayBtn", isUnlocked && !isCompleted);
        ShowPanel("Unlock", isOpen && !isUnlocked);
        ShowPrice();
        // An open chapter shows its first photo before it is unlocked, so the unlock clip only has
        // to fade the veil and the slots need no refresh.
        ShowPhoto(isCompleted ? Seasons : isOpen ? 1 : 0);
    }

    protected override void OnWake()
    {
        mBtn_Buy.Bind("", OnClick_Buy);
        mBtn_Ad.Bind("", OnClick_Buy);
        mBtn_Play.Bind("", OnClick_Play);
    }

    protected override void OnEnable() => PimNotification.AddNotification(EventId, OnEventHandler);

    protected override void OnDisable() => PimNotification.RemoveNotification(EventId, OnEventHandler);

    void OnEventHandler(object sender, PimGameEventArgs e)
    {
        if (mShowtimeData is null) return;
        switch (e as PimEventArgs)
        {
            case { EventType: Showtime_RefreshBuyState, UserData: int id } when id == Info.Id:
                // SetData would jump straight to the final look, so the clip makes the change
                // instead. It fades PlayBtn in but never activates it, hence the next line.
                mAnim.PlayAni(UnlockClip);
                mBtn_Play.SetActive(true);
                break;
            case { EventType: Showtime_RefreshAdCount, UserData: int id } when id == Info.Id:
            // The event is not matched to a chapter, so the cell checks its own files again.
            case { EventType: DownLoadResSuccess } when !isResExist && RuxShowtimeService.CheckResIsExist(Info):
                SetData(mFormName, Chapter);
                break;
        }
    }

    /// <summary>Also undoes what the unlock clip did to it for another chapter.</summary>
    void ShowPanel(string path, bool isShown)
    {
        // The clip leaves the unlock panel at scale 0.8, alpha 0 and deaf to the pointer. Without
        // this reset, a locked chapter drawn later in the same cell would have an invisible buy
        // button.
        var panel = Node.Find(path).Scaled(1);
        panel.With<Group>(group => (group.Alpha, group.TakesPointer) = (1, true)).SetActive(isShown);
    }

    void ShowPrice()
    {
        mBtn_Buy.SetActive(Info.Unlock is RuxShowtimeData.UnlockFree or RuxShowtimeData.UnlockByPurchase);
        mBtn_Ad.SetActive(Info.Unlock == RuxShowtimeData.UnlockByAds);
        mText_Ad.Text = $"{Chapter.AdCount}/{Info.UnlockParam}";
        // UnlockParam is the key of the price here, but the number of advertisements in the line
        // above. A price that is not known yet gives null, which shows the spinner and an empty
        // text.
        var price = Info.Unlock == RuxShowtimeData.UnlockByPurchase
            ? RuxPurchaseService.Instance.PurchasePrice.GetValueOrDefault(Info.UnlockParam)?.mPrice
            : Popups.Text("Show.Free");
        mText_Price.Text = price ?? "";
        mTran_Load.SetActive(price is null);
    }

    void ShowPhoto(int count)
    {
        // With a count of 1, slot 0 gets PhotoList[0] and slots 1 to 3 get a silhouette and photo
        // 0. The list is read only below count, so a completed chapter needs four photos.
        foreach (var (index, slot) in Node.Find("PhotoList").Below<RuxShowtimePhotoItem>().Index())
        {
            slot.SetSilhouetteActive(index >= count);
            slot.SetPhoto(mFormName, index < count ? Info.PhotoList[index] : 0);
        }
    }

    void OnClick_Buy()
    {
        // ToPay does not check the chapter's state itself, so a chapter that is closed or already
        // unlocked is stopped here.
        if (Chapter.CheckOpen() && !Chapter.Unlock) RuxShowtimeService.Instance.ToPay(Chapter);
    }

    void OnClick_Play()
    {
        if (Chapter.Unlock) ChapterDeal.Start(RuxGameType.ShowTime, Info.Id, Info.PhotoList[0]);
    }
}

/// <summary>The place of one season's photo, which opens the viewer.</summary>
public sealed class RuxShowtimePhotoItem : Component
{
    int mPhotoId;

    Node mTran_Silhouette => field ??= Node.Find("silhouette");

    public void SetSilhouetteActive(bool isActive) => mTran_Silhouette.SetActive(isActive);

    /// <summary>With 0 the slot forgets the photo that it showed for another chapter.</summary>
    public void SetPhoto(string formName, int photoId)
    {
        mPhotoId = photoId;
        var photo = photoId > 0 ? RuxPhotoService.Instance.GetPhotoDataTable(photoId) : null;
        Node.Get<PhotoThumbnail>("Mask/photo").Show(formName, photo);
    }

    protected override void OnWake() => Node.Bind("", OnClick_Photo);

    void OnClick_Photo()
    {
        if (mPhotoId > 0 && RuxPhotoService.Instance.GetPhotoModel(mPhotoId) is { } model)
            Popups.Open(UIFormId.PhotoShowForm, new RuxPhotoShowData { PhotoModel = model });
    }
}
