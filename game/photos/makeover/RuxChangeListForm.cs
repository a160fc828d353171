/*
 * Runs the list of makeover chapters, in which a strip of covers and a row of heads show the same
 * selection. OnOpen fills both lists and selects the player's chapter; afterwards the selection
 * follows the strip in OnLateFrame, or a ChangeList_ChangeSelected event in OnDevEventHandle. Both
 * ways end in RefreshButton, which picks the button for the chapter. Chapters count from 0, but
 * their strip items from 1, because item 0 is empty.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Game;

/// <summary>A strip of all makeovers under a row of their heads, with one button for the chapter in the middle.</summary>
public sealed class RuxChangeListForm : RuxChangeOfferForm
{
    const float VanishingDistance = 3000, SmallestScale = 0.5f, VeilRate = 3;

    RecyclingList mRecycleList_Head = null!, mRecycleList_Photo = null!;
    Node mBtn_Back = null!, mBtn_Enjoy = null!;
    List<PimChangeInfoMain> mChangeInfos = [];
    int mCurrentChangeIndex, mCurrentChangeId;

    /// <summary>An item of the strip, which begins and ends with an empty one.</summary>
    int mCurrentSelectIndex;

    protected override string ButtonsPath => "ContentNode/Btns";

    PimChangeInfoMain? Selected => ChapterAt(mCurrentSelectIndex);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Back = Node.Bind("ContentNode/Btns/Back", OnClick_Back).Node;
        mBtn_Enjoy = Node.Bind("ContentNode/Btns/Enjoy", OnClick_Enjoy).Node;
        mRecycleList_Head = Node.Get<RecyclingList>("ContentNode/HeadScroll");
        mRecycleList_Photo = Node.Get<RecyclingList>("ContentNode/PhotoScroll");
        // Read in OnInit only, so OnOpen and the list callbacks work on the same order of
        // chapters.
        mChangeInfos = Makeovers.GetAllChangeInfoMain();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RuxAnalyticsService.Instance.SendChangeOpen();
        mCurrentChangeId = Makeovers.GetShowChangeId();
        // An id that is not in the list gives -1, which becomes the first chapter.
        mCurrentChangeIndex = Math.Max(0, mChangeInfos.FindIndex(chapter => chapter.Id == mCurrentChangeId));
        InitScrollView();
        mRecycleList_Head.MoveTo(mCurrentChangeIndex);
        Select(mCurrentChangeIndex);
        PimDebug.Log($"mCurrentSelectIndex = {mCurrentChangeIndex}");
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        base.OnDevEventHandle(sender, e);
        if (e is PimEventArgs { EventType: ChangeList_ChangeSelected, UserData: int index }) Select(index);
    }

    protected override void OnLateFrame()
    {
        // Covers scrolling by hand, when no Select call is made; the buttons are refreshed only
        // when the nearest item changes.
        if (mCurrentSelectIndex != mRecycleList_Photo.Nearest)
        {
            mCurrentSelectIndex = mRecycleList_Photo.Nearest;
            RefreshButton();
        }
        foreach (var cell in mRecycleList_Photo.Shown) ShowDistance(cell);
        // Reorders only when the middle cover is not already last, rather than in each frame.
        if (mRecycleList_Photo.CellAt(mCurrentSelectIndex)?.Node is { } front && front.Parent!.Children[^1] != front)
            front.BringToFront();
        foreach (var head in mRecycleList_Head.Shown)
            head.Node.Get<RuxChangeListHeadItem>().UpdateSelectState(head.Index == mCurrentSelectIndex - 1);
    }

    /// <summary>
    /// A won chapter gets Enjoy, a locked one Back and an unlocked one a start button; won goes
    /// before unlocked. Over an empty end item the buttons stay as they were.
    /// </summary>
    protected override void RefreshButton()
    {
        if (Selected is not { } chapter) return;
        var (isWon, isUnlocked) = (Makeovers.GetChangeLevelIsFinish(chapter.Id), Makeovers.CheckUnlockLevel(chapter));
        mBtn_Enjoy.SetActive(isWon);
        mBtn_Back.SetActive(!isWon && !isUnlocked);
        ShowStartButton(!isWon && isUnlocked ? chapter : null);
    }

    protected override void Play()
    {
        if (Selected is not { } chapter) return;
        // Comes before the file check, so the chapter is marked paid even when the toast ends the
        // method.
        MarkPaid(chapter);
        if (!RuxChangeService.CheckResIsExist(chapter))
        {
            Popups.Toast("Game.LaterTips");
            return;
        }
        ChapterDeal.Start(RuxGameType.Change, chapter.Id, chapter.Photos[0]);
        Close(true);
    }

    /// <summary>One head for each chapter; the strip has an empty item at each end.</summary>
    void InitScrollView()
    {
        mRecycleList_Head.Begin(mChangeInfos.Count, OnGetHeadItemByIndex);
        mRecycleList_Photo.Begin(mChangeInfos.Count + 2, OnGetPhotoItemByIndex);
    }

    /// <summary>
    /// With 5 chapters the strip has 7 items: item 1 gives chapter 0, while items 0 and 6 ask for
    /// -1 and 5 and give null.
    /// </summary>
    PimChangeInfoMain? ChapterAt(int item) => mChangeInfos.ElementAtOrDefault(item - 1);

    /// <summary>The view is three items wide, so the item before the chapter stands at its edge.</summary>
    void Select(int chapterIndex)
    {
        mRecycleList_Photo.MoveTo(chapterIndex);
        mCurrentSelectIndex = chapterIndex + 1;
        RefreshButton();
    }

    /// <summary>
    /// A neighbour at distance 620 gets scale 1 - 620 / 3000 = 0.79 and veil 0.62. From 1000 on the
    /// veil is full, and from 1500 on the scale stays at 0.5.
    /// </summary>
    void ShowDistance(ListCell cell)
    {
        var distance = Math.Abs(mRecycleList_Photo.DistanceFromMiddle(cell.Index));
        var scale = Math.Max(SmallestScale, 1 - distance / VanishingDistance);
        var item = cell.Node.Get<RuxChangeListPhotoItem>();
        item.UpdateScale(scale);
        item.UpdateMask(Math.Min(1, (1 - scale) * VeilRate));
    }

    ListCell OnGetHeadItemByIndex(int index)
    {
        var cell = mRecycleList_Head.Take("HeadItem");
        cell.Node.Get<RuxChangeListHeadItem>().SetData(this, mChangeInfos[index], index);
        return cell;
    }

    ListCell OnGetPhotoItemByIndex(int index)
    {
        var cell = mRecycleList_Photo.Take("PhotoItem");
        cell.Node.Get<RuxChangeListPhotoItem>().SetData(this, ChapterAt(index));
        return cell;
    }

    void OnClick_Enjoy() => Popups.Open(UIFormId.ChangePhotoForm, Selected);

    /// <summary>
    /// Sends the chapter index, not the strip item; OnDevEventHandle takes it and calls Select.
    /// </summary>
    void OnClick_Back() => Push(ChangeList_ChangeSelected, mCurrentChangeIndex);
}
