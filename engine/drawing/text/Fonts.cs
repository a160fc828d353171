using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Postcard.Engine;

public enum FontWeight { Regular = 400, Medium = 500, SemiBold = 600, Bold = 700, ExtraBold = 800 }

/// <summary>One face of a system font, ready for shaping.</summary>
public sealed class Font
{
    const int ShapingUnits = 2048;

    static readonly HarfBuzzSharp.Feature[] EvenDigits = [HarfBuzzSharp.Feature.Parse("tnum")];

    readonly HarfBuzzSharp.Font shaper;

    internal Font(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new(face);
        shaper.SetScale(ShapingUnits, ShapingUnits);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(Rune letter) => shaper.TryGetNominalGlyph(letter.Value, out _);

    public SKFont AtSize(float size) =>
        new(Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias, BaselineSnap = true };

    /// <summary>Appends the glyphs for a stretch of the text, measured for a size of 1.</summary>
    internal void Shape(string text, int start, int length, Color? color, bool evenDigits, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        shaper.Shape(buffer, evenDigits ? EvenDigits : []);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / ShapingUnits;
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance / (float)ShapingUnits, offset, color));
        }
    }
}

/// <summary>Finds the font for a letter: Inter, then Noto Sans CJK in the reader's own forms, then whatever the system has.</summary>
public static class Fonts
{
    const string Main = "Inter";

    static readonly Dictionary<(string Family, FontWeight), Font?> Families = [];
    static readonly Dictionary<(string Family, int Weight), Font> Faces = [];

    static Fonts() => Statics.OnReset(() => Region = "SC");

    /// <summary>Whose forms of the shared ideographs to show: "SC", "TC", "JP" or "KR".</summary>
    public static string Region { get; set; } = "SC";

    /// <summary>
    /// Has the system load its list of fonts and find the main family, which takes a while the first time. Safe on any
    /// thread, so a caller may do it while something else waits, before the first text is shaped.
    /// </summary>
    public static void Prepare() => SKFontManager.Default.MatchFamily(Main, Style(FontWeight.Regular));

    public static Font Primary(FontWeight weight) => Family(Main, weight) ?? Face(SKTypeface.FromFamilyName(null, Style(weight)));

    public static Font For(Rune letter, FontWeight weight)
    {
        var primary = Primary(weight);
        if (primary.Has(letter) || Rune.IsControl(letter)) return primary;
        if (Family($"Noto Sans CJK {Region}", weight) is { } eastern && eastern.Has(letter)) return eastern;
        return SKFontManager.Default.MatchCharacter(null, Style(weight), null, letter.Value) is { } other ? Face(other) : primary;
    }

    static SKFontStyle Style(FontWeight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    static Font? Family(string name, FontWeight weight)
    {
        if (Families.TryGetValue((name, weight), out var known)) return known;
        var typeface = SKFontManager.Default.MatchFamily(name, Style(weight));
        return Families[(name, weight)] = typeface == null ? null : Face(typeface);
    }

    static Font Face(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        return Faces.TryGetValue(key, out var font) ? font : Faces[key] = new(typeface);
    }
}
