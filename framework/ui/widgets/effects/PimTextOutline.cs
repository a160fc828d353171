/*
 * Makes room around glyphs and draws outlines into it. ModifyMesh enlarges each triangle and its
 * texture coordinates together, and stores the glyph's former texture bounds in Uv1 and Uv2.
 * Redraw gives the graphic a material shared by colour and width, whose shader reads those bounds
 * back to keep neighbouring glyphs in the texture out.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Postcard.Framework;

/// <summary>Grows every glyph's quad, and tells an outline material which part of the texture is that glyph's own.</summary>
public class PimTextOutline : MeshEffect
{
    const float Tiny = 1e-5f;

    /// <summary>
    /// Labels with the same colour and width use one material, so changing its properties changes
    /// them all.
    /// </summary>
    static readonly Dictionary<string, Material> m_outlineMatDic = [];

    /// <summary>The template, whose shader draws the outline.</summary>
    public Material? OutlineMat = new("TextOutline") { Shader = new OutlineShader() };

    static PimTextOutline() => Statics.OnReset(m_outlineMatDic.Clear);

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.White;

    public int OutlineWidth { get; set => Change(ref field, value); }

    public void ChangeColor(Color color) => OutlineColor = color;

    public void ChangeColor(string color) => ChangeColor(PimColorUtils.TryParseHtmlString(color));

    public override void Redraw()
    {
        Graphic?.Material = IsRunning && OutlineWidth != 0 ? SharedMaterial() : null;
        base.Redraw();
    }

    public override void ModifyMesh(List<Vertex> stream)
    {
        if (!IsRunning) return;
        // Each triangle is handled alone. Both halves of an upright rectangle have the same
        // bounds, so their shared corners move alike and no seam opens.
        for (var i = 0; i + 3 <= stream.Count; i += 3) Grow(CollectionsMarshal.AsSpan(stream).Slice(i, 3));
    }

    static float Flatness(Vector2 edge) => edge.Length() < Tiny ? 0 : Math.Abs(edge.X) / edge.Length();

    /// <summary>How the texture coordinates change with one unit to the right, or upward, along an edge.</summary>
    static Vector2 Slope((Vector2 Edge, Vector2 Texels) side, int axis) =>
        side.Edge.Length() < Tiny ? default : side.Texels / side.Edge.Length() * (side.Edge[axis] > 0 ? 1 : -1);

    void Grow(Span<Vertex> corners)
    {
        // These copies hold the old values, which the centre, bounds and slopes need while the
        // loop overwrites the corners.
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var center = Mesh.BoundsOf([a, b, c]).Center;
        var own = Rect.Enclosing([a.Uv0, b.Uv0, c.Uv0]);
        var (across, up) = ((Edge: b.Position - a.Position, b.Uv0 - a.Uv0), (Edge: c.Position - b.Position, c.Uv0 - b.Uv0));
        // The flatter edge serves as the horizontal one, so a triangle whose first edge is upright
        // works too.
        if (Flatness(across.Edge) <= Flatness(up.Edge)) (across, up) = (up, across);
        foreach (ref var corner in corners)
        {
            var growth = new Vector2(corner.Position.X > center.X ? 1 : -1, corner.Position.Y > center.Y ? 1 : -1) * OutlineWidth;
            corner.Position += growth;
            // Moves the texture point as far as the corner, so the glyph keeps its size in the
            // larger quad. If an edge of 20 units spans 10 texels, a growth of 2 adds 1 texel.
            corner.Uv0 += Slope(across, 0) * growth.X + Slope(up, 1) * growth.Y;
            (corner.Uv1, corner.Uv2) = (own.Min, own.Max);
        }
    }

    Material? SharedMaterial()
    {
        var key = $"{OutlineColor}|{OutlineWidth}";
        if (m_outlineMatDic.TryGetValue(key, out var known) || OutlineMat == null) return known;
        var material = m_outlineMatDic[key] = new(key) { Shader = OutlineMat.Shader };
        material.Set(OutlineShader.ColorProperty, OutlineColor);
        material.Set(OutlineShader.WidthProperty, (float)OutlineWidth);
        return material;
    }
}

/// <summary>Draws all outlines and then all glyphs, each from its own part of the texture only.</summary>
public sealed class OutlineShader : Shader
{
    public const string ColorProperty = "_OutlineColor", WidthProperty = "_OutlineWidth";

    public override void Draw(in Brush brush, Mesh mesh, Material material)
    {
        // The list is built once because both passes use the same samplers, and the second
        // disposes of them. Quads with empty bounds are left out.
        var glyphs = (
            from quad in mesh.Vertices.Chunk(Mesh.QuadLength)
            let own = new SKRect(quad[0].Uv1.X, quad[0].Uv1.Y, quad[0].Uv2.X, quad[0].Uv2.Y)
            where !own.IsEmpty
            select (Quad: quad, Sampler: mesh.Sampler(SKRectI.Ceiling(SKRect.Inflate(own, 1, 1), outwards: true)))).ToList();
        // The copies that make an outline overlap, so they are faded together.
        brush.Canvas.SaveLayer(Mesh.BoundsOf(mesh.Vertices).ToCanvas(), brush.Paint(Color.White));
        // The layer already carries the brush's fade, so drawing inside it is opaque; otherwise
        // the fade would count twice.
        var solid = brush with { Alpha = 1 };
        // Outlines of all glyphs go first so that none covers a neighbouring glyph.
        foreach (var (quad, sampler) in glyphs)
            Mesh.Draw(solid, Mesh.Spread(quad, material.Get<float>(WidthProperty)), sampler, material.Get<Color>(ColorProperty));
        foreach (var (quad, sampler) in glyphs)
            using (sampler) Mesh.Draw(solid, quad, sampler);
        brush.Canvas.Restore();
    }
}
