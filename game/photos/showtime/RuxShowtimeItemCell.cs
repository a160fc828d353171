using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>One chapter of the seasons: its photos, and whatever stands between the player and its deal.</summary>
public sealed class RuxShowtimeItemCell : UICell
{
    const int UnlockClip = 0, Seasons = 4;

    RuxShowtimeData? mShowtimeData;
    string mFormName = "";
    bool isResExist;

    RuxShowtimeData Chapter => mShowtimeData!;
    PimShowInfoMain Info => Chapter.ShowtimeInfo;
    ClipAnimation mAnim => Node.Get<ClipAnimation>();
    Image mImage_Mask => Node.Get<Image>("Mask");
    Node mBtn_Buy => Node.Find("Unlock/BuyBtn");
    Node mBtn_Ad => Node.Find("Unlock/AdBtn");

    public void SetData(string formName, RuxShowtimeData chapter)
    {
        mAnim.Clear();
        (mFormName, mShowtimeData) = (formName, chapter);
        isResExist = RuxShowtimeService.CheckResIsExist(Info);
        var isOpen = isResExist && chapter.CheckOpen();
        var isUnlocked = isOpen && chapter.Unlock;
        var isCompleted = isUnlocked && chapter.IsCompleted;

        Node.Find("Bg1").SetActive(!chapter.IsCompleted);
        Node.Find("Bg2").SetActive(chapter.IsCompleted);
        Node.Find("Bg2/Completed").SetActive(isCompleted);
        Node.Get<Label>("Title").Text = PimString.Format(Popups.Text("Show.Chapter"), Info.Id);
        mImage_Mask.Alpha = isUnlocked ? 0 : 1;
        Node.Find("PhotoListMask").SetActive(!isCompleted);
        Node.Find("Download").SetActive(!isResExist);
        Node.Find("Unopen").SetActive(isResExist && !isOpen);
        Node.Get<Label>("Unopen").Text = chapter.GetOpenDesc();
        ShowPanel("PlayBtn", isUnlocked && !isCompleted);
        ShowPanel("Unlock", isOpen && !isUnlocked);
        ShowPrice();
        ShowPhoto(isCompleted ? Seasons : isOpen ? 1 : 0);
    }

    protected override void OnWake()
    {
        mBtn_Buy.Bind("", OnClick_Buy);
        mBtn_Ad.Bind("", OnClick_Buy);
        Node.Bind("PlayBtn", OnClick_Play);
    }

    protected override void OnEnable() => PimNotification.AddNotification(EventId, OnEventHandler);

    protected override void OnDisable() => PimNotification.RemoveNotification(EventId, OnEventHandler);

    void OnEventHandler(object sender, PimGameEventArgs e)
    {
        if (mShowtimeData is null) return;
        switch (e as PimEventArgs)
        {
            case { EventType: Showtime_RefreshBuyState, UserData: int id } when id == Info.Id:
                mAnim.PlayAni(UnlockClip);
                Node.Find("PlayBtn").SetActive(true);
                break;
            case { EventType: Showtime_RefreshAdCount, UserData: int id } when id == Info.Id:
            case { EventType: DownLoadResSuccess } when !isResExist && RuxShowtimeService.CheckResIsExist(Info):
                SetData(mFormName, Chapter);
                break;
        }
    }

    /// <summary>Also undoes what the unlock clip did to it for another chapter.</summary>
    void ShowPanel(string path, bool isShown)
    {
        var panel = Node.Find(path).Scaled(1);
        panel.With<Group>(group => (group.Alpha, group.TakesPointer) = (1, true)).SetActive(isShown);
    }

    void ShowPrice()
    {
        mBtn_Buy.SetActive(Info.Unlock is RuxShowtimeData.UnlockFree or RuxShowtimeData.UnlockByPurchase);
        mBtn_Ad.SetActive(Info.Unlock == RuxShowtimeData.UnlockByAds);
        mBtn_Ad.Get<Label>("Text").Text = $"{Chapter.AdCount}/{Info.UnlockParam}";
        var price = Info.Unlock == RuxShowtimeData.UnlockByPurchase
            ? RuxPurchaseService.Instance.PurchasePrice.GetValueOrDefault(Info.UnlockParam)?.mPrice
            : Popups.Text("Show.Free");
        mBtn_Buy.Get<Label>("Text").Text = price ?? "";
        mBtn_Buy.Find("imgLoad").SetActive(price is null);
    }

    void ShowPhoto(int count)
    {
        foreach (var (index, slot) in Node.Find("PhotoList").Below<RuxShowtimePhotoItem>().Index())
        {
            slot.SetSilhouetteActive(index >= count);
            slot.SetPhoto(mFormName, index < count ? Info.PhotoList[index] : 0);
        }
    }

    void OnClick_Buy()
    {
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

    public void SetSilhouetteActive(bool isActive) => Node.Find("silhouette").SetActive(isActive);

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
