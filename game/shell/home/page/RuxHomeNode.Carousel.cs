/*
 * Fills the carousel with the current chapter's cards, poses them as they move and keeps the Play
 * button in step with the middle card. UpdatePhotoList rebuilds the data and brings a card to the
 * middle; the list then asks OnGetPhotoItemByIndex for its cells. On each late frame the shown
 * cells are posed if something moved, and a new nearest cell becomes mCurrentSelectIndex, on which
 * ScrollPageViewChange and OnClick_Play rely.
 */
namespace Postcard.Game;

// The carousel, and the Play button that acts on its middle card. The list has an empty cell at each end, so that the first
// and the last card can reach the middle; a list position is therefore a card's number, counted from 1.
public sealed partial class RuxHomeNode
{
    const float ShrinkDistance = 3000, LeastScale = 0.5f, ShadePerShrink = 3, DarkestShade = 0.8f;
    const float FanOutSeconds = 0.2f, StraightenSeconds = 0.06f, SettledWithin = 12;

    readonly List<HomeItemData> mPhotoItemDatas = [];
    RecyclingList mPhotoList = null!;
    Node mGo_MainPlay = null!, mGo_ChangePlay = null!;
    Label mText_Level = null!;
    int mCurrentSelectIndex;
    bool mPhotoListInited;
    /// <summary>
    /// Share of the full lean, from 0 for upright to 1 for fanned out.
    /// </summary>
    float fanning = 1;
    (float Offset, float Fanning)? posedAt;

    static int LevelCount => Player.GetLevelInfoConfigs(RuxGameType.Main).Length;

    /// <summary>
    /// Five cards give seven positions, of which 0 and 6 are empty.
    /// </summary>
    int PositionCount => mPhotoItemDatas.Count + 2;

    /// <summary>The makeover on offer, else the level to play, else the last card.</summary>
    int PlayablePosition =>
        PositionOf(data => data.IsMakeover) ?? PositionOf(data => data.LevelId == Player.GetLevel()) ?? mPhotoItemDatas.Count;

    protected override void OnLateFrame()
    {
        if (!mPhotoListInited) return;
        UpdateFanning();
        // Cards at rest need no new pose. BringToMiddle sets posedAt to null to force one, since
        // cells may have received new data at an unchanged offset.
        if (posedAt == (mPhotoList.Offset, fanning)) return;
        posedAt = (mPhotoList.Offset, fanning);
        foreach (var cell in mPhotoList.Shown) Pose(ItemOf(cell), mPhotoList.DistanceFromMiddle(cell.Index));
        // The farthest cell gets the lowest sibling index and the nearest the highest, so the
        // middle card lies on top.
        var fromTheOutsideIn = mPhotoList.Shown.OrderByDescending(cell => Math.Abs(cell.Index - mPhotoList.Nearest));
        foreach (var (depth, cell) in fromTheOutsideIn.Index()) cell.Node.SiblingIndex = depth;
        if (mCurrentSelectIndex == mPhotoList.Nearest) return;
        mCurrentSelectIndex = mPhotoList.Nearest;
        ScrollPageViewChange();
    }

    static RuxHomeNodeItem ItemOf(ListCell cell) => cell.Node.Get<RuxHomeNodeItem>();

    /// <summary>
    /// With the player at level 12, card 9 is won and reads Next, card 12 reads Play and card 14
    /// reads Back. The endless entry is caught first, whatever its number.
    /// </summary>
    static string CaptionKey(HomeItemData data) => data.LevelId.CompareTo(Player.GetLevel()) switch
    {
        _ when data.IsEndless => LevelCount < Player.GetLevel() ? "Game.PlayBtn" : "Game.BackBtn",
        < 0 => "Game.NextBtn",
        0 => "Game.PlayBtn",
        > 0 => "Game.BackBtn",
    };

    /// <summary>
    /// Position 0 asks for index -1, which gives null just like an index past the end, so both
    /// empty cells need no special case.
    /// </summary>
    HomeItemData? DataAt(int position) => mPhotoItemDatas.ElementAtOrDefault(position - 1);

    /// <summary>
    /// No match gives null instead of -1, which lets callers chain their fallbacks with ??.
    /// </summary>
    int? PositionOf(Predicate<HomeItemData> match) => mPhotoItemDatas.FindIndex(match) is >= 0 and var index ? index + 1 : null;

    /// <summary>The cards fan out at rest and straighten on the move: a CPU canvas is slow at turned pictures.</summary>
    void UpdateFanning()
    {
        var isSettled = !mPhotoList.IsDragging && Math.Abs(mPhotoList.DistanceFromMiddle(mPhotoList.Nearest)) < SettledWithin;
        // The negative divisor turns the growth into a decline: a frame of 0.02 seconds adds 0.1
        // at rest and takes away about 0.33 on the move.
        fanning = Math.Clamp(fanning + Stage.UnscaledDelta / (isSettled ? FanOutSeconds : -StraightenSeconds), 0, 1);
    }

    void Pose(RuxHomeNodeItem item, float distance)
    {
        // At a distance of 600 the scale is 1 - 600 / 3000 = 0.8 and the shade 0.2 × 3 = 0.6. The
        // shade stops growing at 800, the shrinking at 1500.
        var scale = Math.Clamp(1 - Math.Abs(distance) / ShrinkDistance, LeastScale, 1);
        item.UpdateScale(scale);
        item.UpdateMask(Math.Clamp((1 - scale) * ShadePerShrink, 0, DarkestShade));
        // Slows the lean towards its end: half of the fanning already gives 0.75 of the angle.
        item.UpdateTilt(distance, fanning * (2 - fanning));
    }

    void UpdatePhotoList()
    {
        const int PerChapter = RuxConstant.Main.ChapterLevelCount;
        // With n levels to a chapter, chapter 3 starts at 2n + 1. Numbers beyond the last level
        // are cut, so the last chapter may be shorter.
        var levels = Enumerable.Range((Player.GetCurChapter() - 1) * PerChapter + 1, PerChapter).Where(id => id <= LevelCount);
        mPhotoItemDatas.Clear();
        mPhotoItemDatas.AddRange(levels.Select(HomeItemData.Level));
        // Needs the levels in the list to find its place, and comes before the endless entry so
        // that this stays last.
        InsertOfferedMakeover();
        var isAllWon = LevelCount < Player.GetLevel();
        if (isAllWon) mPhotoItemDatas.Add(new() { LevelId = LevelCount + 1 });

        if (mPhotoListInited) mPhotoList.SetCount(PositionCount);
        else InitPhotoList();
        // Once all levels are won the endless entry is chosen, even if a makeover is on offer.
        BringToMiddle(isAllWon ? mPhotoItemDatas.Count : PlayablePosition);
    }

    void InsertOfferedMakeover()
    {
        if (!RuxFunctionService.Instance.CheckFunctionUnlock(RuxFunctionType.Change)) return;
        var makeovers = RuxChangeService.Instance;
        if (makeovers.GetChangeInfoMain(makeovers.GetCurMainLevelHasChangeLevel()) is not { } chapter) return;
        // A position counted from 1 is also the index behind that card: the level at index 4 has
        // position 5, and inserting at 5 puts the makeover right after it. If its level is not in
        // this chapter, the makeover goes to the front.
        var afterItsLevel = PositionOf(data => data.LevelId == RuxChangeService.GetUnlockLevel(chapter)) ?? 0;
        mPhotoItemDatas.Insert(afterItsLevel, new() { LevelId = chapter.Id, PhotoType = RuxPhotoType.Change });
    }

    void InitPhotoList()
    {
        mPhotoListInited = true;
        (mPhotoList.CreateWithin, mPhotoList.KeepWithin) = (1000, 1100);
        mPhotoList.Begin(PositionCount, OnGetPhotoItemByIndex);
    }

    ListCell? OnGetPhotoItemByIndex(int position)
    {
        // The list may ask beyond either end; null tells it that there is no cell.
        if (position < 0 || position >= PositionCount) return null;
        var data = DataAt(position);
        // Null data falls to the last case, so an empty cell is a main card whose root SetData
        // hides.
        var cell = mPhotoList.Take(data switch
        {
            { IsEndless: true } => "EndlessModeItem",
            { IsMakeover: true } => "ChangePhotoItem",
            _ => "MainPhotoItem",
        });
        // A reused cell has its nodes already and only needs new data.
        if (cell.IsNew) ItemOf(cell).Init();
        ItemOf(cell).SetData(mVuiFormBase, data);
        cell.Node.Below<PimUILocalization>().ForEach(mVuiFormBase.ReLocalization);
        return cell;
    }

    /// <summary>The view is three cells wide, so the card before the wanted one goes to its start.</summary>
    void BringToMiddle(int position)
    {
        (mCurrentSelectIndex, posedAt) = (position, null);
        mPhotoList.MoveTo(position - 1);
        ScrollPageViewChange();
    }

    void ScrollPageViewChange()
    {
        var data = DataAt(mCurrentSelectIndex);
        mGo_ChangePlay.SetActive(data is { IsMakeover: true });
        mGo_MainPlay.SetActive(data is { IsMakeover: false });
        // A makeover leaves this label alone, because its own look replaces the one for levels.
        if (data is not { IsMakeover: true }) mText_Level.Text = data is null ? "" : Popups.Text(CaptionKey(data));
    }

    void OnClick_Play()
    {
        if (DataAt(mCurrentSelectIndex) is not { } data) return;
        // Must be asked before the level comparison, because a makeover's LevelId is a chapter and
        // could equal the player's level by chance. Any other card that is not the level to play
        // only scrolls back to the playable one, and an open treasure event goes before the normal
        // start.
        if (data.IsMakeover) RuxChangeService.Instance.CheckAndOpenChangeListForm(data.LevelId);
        else if (data.LevelId != Player.GetLevel()) BringToMiddle(PlayablePosition);
        else if (RuxTreasureService.Instance.CheckOpen()) Popups.Open(UIFormId.TreasureForm, data);
        else RuxMainLevelService.Instance.CheckOpenSelectPhoto(data.LevelId);
    }
}
