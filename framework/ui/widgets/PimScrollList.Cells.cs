namespace Postcard.Framework;

// Making cells and passing them from the items that leave the view to those that enter it. A cell is named by its item.
public sealed partial class PimScrollList
{
    readonly List<Node> mItems = [];
    int mScrollLineIndex;

    /// <summary>The component of each cell that has been filled.</summary>
    public Dictionary<Node, UICell?> ListCells { get; } = [];

    public void SetChildCount(int value, bool forceRender = false)
    {
        childCount = Math.Max(value, 0);
        if (mTotalCount <= 0 || Content is not { } content) return;
        while (mItems.Count < Math.Min(childCount, mTotalCount * PerLine)) CreateItem(mItems.Count);
        SizeContent(content);
        RefreshViewItem();
        if (!IsFirstInit) return;
        IsFirstInit = false;
        onFirstInitPimScrollList?.Invoke();
    }

    public void ResetChildren()
    {
        mItems.Clear();
        foreach (var child in Content?.Children ?? []) child.SetActive(false);
    }

    public Node CreateItem(int index)
    {
        var cell = Content!.Children.ElementAtOrDefault(index) ?? CloneTemplate();
        cell.Pin(Anchor.TopLeft).Sized(ItemSize.X, ItemSize.Y);
        Assign(cell, index);
        mItems.Add(cell);
        return cell;
    }

    /// <summary>Shows the items from that line on; when forced, cells that keep their item are refilled too.</summary>
    public void UpdateRectItem(int line, bool force)
    {
        if (line < 0) return;
        var (start, end) = (line * PerLine, Math.Min(PerLine * (line + mTotalCount), childCount));
        var (kept, free) = SortCells(start, end);
        for (var index = start; index < end; index++)
        {
            if (!kept.TryGetValue(index, out var cell)) Assign(cell = free.Dequeue(), index);
            var needsFill = force || !kept.ContainsKey(index) || (mForceRender && !cell.ActiveSelf);
            cell.SetActive(true);
            if (!needsFill) continue;
            if (mIsSort) cell.SiblingIndex = line < mScrollLineIndex ? index - start : int.MaxValue;
            onItemRender?.Invoke(index, cell);
            OnCellForRowAtIndex(cell, index);
        }
        mScrollLineIndex = line;
    }

    public void OnCellForRowAtIndex(Node cell, int index)
    {
        if (onCellForRowAtIndexPath is null) return;
        if (!ListCells.ContainsKey(cell)) AddCell(cell, cell.TryGet<UICell>());
        onCellForRowAtIndexPath(index, cell, ListCells[cell]);
    }

    public void AddCell(Node node, UICell? cell) => ListCells.TryAdd(node, cell);

    void OnValueChanged()
    {
        if (GetCurLineIndex() != mScrollLineIndex) UpdateRectItem(GetCurLineIndex(), force: false);
    }

    /// <summary>The cells that already stand for an item of the range, and the others, which are hidden.</summary>
    (Dictionary<int, Node> Kept, Queue<Node> Free) SortCells(int start, int end)
    {
        var (kept, free) = (new Dictionary<int, Node>(), new Queue<Node>());
        foreach (var cell in mItems)
        {
            if (int.TryParse(cell.Name, out var index) && index >= start && index < end && kept.TryAdd(index, cell)) continue;
            cell.SetActive(false);
            free.Enqueue(cell);
        }
        return (kept, free);
    }

    void Assign(Node cell, int index) => (cell.Name, cell.AnchoredPosition) = (index.ToString(), PlaceOf(index));

    Node CloneTemplate()
    {
        var cell = item!.Clone().Scaled(1).Hidden();
        cell.SetParent(Content);
        if (Node.Above<PimVuiFormBase>() is { } screen) cell.Below<PimUILocalization>().ForEach(screen.ReLocalization);
        return cell;
    }
}
