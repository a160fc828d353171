/*
 * Wraps a recipe for a path rather than a path, so that one shape can be filled, used as a clip or
 * drawn again in later frames. Each ToPath call builds a fresh path, which the caller must dispose
 * of.
 */
using SkiaSharp;

namespace Postcard.Content;

/// <summary>A shape: SVG path data, or a figure put together from points and discs.</summary>
readonly struct Outline(Func<SKPath> make)
{
    /// <summary>
    /// Bad data throws only when the path is built, not at the conversion.
    /// </summary>
    public static implicit operator Outline(string data) =>
        new(() => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}"));

    /// <summary>
    /// Takes x and y in turn; an odd count throws at once.
    /// </summary>
    public static Outline Through(params float[] corners) =>
        Through(corners.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1])));

    public static Outline Through(IEnumerable<SKPoint> corners, bool closed = true)
    {
        var points = corners.ToArray();
        return Built(path => path.AddPoly(points, closed));
    }

    public static Outline Box(float x, float y, float width, float height) =>
        Built(path => path.AddRect(SKRect.Create(x, y, width, height)));

    /// <summary>
    /// Reaches 60 units past both sides of the sheet, 1200 in all.
    /// </summary>
    public static Outline Band(float top, float bottom) => Box(-60, top, Easel.Width + 120, bottom - top);

    public static Outline Oval(float x, float y, float across, float down) =>
        Built(path => path.AddOval(new SKRect(x - across, y - down, x + across, y + down)));

    /// <summary>
    /// Reads the list at each build, so later changes to it alter the shape.
    /// </summary>
    public static Outline Discs(List<(float X, float Y, float Radius)> discs) =>
        Built(path => discs.ForEach(disc => path.AddCircle(disc.X, disc.Y, disc.Radius)));

    /// <summary>A doorway with a round top, standing on its sill.</summary>
    public static Outline Arch(float x, float sill, float width, float height) =>
        $"M{x - width / 2} {sill}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{sill}Z";

    public SKPath ToPath() => make();

    static Outline Built(Action<SKPathBuilder> build) => new(() =>
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    });
}
