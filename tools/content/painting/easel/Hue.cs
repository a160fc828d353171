using SkiaSharp;

namespace Postcard.Content;

/// <summary>A colour as it looks in plain daylight. The easel shifts it into the picture's light unless it glows.</summary>
readonly record struct Hue(float R, float G, float B, float A = 1, bool Glows = false)
{
    public float Luma => 0.3f * R + 0.55f * G + 0.15f * B;

    public Hue Glowing => this with { Glows = true };

    public static implicit operator Hue(int rgb) => new((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Hue Mix(Hue other, float share) =>
        this with { R = float.Lerp(R, other.R, share), G = float.Lerp(G, other.G, share), B = float.Lerp(B, other.B, share) };

    public Hue Times(Hue other) => this with { R = R * other.R, G = G * other.G, B = B * other.B };

    public Hue Richer(float share) => Mix(new Hue(Luma, Luma, Luma), -share);

    public Hue Fade(float alpha) => this with { A = A * alpha };

    /// <summary>Shadows lean to blue and highlights to warm white, as they do outdoors.</summary>
    public Hue Dark(float share) => Mix(0x1A1C48, share);

    public Hue Pale(float share) => Mix(0xFFFBEA, share);

    public SKColor ToColor() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    static byte Byte(float level) => (byte)(Math.Clamp(level, 0, 1) * 255 + 0.5f);
}
