/*
 * Turns through the VIP offers in an endless list, with one dot for each offer. OnOpen decides
 * whether the banner shows, and Open and Vip_Refresh both rebuild the offers through RefreshVipId,
 * which also resets dots, pages and timer. The timer moves the list, and the list's NearestChanged
 * in turn updates the dots, restarts the timer and stores the page reached.
 */
namespace Postcard.Game;

/// <summary>A small carousel of the VIP types above the player's own, which turns its pages by itself.</summary>
public sealed class RuxVipBannerNode : VuiFormNode
{
    public const int MonthType = 3;
    const float TurnSeconds = 3;

    readonly List<DotElem> mDotElemList = [];
    RecyclingList mRecycleListView = null!;
    Node mDotsRoot = null!, mDotTemplate = null!;
    List<int> mVipIdList = [];
    /// <summary>
    /// A page number of the endless list, not an index into the offers; OfferAt converts it.
    /// </summary>
    int mCurIndex;
    Timer? mTimer;

    static int OwnedType => RuxVipService.Instance.GetMaxEffectiveVIP();

    public override void Init(PimVuiFormBase owner)
    {
        base.Init(owner);
        mRecycleListView = Node.Get<RecyclingList>("ScrollView");
        mDotsRoot = mRecycleListView.Node.Find("DotsRoot");
        mDotTemplate = mDotsRoot.Find("DotTemplate");
        mRecycleListView.NearestChanged += OnSnapNearestChanged;
        // The offers are still empty here, so OnGetItemByIndex has to cope with a call before
        // Open.
        mRecycleListView.Begin(RecyclingList.Endless, OnGetItemByIndex);
    }

    /// <summary>Shows the banner if there is anything left to offer.</summary>
    public void OnOpen()
    {
        if (RuxFunctionService.Instance.GetFunctionShowState(RuxFunctionType.Vip) && OwnedType < RuxVipService.TopType) Open();
        else Close();
    }

    public override void Open(object? userData = null)
    {
        base.Open(userData);
        RefreshVipId();
        mCurIndex = 0;
        mRecycleListView.MoveTo(0);
        InitSnapTimer();
    }

    public override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        // A hidden banner ignores the news; OnOpen is what shows it again.
        if (Node.ActiveSelf && e is PimEventArgs { EventType: RuxConstant.Notification.Vip_Refresh }) RefreshVipId();
    }

    public override void Close()
    {
        mTimer?.Cancel();
        mTimer = null;
        base.Close();
    }

    public void RefreshVipId()
    {
        mVipIdList = [.. new[] { MonthType, RuxVipService.TopType }.Where(type => type > OwnedType)];
        // Closing here also keeps OfferAt from dividing by zero in the steps below.
        if (mVipIdList.Count == 0)
        {
            Close();
            return;
        }
        ResetDots();
        mRecycleListView.Refresh();
        mRecycleListView.Draggable = mVipIdList.Count > 1;
        InitSnapTimer();
    }

    public void InitSnapTimer()
    {
        mTimer?.Cancel();
        // The old timer is cancelled first, so only one runs. A single offer has nothing to turn
        // to and gets none.
        mTimer = Node.ActiveSelf && mVipIdList.Count > 1 ? Timer.Every(TurnSeconds, TurnPage, this) : null;
    }

    public void ResetDots()
    {
        // At most one of these two acts, since a count of zero or less does nothing. Going from
        // two dots to one, the first gets −1 and the second 1.
        AppendDots(mVipIdList.Count - mDotElemList.Count);
        RemoveDots(mDotElemList.Count - mVipIdList.Count);
        UpdateAllDots();
    }

    public void UpdateAllDots()
    {
        if (mVipIdList.Count > 0) RefreshAllDots(OfferAt(mRecycleListView.Nearest));
    }

    public void RefreshAllDots(int selected)
    {
        foreach (var (index, dot) in mDotElemList.Index())
        {
            dot.mDotSelect.SetActive(index == selected);
            dot.mDotNormal.SetActive(index != selected);
        }
    }

    public void CreateDots(int count) => AppendDots(count);

    public void AppendDots(int count)
    {
        for (var i = 0; i < count; i++) CreateOneDot(mDotsRoot, mDotTemplate);
    }

    public void RemoveDots(int count)
    {
        for (var i = 0; i < count && mDotElemList.Count > 0; i++)
        {
            mDotElemList[^1].mDotElemRoot.Destroy();
            mDotElemList.RemoveAt(mDotElemList.Count - 1);
        }
    }

    void CreateOneDot(Node parent, Node template)
    {
        var dot = template.Clone(parent);
        dot.SetActive(true);
        mDotElemList.Add(new(dot, dot.Find("DotNormal"), dot.Find("DotSelect")));
    }

    ListCell? OnGetItemByIndex(int index)
    {
        if (mVipIdList.Count == 0) return null;
        var page = mRecycleListView.Take("VipBannerItem");
        page.Node.Get<RuxVipBannerItem>().SetData(mVuiFormBase, mVipIdList[OfferAt(index)]);
        return page;
    }

    void OnSnapNearestChanged()
    {
        UpdateAllDots();
        // Starting over gives a page reached by hand its full three seconds too.
        InitSnapTimer();
        mCurIndex = mRecycleListView.Nearest;
    }

    void TurnPage()
    {
        // During a drag the tick is skipped and the index stays, so no page is jumped over
        // afterwards.
        if (!mRecycleListView.IsDragging) mRecycleListView.SnapTo(++mCurIndex);
    }

    /// <summary>
    /// Pages may be negative when the list is pulled backwards. With two offers, page 5 and page −3
    /// both give offer 1. The offers must not be empty.
    /// </summary>
    int OfferAt(int page) => Math.Abs(page) % mVipIdList.Count;

    sealed record DotElem(Node mDotElemRoot, Node mDotNormal, Node mDotSelect);
}
