/*
 * Places a sprite in its node's rectangle, then draws it clipped, partly filled or with its edges
 * kept. Placed works out where the whole sprite lies, and both drawing and the pointer's opacity
 * test go by it, so a press meets the pixels that show. Bounds and SolidPart tell the renderer
 * what it may skip, so they must keep in step with Draw. Draw leaves its clips on the canvas, and
 * the renderer restores it afterwards.
 */
using SkiaSharp;

namespace Postcard.Engine;

public enum Fit { Stretch, Contain, Cover }

/// <summary>From where a partly filled image grows.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise }

/// <summary>A sprite in its node's rectangle. Without a sprite it draws nothing.</summary>
public class Image : SpriteGraphic
{
    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>Which part of the sprite stays when it is cropped or has room to spare.</summary>
    public Vector2 Focus { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>
    /// In the node's units; ClipRounded limits it to half the shorter side.
    /// </summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>The edges of the sprite that keep their size when it is stretched.</summary>
    public Insets Slices { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillFrom FillFrom { get; set => Change(ref field, value); }

    /// <summary>Where the sprite is less opaque than this, the pointer passes through.</summary>
    public float AlphaHitThreshold { get; set; }

    public void SetNativeSize()
    {
        if (Sprite == null) return;
        Node.AnchorMax = Node.AnchorMin;
        Node.SizeDelta = Sprite.Size * Stage.UnitsPerBoardUnit / Sprite.PixelsPerUnit;
    }

    public override Rect Bounds(Rect rect) => Sprite == null || FillAmount <= 0 ? default : rect;

    /// <summary>
    /// Must not claim too much, since the renderer leaves out what lies behind it. Contain may
    /// leave room at the sides, and the inset by Radius keeps clear of the rounded corners.
    /// </summary>
    public override Rect SolidPart(Rect rect) => IsOpaque && Fit != Fit.Contain && FillAmount >= 1 ? rect.Grown(-Radius) : default;

    public override void Draw(in Brush brush)
    {
        var placed = Placed(brush.Rect);
        // Cover reaches past the node and has to be cropped; under Contain the corners are rounded
        // on the sprite itself, not on the room around it.
        if (Radius > 0 || Fit == Fit.Cover) brush.Canvas.ClipRounded((Fit == Fit.Contain ? placed : brush.Rect).ToCanvas(), Radius);
        ClipToFill(brush);
        if (Slices == default) DrawSprite(brush, placed.ToCanvas());
        else DrawSliced(brush, placed.ToCanvas());
    }

    protected override Rect? DrawnInto(Rect rect) => Slices == default ? Placed(rect) : null;

    /// <summary>Where the whole sprite lies when the node has this rectangle.</summary>
    public Rect Placed(Rect rect)
    {
        if (Fit == Fit.Stretch || Sprite is not { Size: { X: > 0, Y: > 0 } natural }) return rect;
        var size = SizeFor(natural, rect.Size);
        // The spare room is shared out by Focus. A 200 by 100 sprite contained in 100 by 100
        // becomes 100 by 50, and a Focus of 0.5 lifts it by 25. Under Cover the room is negative,
        // so the sprite starts before the rectangle.
        return new(rect.Min + (rect.Size - size) * Focus, size);
    }

    internal Vector2 SizeFor(Vector2 natural, Vector2 room)
    {
        if (Fit == Fit.Stretch) return room;
        var ratio = room / natural;
        return natural * (Fit == Fit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y));
    }

    protected override bool Covers(Vector2 point, Rect rect) =>
        rect.Contains(point) && (AlphaHitThreshold <= 0 || OpacityAt(point, Placed(rect)) >= AlphaHitThreshold);

    /// <summary>
    /// Y grows upward here, so Bottom keeps Y and Top moves it. Clockwise gets the whole rectangle,
    /// as ClipToFill cuts its wedge separately.
    /// </summary>
    protected Rect FilledPart(Rect rect) => FillFrom switch
    {
        FillFrom.Left => rect with { Width = rect.Width * FillAmount },
        FillFrom.Right => rect with { X = rect.Right - rect.Width * FillAmount, Width = rect.Width * FillAmount },
        FillFrom.Bottom => rect with { Height = rect.Height * FillAmount },
        FillFrom.Top => rect with { Y = rect.Top - rect.Height * FillAmount, Height = rect.Height * FillAmount },
        _ => rect,
    };

    protected void ClipToFill(in Brush brush)
    {
        if (FillAmount >= 1) return;
        if (FillFrom != FillFrom.Clockwise)
        {
            brush.Canvas.ClipRect(FilledPart(brush.Rect).ToCanvas());
            return;
        }
        // Sized by the diagonal, so that the wedge reaches the corners.
        var around = Rect.Around(brush.Rect.Center, new(brush.Rect.Size.Length())).ToCanvas();
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(around.MidX, around.MidY);
        // Starts at twelve o'clock; a FillAmount of 0.25 sweeps 90 degrees, to three o'clock.
        wedge.ArcTo(around, -90, 360 * FillAmount, forceMoveTo: false);
        using var path = wedge.Detach();
        brush.Canvas.ClipPath(path, antialias: true);
    }

    /// <summary>
    /// Gives 1 when there are no pixels to read, and 0 outside the picture.
    /// </summary>
    float OpacityAt(Vector2 point, Rect placed)
    {
        if (Sprite?.Texture.Pixels() is not { } pixels) return 1;
        // Rows count downward from the top while the point's y grows upward, hence the subtraction
        // from Top.
        var texel = new Vector2(point.X - placed.X, placed.Top - point.Y) / placed.Size * new Vector2(pixels.Width, pixels.Height);
        using var one = new SKBitmap(1, 1);
        // Floor keeps -0.5 outside, where a plain cast would make it 0.
        var isInside = pixels.ReadPixels(one.Info, one.GetPixels(), one.RowBytes, (int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Y));
        return isInside ? one.GetPixel(0, 0).Alpha / 255f : 0;
    }

    void DrawSliced(in Brush brush, SKRect into)
    {
        if (Sprite?.Texture.Pixels() is not { } pixels) return;
        using var tint = Tint.Of(Color, brush.Gray)?.ToFilter();
        // The filter carries the colour, so the paint is white and brings only the opacity.
        var paint = brush.Paint(Color.White.WithAlpha(Alpha));
        paint.ColorFilter = tint;
        // In image pixels: a width of 100 with 20 kept left and 30 right stretches 20 to 70.
        var middle = new SKRect(Slices.Left, Slices.Top, pixels.Width - Slices.Right, pixels.Height - Slices.Bottom);
        brush.Canvas.DrawImageNinePatch(pixels, SKRectI.Round(middle), into, SKFilterMode.Linear, paint);
    }
}
