namespace Postcard.Framework;

/// <summary>Items run down a column, and columns go to the right.</summary>
public class PimUIHorizontal() : PimUIGrid(horizontal: true)
{
    public int columnSum => LineCount;
}

/// <summary>Items run along a row, and rows go down.</summary>
public class PimUIVertical() : PimUIGrid(horizontal: false)
{
    public int rowSum => LineCount;
}

/// <summary>A grid of reused cells in the scroll view on its node: copies of "Viewport/item" in "Viewport/Content".</summary>
public abstract class PimUIGrid(bool horizontal) : Component
{
    const int SpareLines = 2;

    readonly Dictionary<int, Node> dic_itemIndex = [];
    int itemWidth, itemHeight, columnCount, rowCount, offsetX, offsetY, m_createCount, m_listCount, lastStartIndex, breadth;
    Vector2 m_maskSize;
    UpdateListItemEvent? m_updateItem;

    public delegate void UpdateListItemEvent(Node item, int index);

    protected int LineCount => (m_listCount + CellsPerLine - 1) / CellsPerLine;

    Node itemParent => Node.Find("Viewport/Content");

    Node itemObj => Node.Find("Viewport/item");

    int CellsPerLine => Math.Max(1, horizontal ? rowCount : columnCount);

    int CellLength => horizontal ? itemWidth : itemHeight;

    int Step => CellLength + (horizontal ? offsetX : offsetY);

    int ContentLength => Math.Max(0, CellLength + Step * (LineCount - 1));

    int ShownCount => Math.Min(m_listCount, m_createCount);

    int FirstShown => Math.Min(
        GetStartIndex(horizontal ? itemParent.AnchoredPosition.X : itemParent.AnchoredPosition.Y), m_listCount - ShownCount);

    /// <summary>The size of a cell, and how many columns and rows are in view.</summary>
    public void Init(int width, int heigh, int column, int row)
    {
        (itemWidth, itemHeight, columnCount, rowCount) = (width, heigh, column, row);
        InitData();
    }

    public void SetOffset(int x, int y)
    {
        (offsetX, offsetY) = (x, y);
        breadth = horizontal ? (rowCount - 1) * (y + itemHeight) : (columnCount - 1) * (x + itemWidth);
    }

    /// <summary>Fills the grid and goes back to its start.</summary>
    public void InitList(int count, UpdateListItemEvent? updateItem)
    {
        Resize(count, updateItem);
        Node.Get<ScrollView>().StopMovement();
        itemParent.AnchoredPosition = Vector2.Zero;
        Fill(0);
    }

    /// <summary>Fills the grid where it is scrolled to.</summary>
    public void Refresh(int count, UpdateListItemEvent? updateItem)
    {
        Resize(count, updateItem);
        if (count > 0 && ShownCount <= 0) Log.Error("列表有问题！");
        else Fill(FirstShown);
    }

    public Node GetItem(int index) =>
        (itemParent.Children.ElementAtOrDefault(index) ?? itemObj.Clone(itemParent)).Named($"{index}").Scaled(1);

    public void SetItem(Node item, int index)
    {
        dic_itemIndex[index] = item;
        (item.LocalPosition, item.Name) = (GetPos(index), $"{index}");
        m_updateItem?.Invoke(item, index);
    }

    public Vector2 GetPos(int index)
    {
        var (line, place) = Math.DivRem(index, CellsPerLine);
        return new Vector2(itemWidth + offsetX, -(itemHeight + offsetY)) * (horizontal ? new Vector2(line, place) : new(place, line));
    }

    /// <summary>The first item that needs a cell when the content stands there.</summary>
    public int GetStartIndex(float position)
    {
        var scrolled = horizontal ? -position : position;
        if (scrolled <= CellLength) return 0;
        if (scrolled >= ContentLength - (horizontal ? m_maskSize.X : m_maskSize.Y)) return Math.Max(m_listCount - m_createCount, 0);
        return ((int)MathF.Ceiling(scrolled / Step) - 1) * CellsPerLine;
    }

    public void ShowListCount(Node parent, int num)
    {
        if (parent.Children.Count < num) return;
        for (var i = 0; i < parent.Children.Count; i++) parent.Children[i].SetActive(i < num);
    }

    public void OnValueChange()
    {
        var start = FirstShown;
        if (m_createCount >= m_listCount || start == lastStartIndex) return;
        lastStartIndex = start;
        var wanted = Enumerable.Range(start, m_createCount).ToArray();
        foreach (var (left, entered) in dic_itemIndex.Keys.Except(wanted).Zip(wanted.Except(dic_itemIndex.Keys)).ToArray())
            if (dic_itemIndex.Remove(left, out var cell)) SetItem(cell, entered);
    }

    void InitData()
    {
        if (columnCount < rowCount) rowCount += SpareLines;
        else columnCount += SpareLines;
        m_createCount = Math.Max(0, columnCount * rowCount);
        if (m_createCount == 0)
        {
            Log.Error("横纵不能为0！");
            return;
        }
        var scrollRect = Node.Get<ScrollView>();
        scrollRect.Scrolled -= OnValueChange;
        scrollRect.Scrolled += OnValueChange;
        breadth = horizontal ? rowCount * itemHeight : columnCount * itemWidth;
        itemParent.Pin(Anchor.TopLeft);
        itemObj.Pin(Anchor.TopLeft).Hidden();
        m_maskSize = Node.Size;
    }

    void Resize(int count, UpdateListItemEvent? updateItem)
    {
        (m_listCount, m_updateItem) = (Math.Max(0, count), updateItem);
        itemParent.Size = horizontal ? new(ContentLength, breadth) : new(breadth, ContentLength);
    }

    void Fill(int start)
    {
        lastStartIndex = start;
        dic_itemIndex.Clear();
        for (var cell = 0; cell < ShownCount; cell++) SetItem(GetItem(cell), start + cell);
        ShowListCount(itemParent, ShownCount);
    }
}
