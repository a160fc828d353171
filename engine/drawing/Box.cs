using SkiaSharp;

namespace Postcard.Engine;

/// <summary>
/// An image that needs no sprite: a rounded rectangle in its colour, crisp at any size. A radius larger than the box makes a
/// pill or a disc.
/// </summary>
public sealed class Box : Image
{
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
        var rect = FilledPart(brush.Rect).ToCanvas();
        if (Shadow.Color.A > 0) DrawShadow(brush, rect);
        if (Lip > 0) DrawShape(brush, rect with { Top = rect.Top + Lip, Bottom = rect.Bottom + Lip }, brush.Paint(Color.Darker(0.28f)));
        if (!Hollow) DrawFace(brush, rect);
        if (BorderWidth > 0) DrawBorder(brush, rect);
        if (Sprite != null) base.Draw(brush);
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
        var paint = brush.Paint(IsShaded ? Color.White : Color);
        SKColor[] shades = IsShaded ? [brush.Tone(Faded(TopColor)), brush.Tone(Faded(BottomColor))] : [];
        using var shader = IsShaded ? SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), shades, SKShaderTileMode.Clamp) : null;
        paint.Shader = shader;
        DrawShape(brush, rect, paint);
    }

    Color Faded(Color? shade) => shade is { } own ? own.WithAlpha(own.A * Alpha) : Color;

    void DrawBorder(in Brush brush, SKRect rect)
    {
        var paint = brush.Paint(Hollow ? Faded(BorderColor) : BorderColor);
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
}
