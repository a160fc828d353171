using SkiaSharp;

namespace Postcard.Engine;

/// <summary>
/// The bottom graphics of the list, painted once into a picture of their own, which then stands in for them while they stay
/// as they were. A CPU canvas copies pixels many times faster than it paints them again.
/// </summary>
sealed class Backdrop
{
    /// <summary>Below this many graphics, or under this share of the stage changing, painting them again is cheaper.</summary>
    const int FewestGraphics = 8;
    const float LeastChangedShare = 0.25f;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    SKSurface? surface;
    SKImage? picture;
    SKRectI stage;
    SKSizeI surfaceSize;
    int held, unchangedBefore;

    /// <summary>How many graphics the picture holds that are still as they were; it is forgotten when one of them changes.</summary>
    public int Keep(SKRectI stage, int unchangedBelow)
    {
        if (held > 0 && (stage != this.stage || unchangedBelow < held)) Forget();
        return held;
    }

    /// <summary>
    /// When the same graphics stayed unchanged over two frames, and a good share of the stage above some of them changes, the
    /// picture pays for itself from the next frame on.
    /// </summary>
    public bool IsWorthPainting(SKCanvas canvas, SKRectI stage, int unchangedBelow, List<SKRectI> areas, Func<SKRectI, bool> showsThrough)
    {
        var steady = unchangedBefore == unchangedBelow;
        unchangedBefore = unchangedBelow;
        if (!steady || unchangedBelow < FewestGraphics || canvas.Context != null) return false;
        var changed = areas.Where(showsThrough).Sum(area => (long)area.Width * area.Height);
        return changed >= LeastChangedShare * stage.Width * stage.Height;
    }

    /// <summary>Paints the picture, in the same pixels of the surface as the stage itself.</summary>
    public void Paint(SKRectI stage, int count, Action<SKCanvas> paint)
    {
        Forget();
        var size = new SKSizeI(stage.Right, stage.Bottom);
        if (surface == null || surfaceSize != size)
        {
            surface?.Dispose();
            (surface, surfaceSize) = (SKSurface.Create(Texture.Format(size.Width, size.Height, opaque: true)), size);
        }
        paint(surface.Canvas);
        (picture, this.stage, held) = (surface.Snapshot(), stage, count);
    }

    /// <summary>
    /// Puts the picture onto a canvas that is clipped to the area and has the surface's own matrix. It is opaque, and copied
    /// whole and unscaled it takes the canvas's fastest road.
    /// </summary>
    public void Show(SKCanvas canvas) => canvas.DrawImage(picture!, 0, 0, Exact, null);

    void Forget()
    {
        picture?.Dispose();
        (picture, held) = (null, 0);
    }
}
