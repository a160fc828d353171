namespace Postcard.Engine;

public sealed partial class Node
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rectangle that this one is tied to.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point of the own rectangle that is placed, scaled about and turned about.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>Degrees about the upright axis, as a card is turned over.</summary>
    public float Turn { get; set => Move(ref field, value); }

    /// <summary>An offset for animations, on top of the place that layout and code give.</summary>
    public Vector2 Shift { get; set => Move(ref field, value); }

    /// <summary>A scale for press and hover feedback, on top of <see cref="Scale"/>.</summary>
    public float Swell { get; set => Move(ref field, value); } = 1;

    /// <summary>Row, column and grid groups leave this child where it is.</summary>
    public bool IgnoreLayout { get; set => Reshape(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The own rectangle, in own coordinates.</summary>
    public Rect Rect => RectOfSize(Size);

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>The pivot in the world: board units from the middle of the stage.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Matrix3x2 LocalToWorld => Parent == null ? ToParent(default) : ToParent(Parent.Rect) * Parent.LocalToWorld;

    Rect ParentRect => Parent?.Rect ?? default;

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent == null ? default : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal Rect RectIn(Rect parent) => RectOfSize(parent.Size * (AnchorMax - AnchorMin) + SizeDelta);

    internal Matrix3x2 ToParent(Rect parent)
    {
        var scale = Scale * Swell;
        if (Turn != 0) scale.X *= MathF.Cos(float.DegreesToRadians(Turn));
        var matrix = Matrix3x2.CreateScale(scale);
        if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + AnchoredPosition + Shift;
        return matrix;
    }

    Rect RectOfSize(Vector2 size) => new(-size * Pivot, size);

    Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    void PlaceInWorld(Vector2 position, Vector2 scale, float rotation)
    {
        var above = Parent?.WorldScale ?? Vector2.One;
        if (above.X != 0 && above.Y != 0) Scale = scale / above;
        Rotation = rotation - (Parent?.WorldRotation ?? 0);
        Position = position;
    }

    void CopyPlace(Node from)
    {
        (AnchorMin, AnchorMax, Pivot) = (from.AnchorMin, from.AnchorMax, from.Pivot);
        (SizeDelta, AnchoredPosition, Shift) = (from.SizeDelta, from.AnchoredPosition, from.Shift);
        (Scale, Rotation, Turn, IgnoreLayout) = (from.Scale, from.Rotation, from.Turn, from.IgnoreLayout);
    }

    void Move<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value)) return;
        slot = value;
        if (ActiveInHierarchy) Stage.Invalidate();
    }

    void Reshape<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value)) return;
        slot = value;
        Reshaped();
    }

    void Reshaped()
    {
        if (ActiveInHierarchy) Stage.InvalidateLayout();
    }
}
