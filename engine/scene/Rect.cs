using SkiaSharp;

namespace Postcard.Engine;

/// <summary>An upright rectangle given by its lower left corner; y grows upward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public float Right => X + Width;
    public float Top => Y + Height;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    /// <summary>Empty when there are no points.</summary>
    public static Rect Enclosing(IEnumerable<Vector2> points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return min.X <= max.X ? Between(min, max) : default;
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle around this one after the transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var across = new Vector2(matrix.M11, matrix.M12) * Width;
        var up = new Vector2(matrix.M21, matrix.M22) * Height;
        return Around(Vector2.Transform(Center, matrix), Vector2.Abs(across) + Vector2.Abs(up));
    }

    /// <summary>The same place on a canvas, where y grows downward.</summary>
    public SKRect ToCanvas() => new(X, -Top, Right, -Y);
}

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}

/// <summary>The nine named points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}
