/*
 * Shows one guide as a cell of the guide list. SetData can be called again with another guide and
 * sets every part anew: cover, price, texts, lock, selection, progress and red dot. While the cell
 * is enabled it listens for notifications itself and redraws the portrait, the advertisement count
 * or the red dot. Selection and unlocking are not heard here; the list passes them in through
 * UpdateSelectState and SetLockState.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The card of one guide: the portrait, the name or else the price, and how much of the story has been read.</summary>
public sealed class RuxJourneyListItem : UICell
{
    PimVuiFormBase mFormBase = null!;
    PimJourneyActor201? mJourneyActor201;
    Action<int>? mOnClick;
    int mSelectId;
    /// <summary>
    /// The small cover file now wanted, or empty without a cover. Finished downloads are compared
    /// with it, so a file for a guide that the cell showed earlier is ignored.
    /// </summary>
    string mPhotoPath = "";

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    /// <summary>
    /// Valid only after SetData; the event handler tests the field itself before it uses this.
    /// </summary>
    PimJourneyActor201 Actor => mJourneyActor201!;
    Node mRectT_Info => field ??= Node.Find("Info");
    Image mImage_Photo => Node.Get<Image>("Info/Photo/Image_Photo");
    Node mTrans_Select => field ??= mRectT_Info.Find("Select");
    Label mText_Coin => field ??= mTrans_LockInfo.Get<Label>("Info/Text");
    Image mImage_PriceIcon => field ??= mTrans_LockInfo.Get<Image>("Info/Icon");
    Node mTrans_PriceLodding => field ??= mTrans_LockInfo.Find("Loading");
    RuxRectMaskProgressBar mRectMask_Progress => field ??= mRectT_Info.Get<RuxRectMaskProgressBar>("Progress");
    Node mTrans_Progress => mRectMask_Progress.Node;
    Label mText_Progress => field ??= mRectT_Info.Get<Label>("Text_Progress");
    Label mText_Name => field ??= mTrans_Info.Get<Label>("Text_Name");
    Label mText_Age => field ??= mTrans_Info.Get<Label>("Text_Age");
    Node mTrans_Reddot => field ??= mRectT_Info.Find("Reddot");
    Node mTrans_Loading => Node.Find("Info/Image_Loading");
    Node mTrans_Lock => Node.Find("Info/Lock");
    Node mTrans_LockInfo => Node.Find("Info/LockInfo");
    Node mTrans_Info => Node.Find("Info/Info");
    /// <summary>
    /// Takes the first rig found under the padlock, which therefore needs at least one.
    /// </summary>
    Rig LockAnimation => mTrans_Lock.Below<Rig>()[0];

    public void SetData(PimVuiFormBase form, int index, int selectId, PimJourneyActor201 actor, Action<int>? onClick)
    {
        (mFormBase, Idx, mJourneyActor201, mOnClick) = (form, index, actor, onClick);
        ShowCover(RuxPhotoService.Instance.GetPhotoDataTable(actor.PhotoShow));
        RefShowPrice();
        mText_Name.Text = Popups.Text(actor.InfoA);
        mText_Age.Text = Popups.Text(actor.InfoB);
        UpdateLockState();
        UpdateSelectState(selectId);
        UpdateProgress();
        RefreshReddot();
    }

    public void UpdateSelectState(int selectId)
    {
        mSelectId = selectId;
        mTrans_Select.SetActive(mSelectId == Actor.Id);
    }

    /// <summary>Lets the padlock spring open, when it is this guide who was unlocked.</summary>
    public void SetLockState(int selectId, bool isAll)
    {
        mSelectId = selectId;
        // The padlock is hidden when the clip has completed. Calling UpdateLockState at once would
        // take it away before it could be seen springing open.
        if (isAll || selectId == Actor.Id) LockAnimation.Play("Show").Completed += UpdateLockState;
        RefreshReddot();
    }

    /// <summary>
    /// Bound once. The handler reads the guide at the moment of the press, so a refilled cell
    /// reports the guide it shows now.
    /// </summary>
    protected override void OnWake() => Node.Bind("", OnClick_Btn);

    void OnClick_Btn() => mOnClick?.Invoke(Actor.Id);

    /// <summary>
    /// Paired with the removal in OnDisable, so a disabled cell hears nothing; whatever it missed
    /// is read afresh by the next SetData.
    /// </summary>
    protected override void OnEnable() => PimNotification.AddNotification(EventId, OnDevEventHandle);

    protected override void OnDisable() => PimNotification.RemoveNotification(EventId, OnDevEventHandle);

    void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // The cell can be enabled before it has been given a guide.
        if (mJourneyActor201 is null || e is not PimEventArgs news) return;
        if (news is { EventType: DownLoadResSuccess, UserData: RuxDownloadResModel file } && file.ResPath == mPhotoPath)
            ShowPhoto();
        if (news is { EventType: JourneyUnlockAdCount, UserData: int actorId } && actorId == Actor.Id) RefShowPrice();
        if (news.EventType == JourneyRedDotUpdate) RefreshReddot();
    }

    void ShowCover(RuxPhotoDataTable? cover)
    {
        mPhotoPath = cover?.SmallUrl ?? "";
        var missing = cover is null ? [] : MissingFiles.Small(cover).ToList();
        // Has to precede ShowPhoto, which loads into the same image; afterwards it would be aimed
        // at the new portrait.
        GameEntry.ResourceLoader.ClearTarget(mFormBase.Name, mImage_Photo);
        // Without a cover nothing is missing, so the silhouette stands there with no loading sign.
        mTrans_Loading.SetActive(missing.Count > 0);
        if (cover is not null && missing.Count == 0)
        {
            ShowPhoto();
            return;
        }
        // Behind the portrait's place, so that a placeholder which loads late cannot cover it.
        UIUtils.ReplaceImageSpriteAsset(
            mFormBase, Node.Get<Image>("Info/Photo/Blank"), "Common", RuxPhotoService.Instance.GetSilhouettePhoto());
        // The portrait follows when the download notification brings a path equal to mPhotoPath.
        RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
    }

    void ShowPhoto()
    {
        mTrans_Loading.SetActive(false);
        GameEntry.ResourceLoader.LoadImage(mFormBase.Name, mImage_Photo, mPhotoPath);
    }

    void RefShowPrice()
    {
        // The advertisement case is tested first, so a guide with an AdCount of 1 or more shows
        // its count whatever its unlock type: 2 watched of 5 gives 2/5. A null text shows the
        // loading sign, while an empty one leaves the place blank.
        var (text, icon) = Price();
        mText_Coin.Text = text ?? "";
        mTrans_PriceLodding.SetActive(text is null);
        mImage_PriceIcon.Node.SetActive(icon is not null);
        if (icon is not null) UIUtils.ReplaceImageSpriteAsset(mFormBase, mImage_PriceIcon, "Common", icon);
    }

    /// <summary>The text is null while the store has not named its price.</summary>
    (string? Text, string? Icon) Price() => Actor switch
    {
        { AdCount: >= 1 } => ($"{Stories.GetJourneyInfoData(Actor.Id)?.UnlockAdCount ?? 0}/{Actor.AdCount}", "ui_Common_icon_ad"),
        { UnlockType: JourneyUnlockType.Level } => (RuxJourneyListNode.LevelNeededBy(Actor), null),
        { UnlockType: JourneyUnlockType.Purchase } => (RuxPurchaseService.Instance.GetPriceText(Actor.UnlimitGiftId), null),
        { UnlockType: JourneyUnlockType.Coins } => ($"{Actor.Price}", "ui_Home_icon_1"),
        _ => ("", null),
    };

    void UpdateLockState()
    {
        // The lock with its price and the block with name and age take turns, so exactly one of
        // them is active.
        var locked = !RuxJourneyListNode.IsUnlocked(Actor);
        mTrans_Lock.SetActive(locked);
        mTrans_LockInfo.SetActive(locked);
        mTrans_Info.SetActive(!locked);
        if (locked) LockAnimation.Play("Idle", loop: true);
    }

    void UpdateProgress()
    {
        // Counts over the whole story: with 4 parts of 5 steps the total is 20, and 7 reached
        // steps give 0.35 and 35%. The total must not be zero, or the integer division throws.
        var (reached, steps) = (Stories.GetPhotoUnlockCount(Actor.Id), RuxJourneyService.JourneyPart * Actor.PhotoReward.Length);
        mRectMask_Progress.progress = (float)reached / steps;
        mText_Progress.Text = $"{reached * 100 / steps}%";
    }

    void RefreshReddot() => mTrans_Reddot.SetActive(Stories.CheckAnyChapterRedDotForActor(Actor.Id));
}
