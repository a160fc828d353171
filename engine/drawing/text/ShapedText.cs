/*
 * Strips colour and bold tags from a text, shapes what is left into glyphs, and breaks those into
 * lines. The constructor joins the spans into Plain before it shapes them, since each glyph's
 * index points into Plain and later decides what is blank and where a line may break. Widths are
 * for a size of 1, so a caller divides its room by the font size. WidenGaps changes advances and
 * so has to run before Lines.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Postcard.Engine;

/// <summary>A shaped glyph, measured for a size of 1. <paramref name="Index"/> is its first character in the plain text.</summary>
public readonly record struct Glyph(Font Font, ushort Id, int Index, float Advance, Vector2 Offset, Color? Color);

/// <summary>Glyphs from <paramref name="Start"/> up to <paramref name="End"/>; the width leaves out trailing spaces.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text turned into glyphs once; breaking it into lines at any size is then only arithmetic.</summary>
public sealed partial class ShapedText
{
    /// <summary>Keeps room free in a line, for a picture.</summary>
    public const char Gap = '\uFFFC';

    const string NeverFirst = "、。，．・：；？！ー～…）」』】》〉％ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%”’";
    const string NeverLast = "（「『【《〈(“‘";

    public ShapedText(string text, FontWeight weight, bool readsTags, bool evenDigits)
    {
        var spans = readsTags && text.Contains('<') ? Spans(text, weight) : [(text, weight, null)];
        Plain = string.Concat(spans.Select(span => span.Text));
        var start = 0;
        foreach (var span in spans)
        {
            Shape(start, start + span.Text.Length, span.Weight, span.Color, evenDigits);
            start += span.Text.Length;
        }
    }

    /// <summary>The text without its tags.</summary>
    public string Plain { get; }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>
    /// Blanks are left out, since a line break may well have no glyph in the font and still shows
    /// nothing missing.
    /// </summary>
    public bool HasMissingGlyphs => Glyphs.Exists(glyph => glyph.Id == 0 && IsInk(glyph));

    public static string WithoutTags(string text) => Tags().Replace(text, "");

    public bool IsInk(Glyph glyph) => !char.IsWhiteSpace(Plain[glyph.Index]);

    /// <summary>Breaks the text into lines no wider than this, for a size of 1.</summary>
    public List<TextLine> Lines(float room, out bool splitsWord)
    {
        List<TextLine> lines = [];
        splitsWord = false;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (i > start && MayBreakBefore(glyph.Index)) lastBreak = i;
            width += glyph.Advance;
            var ends = Plain[glyph.Index] == '\n';
            // Blanks may overhang the room, and a line's first glyph stays even if too wide, so
            // that each line takes at least one glyph and the loop ends.
            if (!ends && (width <= room || i == start || !IsInk(glyph))) continue;
            splitsWord |= !ends && lastBreak <= start;
            // With advances of 0.5 and a room of 2, "ab cd" overflows at d and ends before c, its
            // last break; "abcde" has none and is split before e. The loop then measures again
            // from the line's new start.
            var end = ends ? i + 1 : lastBreak > start ? lastBreak : i;
            lines.Add(Line(start, end));
            (start, width, i) = (end, 0, end - 1);
        }
        // Added even when no glyphs are left, so an empty text has one line and a final line break
        // opens an empty one.
        lines.Add(Line(start, Glyphs.Count));
        return lines;
    }

    /// <summary>
    /// Gives the gaps their widths in order: 60 at font size 40 becomes an advance of 1.5. The
    /// glyph becomes a space, but its index still leads to the Gap character, so it counts as ink
    /// in a line's width. Gaps beyond the widths given stay as shaped.
    /// </summary>
    internal void WidenGaps(float[] widths, float fontSize)
    {
        List<Glyph> blank = [];
        Fonts.Primary(FontWeight.Regular).Shape(" ", 0, 1, null, false, blank);
        for (int i = 0, gap = 0; i < Glyphs.Count && gap < widths.Length; i++)
            if (Plain[Glyphs[i].Index] == Gap) Glyphs[i] = blank[0] with { Index = Glyphs[i].Index, Advance = widths[gap++] / fontSize };
    }

    [GeneratedRegex("<(/?)(color|b)(?:=([^>]*))?>")]
    private static partial Regex Tags();

    static List<(string Text, FontWeight Weight, Color? Color)> Spans(string text, FontWeight weight)
    {
        List<(string, FontWeight, Color?)> spans = [];
        // The null at the bottom means no colour of its own and is never popped, so surplus
        // closing tags do no harm.
        Stack<Color?> colors = new([null]);
        var (bold, next) = (false, 0);
        foreach (Match tag in Tags().Matches(text))
        {
            spans.Add((text[next..tag.Index], bold ? FontWeight.ExtraBold : weight, colors.Peek()));
            next = tag.Index + tag.Length;
            var opens = tag.Groups[1].Length == 0;
            // Bold is a switch and does not nest: the first closing tag ends it. A colour that
            // can't be read repeats the current one, so that its closing tag still has something
            // to pop.
            if (tag.Groups[2].Value == "b") bold = opens;
            else if (opens) colors.Push(Color.TryParse(tag.Groups[3].ValueSpan, out var color) ? color : colors.Peek());
            else if (colors.Count > 1) colors.Pop();
        }
        spans.Add((text[next..], bold ? FontWeight.ExtraBold : weight, colors.Peek()));
        return spans;
    }

    /// <summary>Chinese and Japanese break between any two letters; Korean, like the rest, at spaces.</summary>
    static bool BreaksAnywhere(char letter) => letter is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    bool MayBreakBefore(int index)
    {
        if (index == 0) return false;
        var (before, after) = (Plain[index - 1], Plain[index]);
        // These bans come before the permissions below; keeping a space off the start of a line
        // leaves it at the end of the one before.
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        // A hyphen allows a break only before a letter, so "well-known" may part but "-5" may not.
        return before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)) || BreaksAnywhere(before) || BreaksAnywhere(after);
    }

    TextLine Line(int start, int end)
    {
        var (width, inked) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            width += Glyphs[i].Advance;
            // Taken over only at ink, so spaces between words count and trailing ones don't.
            if (IsInk(Glyphs[i])) inked = width;
        }
        return new(start, end, inked);
    }

    void Shape(int start, int end, FontWeight weight, Color? color, bool evenDigits)
    {
        Font? running = null;
        for (var i = start; i < end;)
        {
            Rune.DecodeFromUtf16(Plain.AsSpan(i), out var letter, out var length);
            var font = Fonts.For(letter, weight);
            // Letters are gathered while the font stays the same, since shaping can join or kern
            // only glyphs within one call.
            if (running != null && font != running)
            {
                running.Shape(Plain, start, i - start, color, evenDigits, Glyphs);
                start = i;
            }
            running = font;
            i += length;
        }
        running?.Shape(Plain, start, end - start, color, evenDigits, Glyphs);
    }
}
