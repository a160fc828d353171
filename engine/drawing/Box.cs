using SkiaSharp;

namespace Postcard.Engine;

/// <summary>
/// An image that needs no sprite: a rounded rectangle in its colour, crisp at any size. A radius larger than the box makes a
/// pill or a disc.
/// </summary>
public sealed class Box : Image
{
    const int LargestStamp = 160_000, MostStamps = 96, MostRamps = 64, RampSteps = 256;

    static readonly Dictionary<Look, Texture> Stamps = [];
    static readonly Dictionary<(SKColor, SKColor), SKImage> Ramps = [];

    float stampedScale;

    /// <summary>When set, the colour runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set => Change(ref field, value); }

    /// <summary>When set, the colour runs from this at the top to <see cref="Graphic.Color"/> at the bottom.</summary>
    public Color? TopColor { get; set => Change(ref field, value); }

    public float BorderWidth { get; set => Change(ref field, value); }

    public Color BorderColor { get; set => Change(ref field, value); }

    /// <summary>Only the border is drawn.</summary>
    public bool Hollow { get; set => Change(ref field, value); }

    /// <summary>A darker edge of this height below the box, which makes it look raised.</summary>
    public float Lip { get; set => Change(ref field, value); }

    public Shadow Shadow { get; set => Change(ref field, value); }

    bool IsShaded => TopColor != null || BottomColor != null;

    public override Rect Bounds(Rect rect) => FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0 ? default : rect.Grown(Shadow.Reach + Lip);

    public override Rect SolidPart(Rect rect) =>
        Alpha >= 1 && !Hollow && FillAmount >= 1 && (TopColor?.A ?? 1) >= 1 && (BottomColor?.A ?? 1) >= 1 ? rect.Grown(-Radius) : default;

    public override void Draw(in Brush brush)
    {
        if (FillFrom == FillFrom.Clockwise) ClipToFill(brush);
        if (!DrawStamp(brush)) DrawParts(brush);
        if (Sprite != null) base.Draw(brush);
    }

    /// <summary>A strip of pixels, which a CPU canvas stretches many times faster than it works out a gradient.</summary>
    static SKImage Ramp(SKColor top, SKColor bottom) => Ramps.Remembered((top, bottom), MostRamps, () =>
    {
        using var surface = SKSurface.Create(Texture.Format(1, RampSteps, opaque: false));
        using var shader = SKShader.CreateLinearGradient(default, new(0, RampSteps), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    });

    /// <summary>Small shadowed boxes are dear to draw and much alike, so each look is drawn once and then copied.</summary>
    bool DrawStamp(in Brush brush)
    {
        var matrix = brush.Canvas.TotalMatrix;
        if (brush.Steady) stampedScale = new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var scale = stampedScale;
        var bounds = Bounds(brush.Rect);
        var (width, height) = ((int)MathF.Ceiling(bounds.Width * scale), (int)MathF.Ceiling(bounds.Height * scale));
        if (Shadow.Color.A <= 0 || FillAmount < 1 || brush.Canvas.Context != null || width * height is <= 0 or > LargestStamp) return false;

        var look = new Look(brush.Rect.Size, scale, brush.Gray, Radius, Color, TopColor, BottomColor, BorderWidth, BorderColor, Hollow, Lip, Shadow);
        if (!brush.Steady && (Math.Abs(matrix.ScaleY) > scale * 1.2f || !Stamps.ContainsKey(look))) return false;
        var (corner, own) = (bounds.ToCanvas().Location, brush);
        var stamp = Stamps.Remembered(look, MostStamps, () =>
        {
            using var surface = SKSurface.Create(Texture.Format(width, height, opaque: false));
            surface.Canvas.Scale(scale);
            surface.Canvas.Translate(-corner.X, -corner.Y);
            DrawParts(own with { Canvas = surface.Canvas, Alpha = 1 });
            return new(surface.Snapshot());
        });
        stamp.Draw(brush.Canvas, SKRect.Create(corner, new(width / scale, height / scale)), brush.Paint(Color.White), steady: false);
        return true;
    }

    void DrawParts(in Brush brush)
    {
        var rect = FilledPart(brush.Rect).ToCanvas();
        if (Shadow.Color.A > 0) DrawShadow(brush, rect);
        if (Lip > 0) DrawShape(brush, rect with { Top = rect.Top + Lip, Bottom = rect.Bottom + Lip }, brush.Paint(Color.Darker(0.28f)));
        if (!Hollow) DrawFace(brush, rect);
        if (BorderWidth > 0) DrawBorder(brush, rect);
    }

    void DrawShadow(in Brush brush, SKRect rect)
    {
        var paint = brush.Paint(Shadow.Color.WithAlpha(Shadow.Color.A * Alpha * brush.Alpha));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur / 2);
        paint.MaskFilter = blur;
        rect.Offset(0, Shadow.Drop + Lip);
        DrawShape(brush, rect, paint);
    }

    void DrawFace(in Brush brush, SKRect rect)
    {
        var paint = brush.Paint(IsShaded ? Color.White.WithAlpha(Alpha) : Color);
        var ramp = IsShaded ? Ramp(brush.Tone(TopColor ?? Color.WithAlpha(1)), brush.Tone(BottomColor ?? Color.WithAlpha(1))) : null;
        var stretched = SKMatrix.CreateScaleTranslation(1, rect.Height / RampSteps, 0, rect.Top);
        using var shader = ramp?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, stretched);
        paint.Shader = shader;
        DrawShape(brush, rect, paint);
    }

    void DrawBorder(in Brush brush, SKRect rect)
    {
        var paint = brush.Paint(BorderColor.WithAlpha(BorderColor.A * (Hollow ? Alpha : 1)));
        (paint.IsStroke, paint.StrokeWidth) = (true, BorderWidth);
        DrawShape(brush, SKRect.Inflate(rect, -BorderWidth / 2, -BorderWidth / 2), paint, BorderWidth / 2);
    }

    void DrawShape(in Brush brush, SKRect rect, SKPaint paint, float inset = 0)
    {
        var radius = Math.Min(Radius - inset, Math.Min(rect.Width, rect.Height) / 2);
        if (radius > 0) brush.Canvas.DrawRoundRect(rect, radius, radius, paint);
        else
        {
            paint.IsAntialias = brush.Canvas.TotalMatrix.SkewX != 0;
            brush.Canvas.DrawRect(rect, paint);
        }
    }

    readonly record struct Look(
        Vector2 Size, float Scale, bool Gray, float Radius, Color Color, Color? TopColor, Color? BottomColor,
        float BorderWidth, Color BorderColor, bool Hollow, float Lip, Shadow Shadow);
}

static class BoundedCache
{
    /// <summary>The remembered value, or a new one. A full cache starts afresh.</summary>
    public static T Remembered<TKey, T>(this Dictionary<TKey, T> cache, TKey key, int limit, Func<T> make)
        where TKey : notnull where T : IDisposable
    {
        if (cache.TryGetValue(key, out var known)) return known;
        if (cache.Count >= limit)
        {
            foreach (var old in cache.Values) old.Dispose();
            cache.Clear();
        }
        return cache[key] = make();
    }
}
