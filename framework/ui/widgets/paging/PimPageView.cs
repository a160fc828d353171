using System.Collections;

namespace Postcard.Framework;

/// <summary>A pager of any number of pages, drawn by a small ring of views that wrap around as it is dragged.</summary>
public class PimPageView : Component
{
    const float SecondsPerPage = 0.3f;

    static readonly float[] SwipeSteps = [13, 49.8f, 93.1f, 67.1f, 93.1f, 86.6f, 101.7f, 108.2f, 49.8f, 30.3f];

    public OnItemRender? onItemRender;
    public OnInitViewPage? onInitViewPage;

    /// <summary>The ring; a view's place in it is its id.</summary>
    public List<Node> m_Items = [];

    public int TotalPageNum;

    /// <summary>The share of the width at which a view wraps around, or counts as the current one.</summary>
    public float m_PivotX = 0.5f;

    /// <summary>Despite its name: when set, the pointer works it.</summary>
    public bool m_DisableDrag = true;

    float mRectWidth;
    Vector2 mStartPos;
    Routine? easing;

    public delegate void OnItemRender(int page, Node item);

    public delegate void OnInitViewPage();

    public bool AutoMoving { get; set; }

    public int PageIndex { get; set; }

    public int CenterPageId { get; set; }

    public int LeftPageId { get; set; }

    public int LeftPageIndex { get; set; }

    public static int LoopIndex(int index, int total) => (index % total + total) % total;

    /// <summary>The shorter way round a ring, with its sign.</summary>
    public static int LoopDiff(int center, int target, int total)
    {
        var direct = target - center;
        var around = direct < 0 ? direct + total : direct - total;
        return Math.Abs(direct) < Math.Abs(around) ? direct : around;
    }

    public int LoopPageId(int id) => LoopIndex(id, m_Items.Count);

    public int LoopPageIndex(int index) => LoopIndex(index, TotalPageNum);

    public void StartToCenter(float speed = 0)
    {
        if (AutoMoving || !CanMove) return;
        easing?.Stop();
        easing = StartRoutine(EaseToCenter());
    }

    public void OnPageChange(int target) => PageIndex = target;

    public void OnUpPage() => Swipe(-1);

    public void OnDownPage() => Swipe(1);

    /// <summary>Without two views and a width, wrapping around would never end.</summary>
    bool CanMove => m_Items.Count > 1 && mRectWidth > 0 && TotalPageNum > 0;

    protected override void OnStart()
    {
        Node.GetOrAdd<PimGraphicRect>();
        if (m_DisableDrag) Node.GetOrAdd<PointerRelay>();
        mRectWidth = Node.Width;
        onInitViewPage?.Invoke();
        for (var i = 0; i < m_Items.Count; i++) Put(m_Items[i], mRectWidth * i);
    }

    protected override void OnDisable() => AutoMoving = false;

    static void Put(Node view, float x) => view.LocalPosition = view.LocalPosition with { X = x };

    float XOf(int id) => m_Items[LoopPageId(id)].LocalPosition.X;

    void Swipe(int direction)
    {
        foreach (var step in SwipeSteps) MoveItem(step * direction);
        StartToCenter();
    }

    void MoveItem(float dx)
    {
        var direction = dx >= 0 ? 1 : -1;
        for (var slot = dx >= 0 ? m_Items.Count - 1 : 0; CanMove && slot >= 0 && slot < m_Items.Count;)
        {
            var id = LoopPageId(LeftPageId + slot);
            var view = m_Items[id];
            Put(view, XOf(id) + dx);
            // After a wrap the same slot holds the next view.
            if ((dx >= 0 ? view.OffsetMin.X : -view.OffsetMax.X) > mRectWidth * m_PivotX) Wrap(view, slot, direction);
            else
            {
                NoteIfCentered(id, LoopPageIndex(LeftPageIndex + slot));
                slot -= direction;
            }
        }
    }

    void Wrap(Node view, int slot, int direction)
    {
        Put(view, direction > 0 ? XOf(LeftPageId) - mRectWidth : XOf(LeftPageId - 1) + mRectWidth);
        LeftPageId = LoopPageId(LeftPageId - direction);
        LeftPageIndex = LoopPageIndex(LeftPageIndex - direction);
        onItemRender?.Invoke(LoopPageIndex(LeftPageIndex + slot - direction), view);
    }

    void NoteIfCentered(int id, int page)
    {
        if (page == PageIndex || Math.Abs(XOf(id)) >= mRectWidth * m_PivotX) return;
        (PageIndex, CenterPageId) = (page, id);
        onItemRender?.Invoke(page, m_Items[id]);
    }

    IEnumerator EaseToCenter()
    {
        AutoMoving = true;
        var (distance, page, moved) = (-XOf(CenterPageId), LoopPageIndex(PageIndex), 0f);
        var duration = Math.Abs(distance) / mRectWidth * SecondsPerPage;
        for (var left = duration; left > 0 && AutoMoving; left -= Stage.Delta)
        {
            var place = distance * (1 - left * left / (duration * duration));
            if (place != moved) MoveItem(place - moved);
            moved = place;
            yield return null;
        }
        if (AutoMoving && PageIndex == page) MoveItem(-XOf(CenterPageId));
        AutoMoving = false;
    }

    void Drag(PointerEvent e)
    {
        var travelled = e.Position.X - mStartPos.X;
        if ((PageIndex == 0 && travelled >= 0) || (PageIndex == TotalPageNum - 1 && travelled <= 0)) return;
        MoveItem(e.Delta.X);
        AutoMoving = false;
    }

    /// <summary>A component of its own, so that a pager without it leaves the pointer to what is above it.</summary>
    sealed class PointerRelay : Component, IPressHandler, IDragHandler
    {
        PimPageView? Pager => Node.Get<PimPageView>() is { TotalPageNum: > 1, IsRunning: true } pager ? pager : null;

        public void OnPointerDown(PointerEvent e) => Pager?.AutoMoving = false;

        public void OnPointerUp(PointerEvent e) => Pager?.StartToCenter();

        public void OnBeginDrag(PointerEvent e)
        {
            Pager?.AutoMoving = false;
            Pager?.mStartPos = e.Position;
        }

        public void OnDrag(PointerEvent e) => Pager?.Drag(e);

        public void OnEndDrag(PointerEvent e) => Pager?.StartToCenter();
    }
}
