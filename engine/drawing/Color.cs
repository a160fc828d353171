/*
 * Holds colours as floats and turns them into Skia's bytes and filters on request. Mixing and
 * multiplying do not clamp; ToSkia does, so values outside 0 to 1 survive until then. Shadow and
 * Tint build on Color: one works out how far it spreads, the other becomes a filter for pictures.
 */
using System.Globalization;
using SkiaSharp;

namespace Postcard.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#').ToString();
        // Doubles each digit of the short forms: F80 becomes FF8800, and the next line adds FF for
        // full opacity.
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6) digits += "FF";
        // The length is tested too, because a shorter number such as 12345 would also parse.
        var read = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba) && digits.Length == 8;
        color = read ? Hex(rgba >> 8, (rgba & 255) / 255f) : default;
        return read;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Moves each channel that share of the way to white and keeps the opacity: 0.4 with amount
    /// 0.25 gives 0.55.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Grayed()
    {
        var light = 0.299f * R + 0.587f * G + 0.114f * B;
        return new(light, light, light, A);
    }

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}

/// <summary>A soft shadow, cast downward.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop)
{
    public float Reach => Color.A > 0 ? Blur * 1.5f + Math.Abs(Drop) : 0;
}

/// <summary>A colour that multiplies a picture, which may then lose all colour.</summary>
public readonly record struct Tint(Color Color, bool Gray)
{
    /// <summary>Null when it would change nothing.</summary>
    public static Tint? Of(Color color, bool gray) => !gray && color.WithAlpha(1) == Color.White ? null : new(color.WithAlpha(1), gray);

    public SKColorFilter ToFilter()
    {
        if (!Gray) return SKColorFilter.CreateBlendMode(Color.ToSkia(), SKBlendMode.Modulate);
        var (r, g, b) = (0.299f * Color.R, 0.587f * Color.G, 0.114f * Color.B);
        // The same weighted sum fills red, green and blue, with the tint already multiplied into
        // the weights; the last row passes alpha through.
        return SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0]);
    }
}
