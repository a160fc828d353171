using SkiaSharp;

namespace Postcard.Engine;

/// <summary>Triangles as they are given. Their texture coordinates are shares of the material's main texture.</summary>
public class MeshGraphic : Graphic
{
    public Vertex[] Shape { get; set => Change(ref field, value); } = [];

    public override int Version => base.Version + ((Material?.Version ?? 0) + (Material?.MainTexture?.Version ?? 0)) * 4099;

    public override Rect Bounds(Rect rect) => Rect.Enclosing(Enumerable.Range(0, Shape.Length).Select(PlaceOf));

    public override void Draw(in Brush brush) => DrawAsMesh(brush);

    protected virtual Vector2 PlaceOf(int vertex) => Shape[vertex].Position;

    protected override void FillMesh(Mesh target, Rect rect, float density)
    {
        var texture = Material?.MainTexture;
        var size = texture?.Pixels() is { } pixels ? new Vector2(pixels.Width, pixels.Height) : default;
        target.Pixels = () => texture?.Pixels();
        target.Vertices.AddRange(Shape.Select((vertex, i) =>
            vertex with { Position = PlaceOf(i), Color = vertex.Color * Color, Uv0 = vertex.Uv0 * size }));
    }
}

/// <summary>Triangles that ride on other nodes: each vertex is given in the coordinates of its bone.</summary>
public sealed class SkinnedGraphic : MeshGraphic
{
    int pose;

    public Node[] Bones { get; set => Change(ref field, value); } = [];

    /// <summary>For each vertex, an index into <see cref="Bones"/>. One without a bone stays on the graphic's node.</summary>
    public int[] BoneIndices { get; set => Change(ref field, value); } = [];

    protected override Vector2 PlaceOf(int vertex) =>
        vertex < BoneIndices.Length && Bones.ElementAtOrDefault(BoneIndices[vertex]) is { } bone
            ? Node.ToLocal(bone.ToWorld(Shape[vertex].Position))
            : Shape[vertex].Position;

    protected override void OnLateFrame() =>
        Change(ref pose, Bones.Aggregate(Node.LocalToWorld.GetHashCode(), (sum, bone) => HashCode.Combine(sum, bone.LocalToWorld)));
}

/// <summary>A stroke through points of the world.</summary>
public sealed class Polyline : Graphic
{
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    /// <summary>In the node's units.</summary>
    public float Width { get; set => Change(ref field, value); } = 6;

    public override Rect Bounds(Rect rect) => Points.Length < 2 ? default : Rect.Enclosing(Points.Select(Node.ToLocal)).Grown(Width);

    public override void Draw(in Brush brush)
    {
        var paint = brush.Paint(Color);
        (paint.StrokeWidth, paint.StrokeCap) = (Width, SKStrokeCap.Round);
        SKPoint[] places = [.. Points.Select(Node.ToLocal).Select(point => new SKPoint(point.X, -point.Y))];
        brush.Canvas.DrawPoints(SKPointMode.Polygon, places, paint);
    }
}
