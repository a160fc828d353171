/*
 * Packs white glyphs into one texture, row by row, at the font size times the density. Place gives
 * a pair of font and glyph id its cell on first request; cells never move, so coordinates handed
 * out earlier stay right. A new cell only discards the picture, and Picture paints all cells again
 * when next read.
 */
using System.Text;
using SkiaSharp;

namespace Postcard.Engine;

/// <summary>The white glyphs of one text, side by side in a texture.</summary>
public sealed class GlyphSheet(float fontSize, FontWeight weight, float density) : IDisposable
{
    const int Rim = 2, Gap = 4, RowLength = 1024;

    readonly Dictionary<(Font Font, ushort Id), (SKRect Cell, SKRect Ink)> cells = [];
    SKPoint next = new(Gap, Gap);
    SKRect used;
    SKImage? picture;

    public SKImage? Picture => cells.Count == 0 ? null : picture ??= Paint();

    /// <summary>The letter's place in the texture, where it is added if need be; null when no font has it.</summary>
    public SKRect? Request(char letter)
    {
        List<Glyph> glyphs = [];
        Fonts.For(new Rune(letter), weight).Shape(letter.ToString(), 0, 1, null, false, glyphs);
        return glyphs is [{ Id: not 0 } glyph, ..] ? Place(glyph).Cell : null;
    }

    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
    }

    /// <summary>The glyph's cell, and what that covers around the start of its baseline, in units.</summary>
    internal (SKRect Cell, Rect Quad) Place(Glyph glyph)
    {
        if (!cells.TryGetValue((glyph.Font, glyph.Id), out var known)) cells[(glyph.Font, glyph.Id)] = known = Allot(glyph);
        var ink = known.Ink;
        // Skia's y runs down and the quad's runs up: ink ending 10 pixels below the baseline
        // gives, at density 2, a lower edge of -5.
        return (known.Cell, new(new Vector2(ink.Left, -ink.Bottom) / density, new Vector2(ink.Width, ink.Height) / density));
    }

    (SKRect, SKRect) Allot(Glyph glyph)
    {
        using var font = glyph.Font.AtSize(fontSize * density);
        font.MeasureText([glyph.Id], out var measured);
        SKRect ink = SKRectI.Ceiling(SKRect.Inflate(measured, Rim, Rim), outwards: true);
        // A cell 40 wide at 1000 would end at 1040, past 1024, so it opens a row below everything
        // placed so far.
        if (next.X + ink.Width > RowLength) next = new(Gap, used.Bottom + Gap);
        var cell = SKRect.Create(next, ink.Size);
        (next.X, used) = (cell.Right + Gap, SKRect.Union(used, cell));
        // Drops only the picture, which lacks the new cell; the sheet stays usable.
        Dispose();
        return (cell, ink);
    }

    SKImage Paint()
    {
        using var surface = SKSurface.Create(Texture.Format((int)used.Right + Gap, (int)used.Bottom + Gap, opaque: false));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var builder = new SKTextBlobBuilder();
        foreach (var (glyph, (cell, ink)) in cells)
        {
            using var font = glyph.Font.AtSize(fontSize * density);
            // Ink is measured from the baseline's start, so ink at (-2, -30) in a cell at (4, 4)
            // puts that start at (6, 34).
            builder.AddPositionedRun([glyph.Id], font, [cell.Location - ink.Location]);
        }
        using var blob = builder.Build();
        if (blob != null) surface.Canvas.DrawText(blob, 0, 0, white);
        return surface.Snapshot();
    }
}
