using System.Diagnostics;
using SkiaSharp;

namespace Postcard.Engine;

public static partial class Stage
{
    static Renderer renderer = null!;
    static SKSizeI surfaceSize;
    static SKSizeI drawnSize;
    static SKBitmap? coarse;
    static bool drawsOnGpu;
    static SKRectI area = SKRectI.Create(Width / 2, Height / 2);

    /// <summary>What shows where nothing is drawn.</summary>
    public static Color ClearColor { get; set; } = Color.Hex(0x1F2A44);

    /// <summary>Pixels of the surface to a canvas unit.</summary>
    public static float PixelScale => area.Height / (float)Height;

    /// <summary>In pixels; the stage's own size until there is a surface.</summary>
    public static Vector2 SurfaceSize => surfaceSize.IsEmpty ? Size : new(surfaceSize.Width, surfaceSize.Height);

    /// <summary>Fits the stage into the middle of a surface of this many pixels.</summary>
    public static void SetSurfaceSize(int width, int height)
    {
        if (surfaceSize == new SKSizeI(width, height)) return;
        surfaceSize = new(width, height);
        var scale = Math.Min(width / (float)Width, height / (float)Height);
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
        area = SKRectI.Create((width - size.Width) / 2, (height - size.Height) / 2, size.Width, size.Height);
        Invalidate();
    }

    /// <summary>From pixels of the surface, counted from its upper left corner, to screen coordinates.</summary>
    public static Vector2 PixelToScreen(Vector2 pixel) => new Vector2(pixel.X - area.Left, area.Bottom - pixel.Y) / PixelScale;

    public static Vector2 ScreenToPixel(Vector2 screen) => new(area.Left + screen.X * PixelScale, area.Bottom - screen.Y * PixelScale);

    /// <summary>
    /// Draws the scene, and returns the pixels that it touched, which may be none. When the surface still holds the
    /// frame drawn last, say so with <paramref name="keepsPixels"/>, and only what changed is drawn.
    /// </summary>
    public static SKRectI Draw(SKCanvas canvas, int width, int height, bool keepsPixels = false)
    {
        var everything = !keepsPixels || drawnSize != new SKSizeI(width, height);
        SetSurfaceSize(width, height);
        drawnSize = surfaceSize;
        UpdateLayout();
        NeedsDraw = false;
        drawsOnGpu = canvas.Context != null;
        if (everything) DrawMargins(canvas);
        var touched = Display.Resolution is { X: > 0 } lowered && lowered.X < width
            ? DrawCoarse(canvas, lowered.X / width)
            : renderer.Draw(canvas, area, DropCoarse() || everything);
        return everything ? SKRectI.Create(surfaceSize) : touched;
    }

    /// <summary>What a frame may have taken, from its start, for painting ahead to go on in it.</summary>
    public const double PaintingAheadMilliseconds = 5;

    /// <summary>True while the stage is drawn on a CPU canvas, where painting a screen ahead of its first showing pays.</summary>
    public static bool PaintsAhead => drawnSize != default && !drawsOnGpu;

    /// <summary>
    /// Paints a node that is on the stage, and all below it, where nobody sees it, as the surface would show it were it
    /// opaque, so that its first showing finds its pictures decoded and copied to size, its texts set and its shadows drawn.
    /// It goes on from the graphic <paramref name="painted"/> for as long as the frame can spare, at least one graphic a
    /// frame; true when it has come to the end.
    /// </summary>
    public static bool Rehearse(Node node, ref int painted)
    {
        using var surface = SKSurface.Create(Texture.Format(area.Width, area.Height, opaque: true));
        return renderer.Rehearse(surface.Canvas, SKRectI.Create(area.Size), node, ref painted,
            static () => Stopwatch.GetElapsedTime(frameStarted).TotalMilliseconds < PaintingAheadMilliseconds);
    }

    /// <summary>A picture of the stage as it is now, with every picture at full sharpness.</summary>
    public static SKImage Snapshot(int width = Width / 2, int height = Height / 2)
    {
        var (shownSize, shownArea, sharpenedAtOnce, shownOnGpu) = (surfaceSize, area, Texture.SharpensAtOnce, drawsOnGpu);
        using var surface = SKSurface.Create(Texture.Format(width, height, opaque: false));
        Texture.SharpensAtOnce = true;
        SetSurfaceSize(width, height);
        foreach (var video in Root.Below<VideoPlayer>(includeInactive: false)) video.ShowExactFrame();
        Draw(surface.Canvas, width, height);
        if (NeedsDraw) Draw(surface.Canvas, width, height);
        (surfaceSize, area, drawnSize, Texture.SharpensAtOnce, drawsOnGpu) = (shownSize, shownArea, default, sharpenedAtOnce, shownOnGpu);
        Invalidate();
        return surface.Snapshot();
    }

    static SKRectI DrawCoarse(SKCanvas canvas, float share)
    {
        var size = SKRectI.Ceiling(SKRect.Create(area.Width * share, area.Height * share));
        var isNew = coarse?.Info.Size != size.Size;
        if (isNew) DropCoarse();
        coarse ??= new(Texture.Format(size.Width, size.Height, opaque: true));
        using (var small = new SKCanvas(coarse)) renderer.Draw(small, size, everything: isNew);
        using var picture = SKImage.FromBitmap(coarse);
        canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear));
        return area;
    }

    /// <summary>True when the last frame was drawn at a lowered resolution.</summary>
    static bool DropCoarse()
    {
        using var old = coarse;
        coarse = null;
        return old != null;
    }

    static void DrawMargins(SKCanvas canvas)
    {
        if (area.Size == surfaceSize) return;
        canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Difference);
        SKColor[] dusk = [Color.Hex(0x182138).ToSkia(), Color.Hex(0x123640).ToSkia()];
        using var shader = SKShader.CreateLinearGradient(default, new(0, surfaceSize.Height), dusk, SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(sky);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40 * PixelScale);
        using var shadow = new SKPaint { Color = SKColors.Black.WithAlpha(150), MaskFilter = blur };
        canvas.DrawRect(area, shadow);
        canvas.Restore();
    }
}
