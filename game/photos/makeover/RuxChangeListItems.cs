/*
 * Fills the two kinds of cell by which makeover chapters are browsed: a small head and a large
 * cover. Both get their chapter through SetData. The head keeps no record of being selected; a tap
 * only pushes ChangeList_ChangeSelected with its index, and UpdateSelectState shows the outcome.
 * The cover remembers which photo files it still lacks, and OnDownloaded crosses them off until
 * UpdatePhoto can load the picture.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>The small round picture of a makeover, which brings its cover to the middle.</summary>
public sealed class RuxChangeListHeadItem : Component
{
    int mIndex;

    PhotoThumbnail mImage_Head => field ??= Node.Get<PhotoThumbnail>("HeadMask/Image");
    Node mObj_Mask => field ??= Node.Find("Mask");
    Node mObj_Select => field ??= Node.Find("Select");

    public void SetData(PimVuiFormBase form, PimChangeInfoMain chapter, int index)
    {
        // OnClick sends this index, so a cell that is filled again reports its new place.
        mIndex = index;
        mImage_Head.Show(form.Name, RuxResourceLoaderService.Instance.GetFullPath(chapter.HeadRes, chapter.HeadPic));
        mObj_Mask.SetActive(!RuxChangeService.Instance.CheckUnlockLevel(chapter));
    }

    public void UpdateSelectState(bool isSelected) => mObj_Select.SetActive(isSelected);

    protected override void OnWake() => Node.Bind("", OnClick);

    void OnClick() => PimNotification.Push(this, EventId, ChangeList_ChangeSelected, mIndex);
}

/// <summary>The cover of a makeover: its finished place, blurred until it has been won.</summary>
public sealed class RuxChangeListPhotoItem : DownloadListener
{
    List<string> mDownloadList = [];
    PimVuiFormBase mGuiForm = null!;
    PimChangeInfoMain? mChangeInfoMain;
    bool mFinish;

    static RuxChangeService Makeovers => RuxChangeService.Instance;

    Node mGo_Root => field ??= Node.Find("Root");
    Image mImage_Mask => field ??= Node.Get<Image>("Root/Mask");
    Image mImage_Photo => Node.Get<Image>("Root/Photo/Image");
    Node mGo_PhotoMask => field ??= Node.Find("Root/Photo/Mask");

    public void SetData(PimVuiFormBase form, PimChangeInfoMain? chapter)
    {
        (mGuiForm, mChangeInfoMain, mDownloadList) = (form, chapter, []);
        // A null chapter leaves an empty, hidden cell: UpdatePhoto then returns at once, and
        // OnDownloaded finds nothing to remove in the empty list.
        mGo_Root.SetActive(chapter is not null);
        if (chapter is null) return;
        // Read before the title and the photo, because IsLocked and the blur both depend on it. It
        // is a snapshot, so a win shows only after another SetData.
        mFinish = Makeovers.GetChangeLevelIsFinish(chapter.Id);
        Node.Get<Label>("Root/Text").Text =
            IsLocked(chapter) ? LockedTitle(chapter) : PimString.Format(Popups.Text("Change.Chapter"), chapter.Id);
        UpdatePhoto();
    }

    public void UpdatePhoto()
    {
        if (mChangeInfoMain is not { } chapter) return;
        mDownloadList = [.. MissingFiles.Of(chapter.Photos).Select(file => file.ResPath)];
        var isComplete = mDownloadList.Count == 0;
        Node.Find("Root/Photo/Download").SetActive(!isComplete);
        mGo_PhotoMask.SetActive(isComplete && IsLocked(chapter));
        GameEntry.ResourceLoader.ClearTarget(mGuiForm.Name, mImage_Photo);
        if (!isComplete) return;
        // The last photo is the finished place. A chapter needs at least one photo, or this index
        // throws.
        var url = RuxPhotoService.Instance.GetPhotoFullPath(chapter.Photos[^1], isBg: false);
        GameEntry.ResourceLoader.LoadImage(mGuiForm.Name, mImage_Photo, url, false, (status, _, _) =>
        {
            // The blur works on the loaded picture, so it has to wait for the callback.
            if (status == CallBackStatus.CALL_SUCCESS && !mFinish) mImage_Photo.Node.Get<GaussianBlur>().RenderImage();
        });
    }

    public void UpdateScale(float scale) => mGo_Root.Scale = new(scale);

    public void UpdateMask(float alpha) => mImage_Mask.Alpha = alpha;

    protected override void OnDownloaded(RuxDownloadResModel file)
    {
        // Files of other chapters are not in the list and change nothing. With three files
        // missing, the first two only shorten the list; the third empties it and redraws the
        // cover.
        if (mDownloadList.Remove(file.ResPath) && mDownloadList.Count == 0) UpdatePhoto();
    }

    /// <summary>
    /// Only the first locked chapter names the level that opens it; those behind it get a general
    /// text.
    /// </summary>
    static string LockedTitle(PimChangeInfoMain chapter) => chapter.Id == Makeovers.GetNextChangeId()
        ? PimString.Format(Popups.Text("Change.UnlockLv"), RuxChangeService.GetUnlockLevel(chapter))
        : Popups.Text("Change.ToBeUnlocked");

    /// <summary>
    /// A won chapter never counts as locked, whatever level the player has now.
    /// </summary>
    bool IsLocked(PimChangeInfoMain chapter) => !mFinish && !Makeovers.CheckUnlockLevel(chapter);
}
