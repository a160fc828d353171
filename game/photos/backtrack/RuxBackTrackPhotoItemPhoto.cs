namespace Postcard.Game;

/// <summary>One of a level's two photos: still ahead, to be unlocked, to be played for, or the player's own.</summary>
public sealed class RuxBackTrackPhotoItemPhoto : Component
{
    PimVuiFormBase mFormBase = null!;
    MainLevelCellData mData = null!;
    int mResType;

    static RuxPhotoService Photos => RuxPhotoService.Instance;

    int mPhotoId => mResType == RuxPhotoResType.Picture ? mData.ImageId : mData.VideoId;
    bool IsPassed => mPhotoId != 0 && mData.LevelId < RuxPlayerService.Instance.GetLevel();
    bool IsUnlocked => RuxMainLevelService.Instance.GetMainLevelPhotoUnlock(mData, mResType);
    bool IsPlayable => IsPassed && IsUnlocked && !Photos.IsPhotoCollect(mPhotoId);
    Rig LockAnimation => Node.Get<Rig>("Lock");

    public void SetData(PimVuiFormBase form, MainLevelCellData cell, int resType)
    {
        (mFormBase, mData, mResType) = (form, cell, resType);
        RefreshView();
    }

    public void RefreshView()
    {
        var photo = IsPassed ? Photos.GetPhotoDataTable(mPhotoId) : null;
        Show(IsPassed, "Photo", "Rect");
        Show(!IsPassed, "Silhouette", "Lock");
        Show(IsPassed && !IsUnlocked, "Mask", "Ad");
        Show(IsPlayable, "Play");
        Show(mResType == RuxPhotoResType.Video && photo is { IsVideo: true }, "VideoTag");

        var image = Node.Get<Image>("Photo/Image");
        GameEntry.ResourceLoader.ClearTarget(mFormBase.Name, image);
        if (photo is not null) GameEntry.ResourceLoader.LoadImage(mFormBase.Name, image, photo.SmallUrl);
        if (!IsPassed) LockAnimation.Play("Idle", loop: true);
    }

    protected override void OnWake()
    {
        Node.Bind("", OnClick_Photo);
        Node.Bind("Play", OnClick_Play);
    }

    void Show(bool isShown, params string[] parts)
    {
        foreach (var part in parts) Node.Find(part).SetActive(isShown);
    }

    void OnClick_Photo()
    {
        if (!IsPassed) Rattle();
        else if (!IsUnlocked) TryUnlockPhoto();
        else if (Photos.IsPhotoCollect(mPhotoId)) View();
    }

    void Rattle()
    {
        LockAnimation.Play("Lock");
        LockAnimation.Queue("Idle", loop: true);
    }

    void View()
    {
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
            RuxMainLevelService.Instance.SetMainLevelPhotoUnlock(levelId, mResType);
            RefreshView();
        }
    }

    void OnClick_Play()
    {
        if (!IsPlayable) return;
        var (levelId, photoId) = (mData.LevelId, mPhotoId);
        RuxFormService.Instance.OpenTransition(
            photoId, AdsType.None, () => RuxGameService.Instance.Init(RuxGameType.Main, levelId, photoId, true, false));
    }
}
