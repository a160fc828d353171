namespace Postcard.Engine;

/// <summary>The words in which layouts are written. Each returns its node, so that a tree is one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Appends children; a null stands for a child that this layout leaves out.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children) child?.SetParent(node);
        return node;
    }

    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Adds the component unless the node has one, and lets the layout adjust it.</summary>
    public static Node With<T>(this Node node, Action<T>? setUp = null) where T : Component, new()
    {
        var component = node.GetOrAdd<T>();
        setUp?.Invoke(component);
        return node;
    }

    public static Node Do(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    public static Node Named(this Node node, string name) => node.Do(n => n.Name = name);

    public static Node Sized(this Node node, float width, float height) => node.Do(n => n.SizeDelta = new(width, height));

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Moves the node from its anchor, which is the parent's middle unless it was pinned elsewhere.</summary>
    public static Node At(this Node node, float x, float y) => node.Do(n => n.AnchoredPosition = new(x, y));

    /// <summary>Ties a point of the node to the same point of its parent: <c>Pin(Anchor.TopRight, -40, -40)</c>.</summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Do(n => n.Pivot = anchor).CenterOn(anchor, x, y);

    /// <summary>Puts the node's pivot (its middle, unless changed) at a distance from a point of its parent.</summary>
    public static Node CenterOn(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Do(n => n.AnchorMin = n.AnchorMax = anchor).At(x, y);

    /// <summary>Covers the parent, less the insets.</summary>
    public static Node Fill(this Node node, Insets insets = default)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
        return node;
    }

    public static Node Fill(this Node node, float left, float top, float right, float bottom) =>
        node.Fill(new Insets(left, top, right, bottom));

    /// <summary>A band across the parent, the given distance below its top.</summary>
    public static Node AlongTop(this Node node, float height, float distance = 0, float sides = 0) =>
        node.Band(1, height, -distance, sides);

    /// <summary>A band across the parent, the given distance above its bottom.</summary>
    public static Node AlongBottom(this Node node, float height, float distance = 0, float sides = 0) =>
        node.Band(0, height, distance, sides);

    public static Node Scaled(this Node node, float scale) => node.Do(n => n.Scale = new(scale));

    public static Node Rotated(this Node node, float degrees) => node.Do(n => n.Rotation = degrees);

    public static Node Hidden(this Node node) => node.Do(n => n.SetActive(false));

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public static Node Floating(this Node node) => node.Do(n => n.IgnoreLayout = true);

    static Node Band(this Node node, float edge, float height, float y, float sides)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        return node.Sized(-2 * sides, height).At(0, y);
    }
}
