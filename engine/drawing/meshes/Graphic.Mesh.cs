using SkiaSharp;

namespace Postcard.Engine;

// A graphic with mesh effects or a shader is drawn as triangles; all others never come here.
public abstract partial class Graphic
{
    const int LongestTextureSide = 2048;

    Mesh? mesh;
    (int Version, Rect Rect, float Density) meshMadeFrom;
    Rect meshBounds;
    bool hasEffects;

    /// <summary>The triangles as the effects have left them.</summary>
    public Mesh Mesh => MeshIn(Node.Rect);

    internal bool DrawsMesh => hasEffects || Material?.Shader != null;

    /// <summary>How far <see cref="DrawMesh"/> reaches beyond the triangles.</summary>
    protected virtual float MeshMargin => 0;

    internal void EffectsChanged()
    {
        hasEffects = Node.Components.Any(component => component is MeshEffect { IsRunning: true });
        Redraw();
    }

    internal Rect MeshBounds(Rect rect) => MeshIn(rect).Vertices.Count == 0 ? default : meshBounds.Grown(MeshMargin);

    internal void DrawAsMesh(in Brush brush) => DrawMesh(brush, MeshIn(brush.Rect));

    /// <summary>One quad over a picture of what the graphic draws. The density is in texture pixels to a unit.</summary>
    protected virtual void FillMesh(Mesh target, Rect rect, float density)
    {
        var bounds = Bounds(rect);
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        density = Math.Min(density, LongestTextureSide / Math.Max(bounds.Width, bounds.Height));
        // Triangles have hard edges; a clear rim in the texture smooths them.
        bounds = bounds.Grown(1 / density);
        var texels = SKRect.Create(bounds.Width * density, bounds.Height * density);
        var size = SKRectI.Ceiling(texels).Size;
        using var surface = SKSurface.Create(Texture.Format(size.Width, size.Height, opaque: false));
        surface.Canvas.Scale(density);
        surface.Canvas.Translate(-bounds.X, bounds.Top);
        Draw(new(surface.Canvas, rect, Alpha: 1, Gray: false, Steady: false));
        var picture = surface.Snapshot();
        (target.Pixels, target.Owned) = (() => picture, picture);
        target.AddQuad(bounds, texels, Color.White, Color.White);
    }

    protected virtual void DrawMesh(in Brush brush, Mesh shown)
    {
        if (Material?.Shader is { } shader) shader.Draw(brush, shown, Material);
        else shown.Draw(brush);
    }

    protected override void OnDestroy() => mesh?.Dispose();

    Mesh MeshIn(Rect rect)
    {
        var from = (Version, rect, Density());
        if (mesh != null && from == meshMadeFrom) return mesh;
        mesh?.Dispose();
        var made = mesh = new();
        meshMadeFrom = from;
        Log.Guard(() => FillMesh(made, rect, meshMadeFrom.Density));
        foreach (var effect in Node.Components.OfType<MeshEffect>().Where(effect => effect.IsRunning))
            Log.Guard(() => effect.ModifyMesh(made));
        meshBounds = Mesh.BoundsOf(made.Vertices);
        return made;
    }

    /// <summary>Finer than the screen, so that turned quads stay sharp, and in steps, so that a zoom seldom rebuilds.</summary>
    float Density()
    {
        var scale = Vector2.Abs(Node.WorldScale) * Stage.UnitsPerBoardUnit * Stage.PixelScale;
        return MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(0.25f, Math.Max(scale.X, scale.Y)) * 1.2f)));
    }
}
