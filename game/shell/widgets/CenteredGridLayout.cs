namespace Postcard.Game;

/// <summary>A grid that centres a short last row and a lone child, and can start from any corner.</summary>
public sealed class CenteredGridLayout : Grid
{
    public bool lastLineCenter { get; set => Change(ref field, value, true); } = true;

    /// <summary>The last row is centred only in a grid of at most this many rows.</summary>
    public int maxLines { get; set => Change(ref field, Math.Max(1, value), true); } = 5;

    public bool singleItemCenter { get; set => Change(ref field, value, true); } = true;

    /// <summary>One of the four corner anchors. The alignment is mirrored together with the cells.</summary>
    public Vector2 StartCorner { get; set => Change(ref field, value, true); } = Anchor.TopLeft;

    /// <summary>When above 0, the grid has as many columns as it takes to fill this many rows.</summary>
    public int Rows { get; set => Change(ref field, value, true); }

    Vector2 Step => CellSize + Spacing;

    public override void Arrange()
    {
        var children = ShownChildren();
        if (children.Count == 0) return;
        var columns = ColumnsFor(children.Count);
        var rows = (children.Count + columns - 1) / columns;
        var needed = new Vector2(columns, rows) * Step - Spacing;
        FitTo(needed);
        for (var i = 0; i < children.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns);
            var isCentred = children.Count == 1
                ? singleItemCenter
                : lastLineCenter && cell.Y == rows - 1 && rows > 1 && rows <= maxLines;
            if (isCentred) cell.X += (columns * rows - children.Count) / 2f;
            Place(children[i], Mirrored(Indent(needed) + cell * Step), CellSize);
        }
    }

    int ColumnsFor(int count)
    {
        if (Rows > 0) return (count + Rows - 1) / Rows;
        return Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X) / Step.X));
    }

    Vector2 Mirrored(Vector2 corner)
    {
        var opposite = Node.Size - 2 * new Vector2(Padding.Left, Padding.Top) - corner - CellSize;
        return new(StartCorner.X > 0 ? opposite.X : corner.X, StartCorner.Y < 1 ? opposite.Y : corner.Y);
    }
}
