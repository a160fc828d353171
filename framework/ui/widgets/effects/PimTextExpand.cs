/*
 * Edits a label's finished vertices in place. ModifyMesh stores the label's character and line
 * places with the vertex list, and the steps after it share them. Colours come first, measured on
 * the unspaced glyphs; spacing then moves the quads; underlines are appended last, so neither
 * earlier step touches them. Both vertex steps count one quad for each character, in text order.
 */
using System.Runtime.InteropServices;

namespace Postcard.Framework;

/// <summary>Gives a label letter and line spacing, a gradient of four colours, and underlines.</summary>
public class PimTextExpand : MeshEffect
{
    /// <summary>The middle of this glyph is solid, so it serves as the underline's ink.</summary>
    const char SolidGlyph = '*';

    /// <summary>
    /// These three hold what the last completed ModifyMesh call read. GetCharInLineIndex and
    /// SetGradientColors depend on them, so they have meaning only after such a call.
    /// </summary>
    CharacterPlace[] characters = [];
    LinePlace[] lines = [];
    List<Vertex> stream = [];

    public bool useGradientColor { get; set => Change(ref field, value); }

    /// <summary>The gradient runs over each glyph and not over the whole text.</summary>
    public bool splitTextGradient { get; set => Change(ref field, value); } = true;

    public float gradientOffsetVertical { get; set => Change(ref field, value); }
    public float gradientOffsetHorizontal { get; set => Change(ref field, value); }

    /// <summary>The top colour; the next three are bottom, left and right.</summary>
    public Color gradientColor1 { get; set => Change(ref field, value); } = Color.White;
    public Color gradientColor2 { get; set => Change(ref field, value); } = Color.White;
    public Color gradientColor3 { get; set => Change(ref field, value); } = Color.White;
    public Color gradientColor4 { get; set => Change(ref field, value); } = Color.White;

    public bool useAlign { get; set => Change(ref field, value); }
    public float wordSpace { get; set => Change(ref field, value); }
    public float lineSpace { get; set => Change(ref field, value); }

    public bool useUnderline { get; set => Change(ref field, value); }
    public bool ignoreBreakSign { get; set => Change(ref field, value); } = true;

    /// <summary>The underline's thickness.</summary>
    public float lineHeight { get; set => Change(ref field, value); } = 1.5f;
    public bool lineHeightJustify { get; set => Change(ref field, value); } = true;
    public float lineOffset { get; set => Change(ref field, value); }
    public Color lineColor { get; set => Change(ref field, value); } = Color.White;
    public bool lineAlignToMiddle { get; set => Change(ref field, value); }
    public bool useCustomLineIndexArray { get; set => Change(ref field, value); }

    /// <summary>The first and last characters of the stretches to underline, in either order.</summary>
    public (int, int)[] customLineIndexArray { get; set => Change(ref field, value); } = [];

    Label text => Node.Get<Label>();

    public override void ModifyMesh(List<Vertex> vertices)
    {
        if (!IsRunning || !(useUnderline || useAlign || useGradientColor) || Node.Width <= 0 || Node.Height <= 0) return;
        (characters, lines, stream) = (text.CharacterPlaces(), text.LinePlaces(), vertices);
        if (useAlign || useGradientColor) Shade();
        if (useAlign) Space();
        if (useUnderline) Underline();
    }

    /// <summary>-1 outside the text.</summary>
    public int GetCharInLineIndex(int charIndex) =>
        charIndex >= 0 && charIndex < characters.Length ? characters[charIndex].Line : -1;

    /// <summary>Gives corner <paramref name="j"/> of the quad that starts at vertex <paramref name="i"/> its own colour.</summary>
    public void SetGradientColors(int i, int j)
    {
        // Valid corners are 0 to 5. The colour replaces the vertex's own, whereas Shade multiplies
        // it.
        Color[] gradientColors = [gradientColor1, gradientColor2, gradientColor4, gradientColor4, gradientColor3, gradientColor1];
        stream[i + j] = stream[i + j] with { Color = gradientColors[j] };
    }

    /// <summary>
    /// A flat extent counts as 0 before the offset is added. A distance of 15 in 20 with offset 0.5
    /// gives 1.25, held to 1.
    /// </summary>
    static float Share(float distance, float length, float offset) => Math.Clamp((length > 0 ? distance / length : 0) + offset, 0, 1);

    void Shade()
    {
        var bounds = Mesh.BoundsOf(stream);
        for (var k = 0; k < stream.Count; k++)
        {
            // At the first vertex of each quad the bounds shrink to that glyph; otherwise those of
            // the whole text stay in use.
            if (splitTextGradient && k % Mesh.QuadLength == 0) bounds = Mesh.BoundsOf(stream.Skip(k).Take(Mesh.QuadLength));
            // The list's indexer would hand back a copy, so the vertex is changed through a
            // reference into the list's storage.
            ref var vertex = ref CollectionsMarshal.AsSpan(stream)[k];
            var up = Share(vertex.Position.Y - bounds.Y, bounds.Height, gradientOffsetVertical);
            var right = Share(vertex.Position.X - bounds.X, bounds.Width, gradientOffsetHorizontal);
            // The vertical and horizontal blends multiply each other and the existing colour. A
            // vertex at the bottom right gets its own colour times gradientColor2 times
            // gradientColor4.
            vertex.Color *= Color.Lerp(gradientColor2, gradientColor1, up) * Color.Lerp(gradientColor3, gradientColor4, right);
        }
    }

    void Space()
    {
        // Vertices beyond the last character's quad move with that character. The length check
        // keeps an empty text from asking for character -1.
        for (var k = 0; k < stream.Count && characters.Length > 0; k++)
            CollectionsMarshal.AsSpan(stream)[k].Position += SpacingAt(Math.Min(k / Mesh.QuadLength, characters.Length - 1));
    }

    /// <summary>
    /// The shift grows along the line and from line to line. With wordSpace 2 and lineSpace -5, the
    /// third character of the second line moves by (4, -5). It is zero without useAlign, so
    /// Underline can add it regardless.
    /// </summary>
    Vector2 SpacingAt(int character)
    {
        var line = characters[character].Line;
        return useAlign ? new(wordSpace * (character - lines[line].FirstCharacter), lineSpace * line) : default;
    }

    void Underline()
    {
        var solid = text.Sheet?.Request(SolidGlyph);
        if (solid == null) Log.Warning("GetCharacterInfo failed");
        // A single texture point in the middle of the glyph is used for all corners, which gives
        // an even fill.
        var ink = new Vertex(default, lineColor, solid is { } cell ? new(cell.MidX, cell.MidY) : default);
        foreach (var (a, b) in useCustomLineIndexArray ? customLineIndexArray : [(0, characters.Length - 1)])
        {
            for (var line = 0; line < lines.Length; line++)
            {
                var end = line + 1 < lines.Length ? lines[line + 1].FirstCharacter : characters.Length;
                // Cuts the stretch to this line. For (12, 3) over lines starting at 0, 5 and 10
                // the pieces are 3 to 4, 5 to 9 and 10 to 12. A line outside the stretch ends up
                // with last below first and is dropped.
                AddUnderline(Math.Max(Math.Min(a, b), lines[line].FirstCharacter), Math.Min(Math.Max(a, b), end - 1), lines[line], ink);
            }
        }
    }

    void AddUnderline(int first, int last, LinePlace line, Vertex ink)
    {
        // A line break at the end of a piece is not underlined; a piece that is nothing but the
        // break disappears.
        if (last >= first && ignoreBreakSign && text.Layout.Text.Plain[last] == '\n') last--;
        if (last < first) return;
        // The stored places are from before spacing, so the shift of each end is added here to
        // keep the line under the moved glyphs.
        var left = characters[first].X + SpacingAt(first).X;
        var right = characters[last].X + characters[last].Width + SpacingAt(last).X;
        var baseLine = line.Top - line.Height * (lineAlignToMiddle ? 0.5f : 1) - lineOffset + SpacingAt(first).Y;
        // With justification the thickness is centred on the base line: at 18 with lineHeight 4 it
        // covers 20 down to 16, and otherwise 18 down to 14.
        var top = baseLine + (lineHeightJustify ? lineHeight / 2 : 0);
        var bottom = top - lineHeight;
        Vector2[] corners = [new(left, top), new(right, top), new(right, bottom), new(left, top), new(right, bottom), new(left, bottom)];
        stream.AddRange(corners.Select(corner => ink with { Position = corner }));
    }
}
