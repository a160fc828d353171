/*
 * Turns shapes and hues into canvas calls. Each stroke grades its hue by the Light and Depth in
 * force at that moment, loads the one shared brush and draws under the current matrix. Loaded
 * overwrites that brush, so its result must be used before the next call.
 */
using SkiaSharp;
using static Postcard.Content.Paints;

namespace Postcard.Content;

sealed partial class Easel
{
    readonly SKPaint brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Fill(Outline shape, Hue hue) => Draw(shape, Loaded(hue));

    /// <summary>Fills with colours that blend evenly from one height to another.</summary>
    public void Wash(Outline shape, float top, float bottom, params Hue[] hues) =>
        Wash(shape, new(0, top), new SKPoint(0, bottom), hues);

    /// <summary>
    /// Spaces the hues evenly between the two points; beyond them the end colours continue.
    /// </summary>
    public void Wash(Outline shape, SKPoint from, SKPoint to, params Hue[] hues)
    {
        using var blend = SKShader.CreateLinearGradient(from, to, [.. hues.Select(Graded)], SKShaderTileMode.Clamp);
        Draw(shape, Loaded(blend));
    }

    public void Stroke(Outline shape, Hue hue, float width) => Draw(shape, Loaded(hue, width));

    public void Line(float x1, float y1, float x2, float y2, Hue hue, float width) =>
        canvas.DrawLine(x1, y1, x2, y2, Loaded(hue, width));

    public void Box(float x, float y, float width, float height, Hue hue, float corner = 0) =>
        canvas.DrawRoundRect(x, y, width, height, corner, corner, Loaded(hue));

    public void Disc(float x, float y, float radius, Hue hue) => canvas.DrawCircle(x, y, radius, Loaded(hue));

    public void Ring(float x, float y, float across, float down, Hue hue, float width) =>
        canvas.DrawOval(x, y, across, down, Loaded(hue, width));

    /// <summary>
    /// Across and down are radii, so the oval is twice as wide and as high.
    /// </summary>
    public void Oval(float x, float y, float across, float down, Hue hue) => canvas.DrawOval(x, y, across, down, Loaded(hue));

    public void Poly(Hue hue, params float[] corners) => Fill(Outline.Through(corners), hue);

    public void Glow(float x, float y, float radius, Hue hue)
    {
        // For Lamp.Fade(0.7f) the alphas are 0.7, 0.294, 0.084 and 0 at even steps outward. The
        // last is clear, so the square drawn below shows no edge.
        SKColor[] colors = [Graded(hue), Graded(hue.Fade(0.42f)), Graded(hue.Fade(0.12f)), Graded(hue.Fade(0))];
        using var blend = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        canvas.DrawRect(x - radius, y - radius, radius * 2, radius * 2, Loaded(blend));
    }

    /// <summary>Paints only inside a shape. No living layer may begin in there.</summary>
    public void Inside(Outline shape, Action paint) => Clipped(shape, SKClipOperation.Intersect, paint);

    public void Outside(Outline shape, Action paint) => Clipped(shape, SKClipOperation.Difference, paint);

    /// <summary>
    /// Starting a living layer swaps the canvas and does not carry the clip over, which would
    /// unbalance Save and Restore. Scopes opened in paint must end there too, to keep the easel's
    /// matrix and the canvas's alike.
    /// </summary>
    void Clipped(Outline shape, SKClipOperation operation, Action paint)
    {
        using var path = shape.ToPath();
        canvas.Save();
        canvas.ClipPath(path, operation, antialias: true);
        paint();
        canvas.Restore();
    }

    void Draw(Outline shape, SKPaint paint)
    {
        using var path = shape.ToPath();
        canvas.DrawPath(path, paint);
    }

    SKColor Graded(Hue hue) => Light.Grade(hue, Depth).ToColor();

    SKPaint Loaded(Hue hue, float strokeWidth = 0)
    {
        // Drops the last gradient, which would otherwise override the plain colour.
        brush.Shader = null;
        brush.Color = Graded(hue);
        brush.IsStroke = strokeWidth > 0;
        brush.StrokeWidth = strokeWidth;
        return brush;
    }

    SKPaint Loaded(SKShader blend)
    {
        // The stops are already graded, and the brush must be opaque because its alpha would thin
        // the blend.
        Loaded(White.Glowing).Shader = blend;
        return brush;
    }
}
