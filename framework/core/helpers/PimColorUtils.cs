/*
 * Converts between float channels and packed numbers with alpha in the top byte, then red, green
 * and blue. Plain hexadecimal texts and known names become such a number first, from which FromInt
 * builds the colour; ToInt and ToString go the other way.
 */
namespace Postcard.Framework;

/// <summary>Colours to and from ARGB numbers and texts.</summary>
public static class PimColorUtils
{
    public static readonly Color defaultColor = Color.White;

    /// <summary>
    /// Alpha comes first: "80FF0000" has alpha 128/255, while six digits leave alpha at 0. A
    /// leading "#" throws.
    /// </summary>
    public static Color FromString(string color) => FromInt(Convert.ToUInt32(color, 16));

    public static Color FromInt(uint color) => Color.Hex(color, (color >> 24) / 255f);

    public static uint ToInt(Color color) =>
        Channel(color.A) << 24 | Channel(color.R) << 16 | Channel(color.G) << 8 | Channel(color.B);

    public static string ToString(Color color) => ToInt(color).ToString("X8");

    public static Color RGBA(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>"#" with 3, 4, 6 or 8 hexadecimal digits, or a colour's name; white for anything else.</summary>
    public static Color TryParseHtmlString(string colorStr)
    {
        if (colorStr.StartsWith('#')) return Color.TryParse(colorStr, out var color) ? color : Color.White;
        var named = System.Drawing.Color.FromName(colorStr);
        // FromName answers an unknown name with ARGB 0, which would be transparent without this
        // check.
        return named.IsKnownColor ? FromInt((uint)named.ToArgb()) : Color.White;
    }

    /// <summary>
    /// Truncates, so 0.5 becomes 127; the mask keeps an out-of-range value from spilling into the
    /// next channel's bits.
    /// </summary>
    static uint Channel(float value) => (uint)(int)(value * 255) & 255;
}
