/*
 * Holds a palette for each hour or mood and recolours plain hues to suit it. The easel passes its
 * strokes' hues through Grade together with the current depth. Deep, Tone and High form a scale
 * from dark to light, and Haze colours the distance. Grade reads nothing but the record and its
 * arguments, so equal input gives equal colours.
 */
using static System.MathF;

namespace Postcard.Content;

/// <summary>An hour and its mood: the sky, and the three tones towards which everything under it is drawn.</summary>
sealed record Daylight(
    Hue Zenith, Hue Sky, Hue Horizon, Hue Sun, Hue Deep, Hue Tone, Hue High, Hue Haze,
    float Strength, float Darkness, float SunLift)
{
    /// <summary>
    /// The first eight arguments are all hues, in the order of the record's parameters, so two
    /// swapped ones would still compile.
    /// </summary>
    public static readonly Daylight Dawn =
        new(0x6674C4, 0xCBA4D2, 0xFFDDB2, 0xFFF6DC, 0x24225A, 0x8474B6, 0xFFEAE0, 0xE6BCD0, 0.42f, 0.15f, 70);
    public static readonly Daylight Morning =
        new(0x4FA9DE, 0xA6DCEC, 0xFFF4D0, 0xFFFEF2, 0x0F384E, 0x5898B8, 0xFFFDF4, 0xC8E4F0, 0.16f, 0, 200);
    public static readonly Daylight Noon =
        new(0x1F7CD6, 0x66BAF0, 0xD8F3F6, 0xFFFFFF, 0x0E3252, 0x4C90C0, 0xFFFFFF, 0xB2DCF2, 0.08f, 0, 330);
    public static readonly Daylight Golden =
        new(0x4496C4, 0xF6DCBC, 0xFFC878, 0xFFFAE2, 0x2A2448, 0x9C7C9C, 0xFFF4E0, 0xF8CEAA, 0.22f, 0, 150);
    public static readonly Daylight Sunset =
        new(0x54388A, 0xEA667C, 0xFFC670, 0xFFF0B8, 0x261244, 0xAC4A74, 0xFFD8AC, 0xF79A84, 0.46f, 0.4f, 50);
    public static readonly Daylight Dusk =
        new(0x181E5C, 0x684AA0, 0xFA9E8E, 0xFFF0D8, 0x12103A, 0x544692, 0xECC0D8, 0xAE74AC, 0.7f, 0.7f, 260);
    public static readonly Daylight Night =
        new(0x070F32, 0x17326E, 0x4478B8, 0xFAF5DA, 0x050B26, 0x254684, 0xB4CEF4, 0x3A66A8, 0.66f, 1, 240);
    public static readonly Daylight Aurora =
        new(0x050E2C, 0x0C3456, 0x248488, 0xEEF8E8, 0x03101F, 0x1B526E, 0xB4EAE6, 0x267884, 0.66f, 1, 300);
    public static readonly Daylight Mist =
        new(0x72B2AC, 0xBADAC6, 0xF6F2D2, 0xFFFFFA, 0x0E3830, 0x52927C, 0xFAFBE8, 0xD2E5CA, 0.34f, 0, 170);
    public static readonly Daylight Amber =
        new(0xE06A48, 0xF8A962, 0xFFE6AA, 0xFFFAE6, 0x3C1434, 0xB8544E, 0xFFECC4, 0xFAC084, 0.44f, 0.15f, 90);
    public static readonly Daylight Rose =
        new(0x72B0DE, 0xF6C6D6, 0xFFEBD4, 0xFFFCF2, 0x322858, 0xA87EAA, 0xFFF5F0, 0xF5D0D8, 0.24f, 0, 140);
    public static readonly Daylight Twilight =
        new(0x0D3F5E, 0x2F9098, 0xFDD88C, 0xFFF4CC, 0x07202F, 0x2B7082, 0xFEECC4, 0x96C2A4, 0.48f, 0.5f, 40);
    public static readonly Daylight Peach =
        new(0x3AA6B4, 0xB8E0D4, 0xFFC4A4, 0xFFF8E8, 0x18304C, 0x6C8CA8, 0xFFF2E8, 0xF4D0C4, 0.24f, 0, 80);
    public static readonly Daylight BlueHour =
        new(0x14307C, 0x4478CC, 0xF8C4B4, 0xFFF8E4, 0x0C1644, 0x3C5CAC, 0xE0DCF8, 0x8C9CDC, 0.6f, 0.65f, 300);

    /// <summary>
    /// Among the presets this holds for Dusk, Night, Aurora and BlueHour.
    /// </summary>
    public bool HasMoon => Darkness > 0.6f;

    /// <summary>
    /// The lower threshold gives Sunset (0.4) and Twilight (0.5) lamps without a moon.
    /// </summary>
    public bool LampsLit => Darkness > 0.3f;

    /// <summary>A colour under this light. Depth 1 is lost in the haze; below 0 it sinks into the foreground's shadow.</summary>
    public Hue Grade(Hue hue, float depth)
    {
        if (hue.Glows)
            return hue;
        // Luma 0 gives Deep, 0.5 Tone and 1 High; 0.25 lies halfway between Deep and Tone.
        var toned = hue.Luma < 0.5f ? Deep.Mix(Tone, hue.Luma * 2) : Tone.Mix(High, hue.Luma * 2 - 1);
        // Richer wins back some of the saturation lost in mixing, less when dark: about 0.2 for
        // Sunset, 0.12 for Night. The hue's own alpha survives.
        var lit = hue.Times(High).Mix(toned, Strength).Richer(Strength * (1 - Darkness * 0.7f) * 0.6f);
        // Depth 0.4 mixes in 0.4 of a colour 0.64 of the way from Tone to Haze. Below -1, Mix
        // would overshoot Deep.
        return depth < 0 ? lit.Mix(Deep, -depth) : lit.Mix(Tone.Mix(Haze, Min(1, 0.3f + depth * 0.85f)), Min(1, depth));
    }
}
