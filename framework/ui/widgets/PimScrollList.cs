namespace Postcard.Framework;

/// <summary>The base of the component on a list's cell.</summary>
public class UICell : Component
{
    public int Idx { get; set; }
}

/// <summary>Turns the scroll view on its node into a list or grid of any length that keeps only the cells in view.</summary>
public sealed partial class PimScrollList : Component, IDragHandler
{
    public enum Arrangement { Horizontal, Vertical }

    public enum HorizontalAlign { Left, Middle, Right }

    public enum VerticalAlign { Top, Middle, Bottom }

    public enum SMoveType { None, Up, Down }

    public Action? onInitPimScrollList;
    public Action? onFirstInitPimScrollList;
    public Action<int, Node>? onItemRender;
    public Action<int, Node, UICell?>? onCellForRowAtIndexPath;

    /// <summary>The template cell.</summary>
    public Node? item;

    public Arrangement arrangement = Arrangement.Vertical;
    public HorizontalAlign horizontalAlign;
    public VerticalAlign verticalAlign;
    public int maxPerLine = 1;
    public int AddContentY;
    public float rowSpace, columuSpace;
    public float marginTop, marginBottom, marginLeft, marginRight;

    /// <summary>Fits several items of a line to the breadth of the view.</summary>
    public bool mIsAutoLayout = true;

    /// <summary>Refills a hidden cell that comes back for the item that it last showed.</summary>
    public bool mForceRender = true;

    /// <summary>Centres a horizontal list that is shorter than its view.</summary>
    public bool mHorizontalCenter;

    /// <summary>Keeps the cells' sibling order that of their items.</summary>
    public bool mIsSort;

    Vector2 viewPort;
    Vector2 mBeginPos;
    int childCount;

    public bool IsFirstInit { get; set; } = true;

    public bool IsDragging { get; set; }

    public SMoveType MoveType { get; set; }

    public Vector2 ItemSize { get; private set; }

    public ScrollView? ScrollRect => Node.TryGet<ScrollView>();

    public Vector2 ContentSize => Content?.Size ?? Vector2.Zero;

    public int ChildCount { get => childCount; set => SetChildCount(value); }

    public int MaxPerLine { get => maxPerLine; set => SetMaxPerLine(value); }

    public Vector2 ViewPort { get => viewPort; set => SetViewPort(value); }

    public Node? Child { get => item; set => SetItem(value); }

    public Node? Item { get => item; set => item = value; }

    public bool IsAutoLayout { get => mIsAutoLayout; set => mIsAutoLayout = value; }

    public bool ForceRender { get => mForceRender; set => mForceRender = value; }

    public bool HorizontalCenter { get => mHorizontalCenter; set => mHorizontalCenter = value; }

    public bool IsSort { get => mIsSort; set => mIsSort = value; }

    Node? Content => ScrollRect?.Content;

    public void SetArrangement(int value) => arrangement = (Arrangement)value;

    public void SetHorizontal(int value) => horizontalAlign = (HorizontalAlign)value;

    public void SetVerticle(int value) => verticalAlign = (VerticalAlign)value;

    public void SetMaxPerLine(int max)
    {
        maxPerLine = max;
        ReBuild();
    }

    public void SetViewPort(Vector2 port)
    {
        if (Vector2.DistanceSquared(port, viewPort) < 1e-10f) return;
        viewPort = port;
        ReBuild();
    }

    public void ReSize(Vector2 nsize)
    {
        columuSpace = 0;
        if (ScrollRect?.Viewport is { Width: not 0 } view) viewPort = view.Size;
        if (nsize != Vector2.Zero) item?.Size = nsize;
        SetItem(item);
    }

    public void AddChild(int index)
    {
        if (index >= 0) SetChildCount(childCount + 1);
    }

    public void RemoveChild(int index)
    {
        if (index >= 0 && index < childCount) SetChildCount(childCount - 1);
    }

    public void SetCutContentPosition(Vector2 pos) => Content?.AnchoredPosition = pos;

    public Vector2 GetCutContentPosition() => Content?.AnchoredPosition ?? Vector2.Zero;

    public void BackTop() => ScrollTo(0);

    public void BackBottom() => ScrollTo(MaxOffset);

    public void RefreshViewItem() => UpdateRectItem(GetCurLineIndex(), force: true);

    /// <summary>With <paramref name="align"/> 0 the item's line stands at the start of the view, with 1 at its end.</summary>
    public void JumpToViewItem(int index, float align) =>
        ScrollTo(LeadingMargin + LineStep * (index / PerLine) + Math.Clamp(align, 0, 1) * (LineStep - viewPort[Along]));

    public void JumpToViewItem(int index, bool ani) => ScrollRect?.Progress = (float)(index / PerLine) / Math.Max(1, LineCount);

    public void OnBeginDrag(PointerEvent e) => (IsDragging, mBeginPos) = (true, e.Position);

    public void OnDrag(PointerEvent e)
    {
        if (IsVertical && e.Position.Y != mBeginPos.Y) MoveType = e.Position.Y > mBeginPos.Y ? SMoveType.Up : SMoveType.Down;
    }

    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    protected override void OnWake() => Content?.Pin(Anchor.TopLeft);

    protected override void OnStart()
    {
        maxPerLine = PerLine;
        if (ScrollRect is not { Content: not null } view)
        {
            PimDebug.LogD($"ScrollRect {Node.Name} Has No Content, Please Check And Retry.");
            return;
        }
        viewPort = view.Viewport.Width != 0 ? view.Viewport.Size : Node.Size;
        SetItem(item);
        onInitPimScrollList?.Invoke();
    }

    void ScrollTo(float offset)
    {
        ScrollRect?.StopMovement();
        SetCutContentPosition(PositionAt(Math.Clamp(offset, 0, MaxOffset)));
        RefreshViewItem();
    }
}
