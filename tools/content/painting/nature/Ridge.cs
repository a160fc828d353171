using SkiaSharp;
using static System.MathF;

namespace Postcard.Content;

/// <summary>The top edge of a piece of land, as a height for every x.</summary>
sealed class Ridge(Func<float, float> height)
{
    public float this[float x] => height(x);

    public float Top => Points.Min(point => point.Y);

    public Outline Edge => Outline.Through(Points, closed: false);

    public Outline Body => DownTo(Easel.Height + 20);

    IEnumerable<SKPoint> Points => Enumerable.Range(-5, 191).Select(step => new SKPoint(step * 6, height(step * 6)));

    public Outline DownTo(float bottom) =>
        Outline.Through(Points.Select(point => point with { Y = Min(point.Y, bottom) })
            .Concat([new(1110, bottom), new(-30, bottom)]));

    public Ridge Lowered(float by) => new(x => height(x) + by);

    public Ridge Tilted(float fall) => new(x => height(x) + (x / Easel.Width - 0.5f) * fall);

    public Ridge Humped(float at, float width, float rise) => new(x => height(x) - rise * Exp(-Pow((x - at) / width, 2)));

    /// <summary>Flat around one point, for a building to stand on.</summary>
    public Ridge Levelled(float at, float width) => new(x => float.Lerp(height(x), height(at), Exp(-Pow((x - at) / width, 4))));
}
