using SkiaSharp;

namespace Postcard.Engine;

/// <summary>
/// A corner of a triangle, in its node's coordinates. <paramref name="Uv0"/> is in pixels of the texture, from its upper left
/// corner; the other channels carry whatever an effect has to tell a <see cref="Shader"/>.
/// </summary>
public record struct Vertex(
    Vector2 Position, Color Color, Vector2 Uv0 = default, Vector2 Uv1 = default, Vector2 Uv2 = default, Vector2 Uv3 = default);

/// <summary>Triangles over one texture, three vertices each.</summary>
public sealed class Mesh : IDisposable
{
    public const int QuadLength = 6;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Without one, the triangles are drawn in their colours.</summary>
    public SKImage? Texture => Pixels?.Invoke();

    /// <summary>Where the texture comes from. It is asked late, since an effect may still add to a sheet of glyphs.</summary>
    public Func<SKImage?>? Pixels { get; set; }

    /// <summary>What was made for this mesh alone, and ends with it.</summary>
    public IDisposable? Owned { get; set; }

    /// <summary>The upright rectangle around the vertices.</summary>
    public static Rect BoundsOf(IEnumerable<Vertex> vertices) => Rect.Enclosing(vertices.Select(vertex => vertex.Position));

    /// <summary>Draws triangles whose colours multiply the shader's, or with <paramref name="flat"/>, only their shape.</summary>
    public static void Draw(in Brush brush, IReadOnlyList<Vertex> vertices, SKShader? texture, Color? flat = null)
    {
        var count = vertices.Count / 3 * 3;
        if (count == 0) return;
        var (places, texels, colors) = (new SKPoint[count], new SKPoint[count], new SKColor[count]);
        for (var i = 0; i < count; i++)
        {
            var vertex = vertices[i];
            places[i] = new(vertex.Position.X, -vertex.Position.Y);
            // A triangle that takes all its colour from one texel still needs a mapping that can be inverted.
            texels[i] = new(vertex.Uv0.X + (i % 3 == 1 ? 0.01f : 0), vertex.Uv0.Y + (i % 3 == 2 ? 0.01f : 0));
            colors[i] = vertex.Color.ToSkia();
        }
        using var filter = flat is { } color
            ? SKColorFilter.CreateBlendMode(brush.Tone(color), SKBlendMode.SrcIn)
            : Tint.Of(Color.White, brush.Gray)?.ToFilter();
        var paint = brush.Paint(Color.White);
        (paint.Shader, paint.ColorFilter) = (texture, filter);
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, places, texture == null ? null : texels, colors);
        brush.Canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    /// <summary>Copies of the vertices all around their place, which together cover an outline of that width.</summary>
    public static List<Vertex> Spread(IReadOnlyList<Vertex> vertices, float width) =>
    [
        .. from step in Enumerable.Range(0, 24)
           let offset = step < 16 ? Heading(step / 16f) * width : Heading(step / 8f) * width / 2
           from vertex in vertices.Take(vertices.Count / 3 * 3)
           select vertex with { Position = vertex.Position + offset },
    ];

    /// <summary>Two triangles: upper left, upper right, lower right; lower right, lower left, upper left.</summary>
    public void AddQuad(Rect place, SKRect texels, Color top, Color bottom)
    {
        var upperLeft = new Vertex(new(place.X, place.Top), top, new(texels.Left, texels.Top));
        var upperRight = new Vertex(place.Max, top, new(texels.Right, texels.Top));
        var lowerRight = new Vertex(new(place.Right, place.Y), bottom, new(texels.Right, texels.Bottom));
        var lowerLeft = new Vertex(place.Min, bottom, new(texels.Left, texels.Bottom));
        Vertices.AddRange(upperLeft, upperRight, lowerRight, lowerRight, lowerLeft, upperLeft);
    }

    /// <summary>The texture, or one part of it with nothing around.</summary>
    public SKShader? Sampler(SKRectI? part = null)
    {
        if (part is not { } area) return Texture?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var piece = Texture?.Subset(area);
        var inPlace = SKMatrix.CreateTranslation(area.Left, area.Top);
        return piece?.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth, inPlace);
    }

    public void Draw(in Brush brush, Color? flat = null, float spread = 0)
    {
        using var sampler = Sampler();
        Draw(brush, spread > 0 ? Spread(Vertices, spread) : Vertices, sampler, flat);
    }

    public void Dispose() => Owned?.Dispose();

    static Vector2 Heading(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));
}

/// <summary>Rewrites the triangles of the graphic on its node before they are drawn. Several act in their order.</summary>
public abstract class MeshEffect : Component
{
    protected Graphic? Graphic => Node?.TryGet<Graphic>();

    public virtual void ModifyMesh(Mesh mesh) => ModifyMesh(mesh.Vertices);

    public abstract void ModifyMesh(List<Vertex> stream);

    public override void Redraw() => Graphic?.EffectsChanged();

    protected override void OnEnable() => Redraw();

    protected override void OnDisable() => Redraw();
}

/// <summary>A material's own way of drawing a mesh, from the material's named values. It stays within the triangles.</summary>
public abstract class Shader
{
    public abstract void Draw(in Brush brush, Mesh mesh, Material material);
}
