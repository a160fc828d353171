/*
 * Fills one chapter card of the selected guide together with its step marks. SetData stores the
 * guide and chapter, binds the press and starts the picture, but leaves the card's mask and play
 * sign to UpdateState, which the owner has to call afterwards. A finished download arrives through
 * UpdateDownRes and runs UpdatePhoto again, so files are fetched one after another. SetInView is
 * made for repeated calls and touches nothing but the video and the silhouette.
 */
namespace Postcard.Game;

/// <summary>The card of one chapter: its first picture, its lock, and the steps that have been read.</summary>
public sealed class RuxJourneyInfoItem : Component
{
    RuxPhotoDataTable? mPhotoDataTable;
    Action<int>? mOnClickPhoto;
    int mActorId, mIndex;
    Button mBtn_Photo = null!;

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    RuxPhotoVideoNode mPhotoVideoNode => Node.Get<RuxPhotoVideoNode>("PhotoNode/Button/PhotoVideoNode");
    RuxPhotoDownNode mPhotoDownNode => Node.Get<RuxPhotoDownNode>("PhotoNode/Button/PhotoDownNode");
    Node mTrans_TalkProgressNode => Node.Find("PhotoNode/TalkProgressNode");
    Image mImage_TalkProgress => field ??= mTrans_TalkProgressNode.Get<Image>("Image");
    Label mText_TalkProgress => field ??= mTrans_TalkProgressNode.Get<Label>("Image/Text");
    Node mTrans_LevelNode => field ??= Node.Find("LevelNode");
    Node mTrans_TopImg => field ??= Node.Find("PhotoNode/TopImg");
    Node mTrans_Play => field ??= Node.Find("PhotoNode/Play");
    List<RuxJourneyLevelItem> mJourneyLevelItemList => field ??= mTrans_LevelNode.Below<RuxJourneyLevelItem>();
    VideoPlayer Video => field ??= mPhotoVideoNode.Node.Get<VideoPlayer>("VideoPlayer");
    Image Poster => field ??= mPhotoVideoNode.Node.Get<Image>("Image");
    Node Blank => field ??= Node.Find("PhotoNode/Button/Blank");

    public static string ChapterTitle(int index) => PimString.Format(Popups.Text("Journey.Chapter"), index + 1);

    /// <summary>
    /// The chapter page uses the same text for the dialog after a press on a locked chapter, so
    /// card and dialog name the same level.
    /// </summary>
    public static string LockTips(int actorId, int index) =>
        PimString.Format(Popups.Text("Journey201.LockTips"), Stories.GetIndexUnlockLevel(actorId, index));

    /// <summary>
    /// The selected guide is read once here and kept in mActorId. The refreshes below depend on
    /// that field, so the assignment has to stay first.
    /// </summary>
    public void SetData(PimVuiFormBase form, int index, Action<int> onClickPhoto)
    {
        (mActorId, mIndex, mOnClickPhoto) = (Stories.CurSelectId(), index, onClickPhoto);
        mBtn_Photo = Node.Bind("PhotoNode/Button", () => mOnClickPhoto?.Invoke(mIndex));
        foreach (var (step, box) in mJourneyLevelItemList.Index()) box.SetData(index, step);
        Node.Get<Label>("Title").Text = ChapterTitle(index);
        // Hidden on the last chapter: were JourneyPart 5, indexes 0 to 3 would show it and index 4
        // would not.
        mTrans_TopImg.SetActive(index < RuxJourneyService.JourneyPart - 1);
        Node.Get<Label>("PhotoNode/Mask/Text").Text = LockTips(mActorId, index);
        RefreshTalkProgress();
        RefreshReddot();

        mPhotoVideoNode.Init(form);
        mPhotoDataTable = RuxPhotoService.Instance.GetPhotoDataTable(Stories.GetFirstPhotoId(mActorId, index));
        // Without a photo the card keeps its texts and marks, and UpdateDownRes later ignores all
        // downloads because the field stays null.
        if (mPhotoDataTable is null) return;
        // The node gets its photo before UpdatePhoto, which may at once ask it to show the small
        // picture and start the video.
        mPhotoVideoNode.Open(new RuxPhotoVideoNodeData { PhotoDataTable = mPhotoDataTable });
        UpdatePhoto(mPhotoDataTable);
    }

    /// <summary>
    /// Out of view the video gives way to its poster; it starts again when it comes back. The silhouette under the poster
    /// is drawn only until the poster is there, since a chapter full of them costs a good part of every frame.
    /// </summary>
    public void SetInView(bool isInView)
    {
        Video.Enabled = isInView;
        // Tested on each call instead of waiting for an event, so the silhouette goes at the first
        // call after the poster has its sprite.
        Blank.SetActive(Poster.Sprite is null);
    }

    public void RefreshTalkProgress()
    {
        // With 2 of 5 steps reached the bar fills to 0.4 and the text says 40%; 1 of 3 gives 33%,
        // as the integer division rounds down. PhotoReward must not be empty, or that division
        // throws.
        var reached = Stories.GetPhotoUnlockIndexCount(mActorId, mIndex);
        var steps = Stories.GetJourneyActor201(mActorId)!.PhotoReward.Length;
        mImage_TalkProgress.FillAmount = (float)reached / steps;
        mText_TalkProgress.Text = $"{Math.Min(100, reached * 100 / steps)}%";
    }

    public void UpdateDownRes(string path)
    {
        // Either of the photo's two paths counts, and downloads that belong to other cards fall
        // through.
        if (mPhotoDataTable is { } photo && (path == photo.SmallUrl || path == photo.BigUrl)) UpdatePhoto(photo);
    }

    public void UpdateState()
    {
        var isOpen = Stories.IsIndexUnlock(mActorId, mIndex);
        Node.Find("PhotoNode/Mask").SetActive(!isOpen);
        mTrans_Play.SetActive(isOpen);
        mTrans_TalkProgressNode.SetActive(isOpen);
        Node.Find("PhotoNode/Gif").SetActive(mPhotoDataTable is { IsVideo: true });
        mJourneyLevelItemList.ForEach(box => box.UpdateState());
        RefreshReddot();
    }

    void RefreshReddot() => Node.Find("PhotoNode/Reddot").SetActive(Stories.CheckChapterRedDot(mActorId, mIndex));

    /// <summary>The small picture is fetched first, and the big file only once that is showing.</summary>
    void UpdatePhoto(RuxPhotoDataTable photo)
    {
        // One file is requested per pass. With nothing on disk the first pass shows the waiting
        // state and requests a file; its arrival leads back here, where the picture is shown as
        // soon as no small file is missing and the next file is requested. A pass with nothing
        // missing ends the chain.
        mPhotoDownNode.Init();
        if (MissingFiles.Small(photo).Any()) mPhotoDownNode.AddState(RuxPhotoDownState.Small, autoDowning: true);
        else ShowPhoto();
        if (MissingFiles.Of(photo).FirstOrDefault() is { } next) RuxResourceLoaderService.Instance.ResDownload(next);
    }

    void ShowPhoto()
    {
        mPhotoVideoNode.SetSmallPhoto();
        mPhotoVideoNode.SetVideoPlayerLoop(true);
        mPhotoVideoNode.SetVideoPlayer(autoStartPlay: true);
    }
}

/// <summary>The mark of one step of a chapter, which lights up once the step has been reached.</summary>
public sealed class RuxJourneyLevelItem : Component
{
    int mActorId, mStageIndex, mLevelIndex;

    public void SetData(int stageIndex, int levelIndex)
    {
        (mActorId, mStageIndex, mLevelIndex) = (RuxJourneyService.Instance.CurSelectId(), stageIndex, levelIndex);
        UpdateState();
    }

    public void UpdateState()
    {
        // The mark counts its steps from 0 while the service is asked from 1, so the first mark
        // asks for step 1.
        var isReached = RuxJourneyService.Instance.IsPhotoUnlock(mActorId, mStageIndex, mLevelIndex + 1);
        Node.Find("BoxDefault").SetActive(!isReached);
        Node.Find("BoxDefaultOpen").SetActive(isReached);
    }

    public void OnClick() =>
        PimNotification.Push(this, RuxConstant.Notification.EventId, RuxConstant.Notification.JourneyClickLevelItem, null);
}
