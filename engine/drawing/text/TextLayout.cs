using SkiaSharp;

namespace Postcard.Engine;

/// <summary>What a text is set by. A room of infinity does not limit.</summary>
public readonly record struct TextRules(Vector2 Room, float Size, float MinSize, bool Wraps, float LineSpacing, float Alignment);

/// <summary>A shaped text set in lines, at the largest allowed size that fits. Places count right and down from its corner.</summary>
public sealed class TextLayout : IDisposable
{
    /// <summary>From the middle of a line down to its baseline, so that capitals stand centred.</summary>
    const float BaselineBelowMiddle = 0.364f;

    List<(SKTextBlob Blob, Color? Color)>? runs;
    int runsEnd;

    public TextLayout(ShapedText text, TextRules rules)
    {
        (Text, Rules) = (text, rules);
        for (FontSize = rules.Size; ; FontSize = Math.Max(rules.MinSize, MathF.Floor(FontSize * 0.96f)))
        {
            Lines = text.Lines(rules.Wraps ? (rules.Room.X + 0.5f) / FontSize : float.PositiveInfinity, out var splitsWord);
            Size = new(Lines.Max(line => line.Width) * FontSize, Lines.Count * LineHeight);
            // The air above the first line and below the last may stick out.
            Overflows = splitsWord || Size.X > rules.Room.X + 1 || Size.Y - (LineHeight - FontSize) > rules.Room.Y + 1;
            if (!Overflows || FontSize <= rules.MinSize) break;
        }
    }

    public ShapedText Text { get; }

    public TextRules Rules { get; }

    public List<TextLine> Lines { get; }

    public float FontSize { get; }

    public float LineHeight => FontSize * Rules.LineSpacing;

    public Vector2 Size { get; }

    /// <summary>Even at the smallest size it is too large for its room, or a word had to be split.</summary>
    public bool Overflows { get; }

    /// <summary>What draws the characters before that index.</summary>
    public IReadOnlyList<(SKTextBlob Blob, Color? Color)> RunsUpTo(int end)
    {
        if (runs != null && runsEnd == end) return runs;
        Dispose();
        runsEnd = end;
        return runs = BuildRuns();
    }

    /// <summary>Every glyph with its line and the start of its baseline.</summary>
    public IEnumerable<(Glyph Glyph, int Line, Vector2 Origin)> Placed()
    {
        for (var line = 0; line < Lines.Count; line++)
        {
            var pen = new Vector2(Indent(line), (line + 0.5f) * LineHeight + BaselineBelowMiddle * FontSize);
            for (var i = Lines[line].Start; i < Lines[line].End; i++)
            {
                var glyph = Text.Glyphs[i];
                yield return (glyph, line, pen + new Vector2(glyph.Offset.X, -glyph.Offset.Y) * FontSize);
                pen.X += glyph.Advance * FontSize;
            }
        }
    }

    /// <summary>Where a caret before this character stands.</summary>
    public (int Line, float X) CaretAt(int index)
    {
        var end = 0f;
        foreach (var (glyph, line, origin) in Placed())
        {
            if (glyph.Index >= index) return (line, origin.X);
            end = origin.X + glyph.Advance * FontSize;
        }
        return (Lines.Count - 1, Lines[^1].Start == Lines[^1].End ? Indent(Lines.Count - 1) : end);
    }

    /// <summary>The character before which a caret stands nearest to the place.</summary>
    public int IndexAt(Vector2 place)
    {
        var wanted = Math.Clamp((int)MathF.Floor(place.Y / LineHeight), 0, Lines.Count - 1);
        foreach (var (glyph, line, origin) in Placed())
            if (line == wanted && place.X < origin.X + glyph.Advance * FontSize / 2) return glyph.Index;
        return wanted == Lines.Count - 1 ? Text.Plain.Length : Text.Glyphs[Lines[wanted].End - 1].Index;
    }

    public void Dispose() => runs?.ForEach(run => run.Blob.Dispose());

    float Indent(int line) => (Size.X - Lines[line].Width * FontSize) * Rules.Alignment;

    List<(SKTextBlob, Color?)> BuildRuns()
    {
        List<(SKTextBlob, Color?)> built = [];
        using var builder = new SKTextBlobBuilder();
        var inked = Placed().Where(placed => placed.Glyph.Index < runsEnd && Text.IsInk(placed.Glyph));
        foreach (var run in inked.GroupBy(placed => (placed.Glyph.Font, placed.Glyph.Color)))
        {
            using var font = run.Key.Font.AtSize(FontSize);
            SKPoint[] origins = [.. run.Select(placed => new SKPoint(placed.Origin.X, placed.Origin.Y))];
            builder.AddPositionedRun([.. run.Select(placed => placed.Glyph.Id)], font, origins);
            if (builder.Build() is { } blob) built.Add((blob, run.Key.Color));
        }
        return built;
    }
}
