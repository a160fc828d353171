using SkiaSharp;

namespace Postcard.Engine;

/// <summary>Where a character of a label begins, in the node's coordinates, and how much room it takes.</summary>
public readonly record struct CharacterPlace(float X, float Width, int Line);

/// <summary>A line of a label, in the node's coordinates.</summary>
public readonly record struct LinePlace(int FirstCharacter, float Top, float Height);

// For mesh effects, a label is one quad for each character of its plain text; those of blanks are empty.
public partial class Label
{
    /// <summary>The texture of the mesh that was built last.</summary>
    public GlyphSheet? Sheet { get; private set; }

    protected override float MeshMargin => OutlineWidth + Shadow.Reach;

    public LinePlace[] LinePlaces()
    {
        var (set, top) = (Layout, TextRect.Top);
        return [.. set.Lines.Select((line, i) => new LinePlace(
            line.Start < set.Text.Glyphs.Count ? set.Text.Glyphs[line.Start].Index : set.Text.Plain.Length,
            top - i * set.LineHeight, set.LineHeight))];
    }

    /// <summary>One for each character of the plain text. Of several that share a glyph, the first takes its room.</summary>
    public CharacterPlace[] CharacterPlaces()
    {
        var (set, left) = (Layout, TextRect.X);
        var glyphs = set.Placed().ToLookup(placed => placed.Glyph.Index);
        var places = new CharacterPlace[set.Text.Plain.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var before = i > 0 ? places[i - 1] : default;
            var width = set.Text.Plain[i] == '\n' ? 0 : glyphs[i].Sum(placed => placed.Glyph.Advance) * set.FontSize;
            places[i] = glyphs.Contains(i)
                ? new(left + glyphs[i].First().Origin.X, width, glyphs[i].First().Line)
                : new(before.X + before.Width, 0, before.Line);
        }
        return places;
    }

    protected override void FillMesh(Mesh target, Rect rect, float density)
    {
        var (set, area) = (LayoutIn(rect.Size), TextRectIn(rect));
        var sheet = Sheet = new(set.FontSize, Weight, density);
        (target.Pixels, target.Owned) = (() => sheet.Picture, sheet);
        var pen = area.Center;
        foreach (var (glyph, _, origin) in set.Placed())
        {
            pen = new(area.X + origin.X, area.Top - origin.Y);
            AddBlanks(target, glyph.Index, pen);
            if (!set.Text.IsInk(glyph)) continue;
            var (cell, quad) = sheet.Place(glyph);
            quad = new(quad.Min + pen, quad.Size);
            target.AddQuad(quad, cell, ColorAt(glyph, area, quad.Top), ColorAt(glyph, area, quad.Y));
        }
        AddBlanks(target, set.Text.Plain.Length, pen);
    }

    protected override void DrawMesh(in Brush brush, Mesh shown)
    {
        if (Shadow.Color.A > 0)
        {
            using var blur = SKImageFilter.CreateBlur(Shadow.Blur / 2, Shadow.Blur / 2);
            using var soft = new SKPaint { ImageFilter = blur };
            brush.Canvas.SaveLayer(MeshBounds(brush.Rect).ToCanvas(), soft);
            brush.Canvas.Translate(0, Shadow.Drop);
            shown.Draw(brush, Shadow.Color);
            brush.Canvas.Restore();
        }
        if (OutlineWidth > 0) shown.Draw(brush, OutlineColor, OutlineWidth);
        base.DrawMesh(brush, shown);
    }

    static void AddBlanks(Mesh target, int upToCharacter, Vector2 place)
    {
        while (target.Vertices.Count < upToCharacter * Mesh.QuadLength)
            target.AddQuad(new(place, Vector2.Zero), default, Color.White, Color.White);
    }

    Color ColorAt(Glyph glyph, Rect area, float y)
    {
        if (glyph.Color is { } own) return own.WithAlpha(own.A * Alpha);
        if (BottomColor is not { } bottom) return Color;
        var down = ((area.Top - y) / area.Height - 0.2f) / 0.6f;
        return Color.Lerp(Color, bottom.WithAlpha(bottom.A * Alpha), Math.Clamp(down, 0, 1));
    }
}
