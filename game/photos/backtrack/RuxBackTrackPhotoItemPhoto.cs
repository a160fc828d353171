/*
 * Shows one photo card and answers its taps. SetData must run first, since it supplies the level
 * data from which the properties work out the state afresh at each use. RefreshView turns that
 * state into a look: silhouette and lock before the level is passed, a masked photo with Ad until
 * it is unlocked, Play until it is collected, and then neither button. OnClick_Photo branches on
 * the same properties, so look and behaviour have to change together.
 */
namespace Postcard.Game;

/// <summary>One of a level's two photos: still ahead, to be unlocked, to be played for, or the player's own.</summary>
public sealed class RuxBackTrackPhotoItemPhoto : Component
{
    PimVuiFormBase mFormBase = null!;
    MainLevelCellData mData = null!;
    int mResType;

    static RuxPhotoService Photos => RuxPhotoService.Instance;

    int mPhotoId => mResType == RuxPhotoResType.Picture ? mData.ImageId : mData.VideoId;
    /// <summary>
    /// An id of 0 never counts as passed, whatever the level. The comparison is strict: a player on
    /// level 12 has passed 11 but not 12.
    /// </summary>
    bool IsPassed => mPhotoId != 0 && mData.LevelId < RuxPlayerService.Instance.GetLevel();
    bool IsUnlocked => RuxMainLevelService.Instance.GetMainLevelPhotoUnlock(mData, mResType);
    bool IsPlayable => IsPassed && IsUnlocked && !Photos.IsPhotoCollect(mPhotoId);
    Rig LockAnimation => Node.Get<Rig>("Lock");

    Node mGo_Photo => field ??= Node.Find("Photo");
    Node mGo_Rect => field ??= Node.Find("Rect");
    Node mGo_Silhouette => field ??= Node.Find("Silhouette");
    Node mGo_Lock => field ??= Node.Find("Lock");
    Node mGo_Mask => field ??= Node.Find("Mask");
    Node mGo_Ad => field ??= Node.Find("Ad");
    Node mBtn_Play => field ??= Node.Find("Play");
    Node mGo_VideoTag => field ??= Node.Find("VideoTag");
    Image mImage_Photo => field ??= mGo_Photo.Get<Image>("Image");

    public void SetData(PimVuiFormBase form, MainLevelCellData cell, int resType)
    {
        (mFormBase, mData, mResType) = (form, cell, resType);
        RefreshView();
    }

    public void RefreshView()
    {
        // Null both for a level not yet passed and for an id that the catalogue lacks; in either
        // case no image is loaded and the video tag stays hidden.
        var photo = IsPassed ? Photos.GetPhotoDataTable(mPhotoId) : null;
        Show(IsPassed, mGo_Photo, mGo_Rect);
        Show(!IsPassed, mGo_Silhouette, mGo_Lock);
        Show(IsPassed && !IsUnlocked, mGo_Mask, mGo_Ad);
        Show(IsPlayable, mBtn_Play);
        Show(mResType == RuxPhotoResType.Video && photo is { IsVideo: true }, mGo_VideoTag);

        // The card is reused for other levels, so its image may still belong to the previous one.
        // Clearing comes before the load and also covers the case in which nothing is loaded.
        GameEntry.ResourceLoader.ClearTarget(mFormBase.Name, mImage_Photo);
        if (photo is not null) GameEntry.ResourceLoader.LoadImage(mFormBase.Name, mImage_Photo, photo.SmallUrl);
        if (!IsPassed) LockAnimation.Play("Idle", loop: true);
    }

    protected override void OnWake()
    {
        Node.Bind("", OnClick_Photo);
        mBtn_Play.Bind("", OnClick_Play);
    }

    static void Show(bool isShown, params Node[] parts)
    {
        foreach (var part in parts) part.SetActive(isShown);
    }

    /// <summary>
    /// No branch matches a photo that is unlocked but not collected, so tapping the card does
    /// nothing then and Play has its own handler.
    /// </summary>
    void OnClick_Photo()
    {
        if (!IsPassed) Rattle();
        else if (!IsUnlocked) TryUnlockPhoto();
        else if (Photos.IsPhotoCollect(mPhotoId)) View();
    }

    void Rattle()
    {
        LockAnimation.Play("Lock");
        // Without this the lock would not go back to its idle loop after the single rattle.
        LockAnimation.Queue("Idle", loop: true);
    }

    void View()
    {
        // The model cannot be null below, because View is reached only after IsPhotoCollect has
        // found the photo in the catalogue.
        if (!Photos.IsResExist(mPhotoId, isBg: true)) Popups.Toast("Game.LaterTips");
        else Popups.Open(UIFormId.PhotoShowForm, new RuxPhotoShowData { PhotoModel = Photos.GetPhotoModel(mPhotoId)! });
    }

    void TryUnlockPhoto()
    {
        // A list that is still gliding may hand this slot another level before the advertisement ends.
        var (levelId, ads) = (mData.LevelId, RuxAdService.Instance);
        ads.WatchFor(AdPlacement.UnlockPhoto, Unlock, customJson: ads.GetCustomJson(levelId));

        void Unlock()
        {
            // The level is the one captured at the tap, while mResType is read now; that works
            // because a slot keeps its type when it changes level. RefreshView then redraws
            // whichever level the slot holds.
            RuxMainLevelService.Instance.SetMainLevelPhotoUnlock(levelId, mResType);
            RefreshView();
        }
    }

    void OnClick_Play()
    {
        if (!IsPlayable) return;
        // Init runs later, from the transition, and mPhotoId is computed from mData, so both
        // values are copied while the slot still holds the tapped level.
        var (levelId, photoId) = (mData.LevelId, mPhotoId);
        RuxFormService.Instance.OpenTransition(
            photoId, AdsType.None, () => RuxGameService.Instance.Init(RuxGameType.Main, levelId, photoId, true, false));
    }
}
