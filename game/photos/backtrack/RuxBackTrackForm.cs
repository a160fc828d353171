/*
 * Runs the look-back page, where a chapter tab decides which levels the list below shows. OnInit
 * finds the nodes, and OnOpen reads the player's place, fills both lists and sets the progress
 * line. The lists share mCurSelectChapter: a tab click writes it, the photo callback reads it to
 * fill rows, and OnLateFrame reads it for the highlight. Chapters count from 0 in this form and
 * from 1 in the call to the level service.
 */
namespace Postcard.Game;

/// <summary>Looks back over the main levels, chapter by chapter, and offers the photos that were passed by.</summary>
public sealed class RuxBackTrackForm : VuiForm
{
    /// <summary>The progress line's length up to the first level, from one level to the next, and past the last.</summary>
    public const float mProgressStart = 125, mProgressInterval = 437, mProgressEnd = 275;

    /// <summary>
    /// A list row stands for one level with its two photos, so this is a number of levels.
    /// </summary>
    const int mPhotoCount = RuxConstant.Main.ChapterLevelCount;

    RecyclingList mRecycleList_Chapter = null!, mRecycleList_Photo = null!;
    Node mRect_Progress = null!;
    int mChapterCount, mCurSelectChapter;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        mRecycleList_Chapter = Node.Get<RecyclingList>("ContentNode/ChapterList");
        mRecycleList_Photo = Node.Get<RecyclingList>("ContentNode/PhotoList");
        mRect_Progress = Node.Find("ContentNode/PhotoList/Viewport/Content/Line/Progress");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (mChapterCount, var place) = (RuxPlayerService.Instance.GetCurChapter(), RuxPlayerService.Instance.GetCurChapterIndex());
        // In chapter 5 there are five tabs and index 4 is selected. This is set before the lists
        // begin because the photo callback reads it.
        mCurSelectChapter = mChapterCount - 1;
        mRecycleList_Chapter.Begin(mChapterCount, OnGetChapterItemByIndex);
        mRecycleList_Chapter.MoveTo(mCurSelectChapter);
        mRecycleList_Photo.Begin(mPhotoCount, OnGetPhotoItemByIndex);
        // Moves to the level before the current one, so place 6 gives row 5, while place 0 stays
        // at row 0.
        mRecycleList_Photo.MoveTo(Math.Max(place - 1, 0));
        // The bar ends at the current level's stop: place 2 gives 125 + 437 * 2 = 999. On the
        // chapter's last level the extra 275 makes it as long as the whole line.
        mRect_Progress.Height = mProgressStart + mProgressInterval * place + (place == mPhotoCount - 1 ? mProgressEnd : 0);
        RuxMainLevelService.Instance.SetBackTrackEnterLevel();
    }

    protected override void OnLateFrame()
    {
        // SetData leaves the highlight alone and tabs are recycled, so the highlight is set again
        // here for the shown tabs. A tab click therefore needs no refresh of the chapter list.
        foreach (var cell in mRecycleList_Chapter.Shown)
            cell.Node.Get<RuxBackTrackChapterItem>().SetSelectedState(cell.Index == mCurSelectChapter);
    }

    ListCell OnGetChapterItemByIndex(int index)
    {
        var cell = mRecycleList_Chapter.Take("ChapterItem");
        cell.Node.Get<RuxBackTrackChapterItem>().SetData(index, OnClick_Chapter);
        return cell;
    }

    ListCell OnGetPhotoItemByIndex(int index)
    {
        var cell = mRecycleList_Photo.Take("PhotoItem");
        if (cell.IsNew) cell.Node.Below<PimUILocalization>().ForEach(ReLocalization);
        cell.Node.Get<RuxBackTrackPhotoItem>().SetData(this, mCurSelectChapter + 1, index);
        return cell;
    }

    void OnClick_Chapter(int chapter)
    {
        mCurSelectChapter = chapter;
        // The number of rows is the same for each chapter, so the list need not begin again.
        // Refresh is needed because the same indexes now stand for other levels.
        mRecycleList_Photo.MoveTo(0);
        mRecycleList_Photo.Refresh();
    }
}

/// <summary>The tab of one chapter.</summary>
public sealed class RuxBackTrackChapterItem : Component
{
    int mChapter;
    Action<int>? mOnClick;

    Node mGo_Normal => field ??= Node.Find("Button/Normal");
    Node mGo_Select => field ??= Node.Find("Button/Select");
    Label mText_Normal => field ??= mGo_Normal.Get<Label>("Text");
    Label mText_Select => field ??= mGo_Select.Get<Label>("Text");

    /// <summary>
    /// The chapter counts from 0: index 0 is shown as 1, but a click hands back 0. Both faces get
    /// the text, so changing the highlight only swaps them.
    /// </summary>
    public void SetData(int chapter, Action<int> onClick)
    {
        (mChapter, mOnClick) = (chapter, onClick);
        Node.Bind("Button", OnClick_ChapterItem);
        mText_Normal.Text = mText_Select.Text = PimString.Format(Popups.Text("Recovery.Chapter"), chapter + 1);
    }

    public void SetSelectedState(bool isSelected)
    {
        mGo_Normal.SetActive(!isSelected);
        mGo_Select.SetActive(isSelected);
    }

    void OnClick_ChapterItem() => mOnClick?.Invoke(mChapter);
}

/// <summary>One main level, with the picture and the video that it offered.</summary>
public sealed class RuxBackTrackPhotoItem : Component
{
    RuxBackTrackPhotoItemPhoto mPhoto1 => field ??= Node.Get<RuxBackTrackPhotoItemPhoto>("Photo1");
    RuxBackTrackPhotoItemPhoto mPhoto2 => field ??= Node.Get<RuxBackTrackPhotoItemPhoto>("Photo2");

    /// <summary>
    /// The chapter counts from 1 and the index from 0. Photo1 gets the picture and Photo2 the video
    /// each time, which the card's unlock callback depends on. Level 7 is shown as 07, and 123
    /// stays 123.
    /// </summary>
    public void SetData(PimVuiFormBase form, int chapter, int index)
    {
        var cell = RuxMainLevelService.Instance.GetMainLevelCellData(chapter, index);
        mPhoto1.SetData(form, cell, RuxPhotoResType.Picture);
        mPhoto2.SetData(form, cell, RuxPhotoResType.Video);
        Node.Get<Label>("Text").Text = cell.LevelId.ToString("D2");
    }
}
