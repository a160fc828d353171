namespace Postcard.Engine;

/// <summary>Sizes its node or places its children whenever sizes, texts or active flags have changed.</summary>
public abstract class LayoutComponent : Component
{
    public abstract void Arrange();
}

/// <summary>Places the shown children of its node, and can make the node fit them.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    readonly List<Node> shown = [];

    public Insets Padding { get; set => Change(ref field, value, true); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value, true); } = Anchor.Center;

    public bool FitWidth { get; set => Change(ref field, value, true); }

    public bool FitHeight { get; set => Change(ref field, value, true); }

    protected Vector2 Room => Node.Size - Padding.Total;

    protected List<Node> ShownChildren()
    {
        shown.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { ActiveSelf: true, IgnoreLayout: false } child) shown.Add(child);
        return shown;
    }

    protected void FitTo(Vector2 content)
    {
        if (FitWidth) Node.Width = content.X + Padding.Total.X;
        if (FitHeight) Node.Height = content.Y + Padding.Total.Y;
    }

    /// <summary>How far right and down something of this size starts inside the padding.</summary>
    protected Vector2 Indent(Vector2 size) => (Room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's upper left corner this far right and down inside the padding.</summary>
    protected void Place(Node child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new(
            Padding.Left + corner.X + size.X * child.Pivot.X,
            -(Padding.Top + corner.Y + size.Y * (1 - child.Pivot.Y)));
    }
}

/// <summary>Children one after another: left to right in a <see cref="Row"/>, top to bottom in a <see cref="Column"/>.</summary>
public abstract class LineGroup(int along) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value, true); }

    public bool Reverse { get; set => Change(ref field, value, true); }

    /// <summary>Children take the whole breadth of the line.</summary>
    public bool Stretch { get; set => Change(ref field, value, true); }

    /// <summary>Children share the length of the line equally.</summary>
    public bool Share { get; set => Change(ref field, value, true); }

    public override void Arrange()
    {
        var children = ShownChildren();
        if (Reverse) children.Reverse();
        var across = 1 - along;
        var content = Vector2.Zero;
        content[along] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            var size = SizeOf(child, children.Count);
            content[along] += size[along];
            content[across] = Math.Max(content[across], size[across]);
        }
        FitTo(content);

        var next = Indent(content)[along];
        foreach (var child in children)
        {
            var size = SizeOf(child, children.Count);
            var corner = Indent(size);
            corner[along] = next;
            Place(child, corner, size);
            next += size[along] + Spacing;
        }
    }

    Vector2 SizeOf(Node child, int count)
    {
        var size = child.Size;
        if (Stretch) size[1 - along] = Room[1 - along];
        if (Share) size[along] = (Room[along] - Spacing * (count - 1)) / count;
        return size;
    }
}

public sealed class Row() : LineGroup(0);

public sealed class Column() : LineGroup(1);

/// <summary>Children in cells of one size, row by row.</summary>
public class Grid : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value, true); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value, true); }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value, true); }

    public override void Arrange()
    {
        var children = ShownChildren();
        var step = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / step.X));
        var cells = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        var content = Vector2.Max(Vector2.Zero, cells * step - Spacing);
        FitTo(content);
        var start = Indent(content);
        for (var i = 0; i < children.Count; i++) Place(children[i], start + step * new Vector2(i % columns, i / columns), CellSize);
    }
}
