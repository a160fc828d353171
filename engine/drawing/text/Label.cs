using SkiaSharp;

namespace Postcard.Engine;

/// <summary>Text in its node's rectangle. It wraps, then shrinks to fit, and understands &lt;color=#RRGGBB&gt; and &lt;b&gt;.</summary>
public partial class Label : Graphic
{
    ShapedText? shaped;
    (string, FontWeight, bool, bool, string, float[], float) shapedFrom;
    TextLayout? layout;

    public string Text { get; set => Change(ref field, value ?? "", true); } = "";

    public float FontSize { get; set => Change(ref field, value, true); } = 40;

    /// <summary>The text shrinks no further than this.</summary>
    public float MinFontSize { get; set => Change(ref field, value, true); } = 22;

    public FontWeight Weight { get; set => Change(ref field, value, true); } = FontWeight.SemiBold;

    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value, true); } = true;

    public bool ReadsTags { get; set => Change(ref field, value, true); } = true;

    /// <summary>Digits of one width, so that a running clock does not jitter.</summary>
    public bool EvenDigits { get; set => Change(ref field, value, true); }

    public float LineSpacing { get; set => Change(ref field, value, true); } = 1.25f;

    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>When set, the colour runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set => Change(ref field, value); }

    public Shadow Shadow { get; set => Change(ref field, value); }

    /// <summary>Only so many characters are drawn. They stand where they will in the whole text, so that typing moves no word.</summary>
    public int ShownCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The text as set in the node's rectangle.</summary>
    public TextLayout Layout => LayoutIn(Node.Size);

    /// <summary>The width that the text takes unwrapped, at full size.</summary>
    public float PreferredWidth => Shaped.Lines(float.PositiveInfinity, out _).Max(line => line.Width) * FontSize;

    /// <summary>The height that the text takes in the node's width, at full size.</summary>
    public float PreferredHeight => Shaped.Lines(Wraps ? (Node.Width + 0.5f) / FontSize : float.PositiveInfinity, out _).Count * FontSize * LineSpacing;

    /// <summary>Where the text stands, in the node's coordinates.</summary>
    public Rect TextRect => TextRectIn(Node.Rect);

    /// <summary>What is drawn; a label with tags of its own gives the text without them.</summary>
    protected virtual string ShownText => Text;

    /// <summary>The widths, at full size, of the <see cref="ShapedText.Gap"/> characters in the shown text.</summary>
    protected virtual float[] Gaps => [];

    ShapedText Shaped
    {
        get
        {
            var from = (ShownText, Weight, ReadsTags, EvenDigits, Fonts.Region, Gaps, Gaps.Length > 0 ? FontSize : 0);
            if (shaped != null && from == shapedFrom) return shaped;
            (shaped, shapedFrom) = (new(ShownText, Weight, ReadsTags, EvenDigits), from);
            if (Gaps.Length > 0) shaped.WidenGaps(Gaps, FontSize);
            return shaped;
        }
    }

    public override Rect Bounds(Rect rect) =>
        Text.Length == 0 ? default : TextRectIn(rect).Grown(FontSize * 0.2f + OutlineWidth + Shadow.Reach);

    public override void Draw(in Brush brush)
    {
        var set = LayoutIn(brush.Rect.Size);
        var runs = set.RunsUpTo(ShownCharacters);
        var corner = TextRectIn(brush.Rect).ToCanvas().Location;
        brush.Canvas.Translate(corner);
        if (Shadow.Color.A > 0)
        {
            var paint = brush.Paint(Shadow.Color.WithAlpha(Shadow.Color.A * Alpha));
            using var blur = Shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur / 2) : null;
            paint.MaskFilter = blur;
            foreach (var run in runs) brush.Canvas.DrawText(run.Blob, 0, Shadow.Drop, paint);
        }
        if (OutlineWidth > 0)
        {
            var paint = brush.Paint(OutlineColor.WithAlpha(OutlineColor.A * Alpha));
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * OutlineWidth, SKStrokeJoin.Round);
            foreach (var run in runs) brush.Canvas.DrawText(run.Blob, 0, 0, paint);
        }
        using var shading = BottomColor is { } bottom ? Shading(brush, bottom, set.Size.Y) : null;
        foreach (var (blob, color) in runs)
        {
            var paint = brush.Paint(color is { } own ? own.WithAlpha(own.A * Alpha) : Color);
            if (color == null) paint.Shader = shading;
            brush.Canvas.DrawText(blob, 0, 0, paint);
        }
    }

    SKShader Shading(in Brush brush, Color bottom, float height) => SKShader.CreateLinearGradient(
        new(0, height * 0.2f), new(0, height * 0.8f), [brush.Tone(Color.WithAlpha(1)), brush.Tone(bottom)], SKShaderTileMode.Clamp);

    Rect TextRectIn(Rect rect)
    {
        var size = LayoutIn(rect.Size).Size;
        return new(rect.Min + (rect.Size - size) * Alignment, size);
    }

    TextLayout LayoutIn(Vector2 size)
    {
        var room = new Vector2(size.X > 0 ? size.X : float.PositiveInfinity, size.Y > 0 ? size.Y : float.PositiveInfinity);
        var rules = new TextRules(room, FontSize, Math.Min(MinFontSize, FontSize), Wraps, LineSpacing, Alignment.X);
        if (layout?.Text == Shaped && layout.Rules == rules) return layout;
        layout?.Dispose();
        return layout = new(Shaped, rules);
    }
}
