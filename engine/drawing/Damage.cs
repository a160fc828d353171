using SkiaSharp;

namespace Postcard.Engine;

/// <summary>The parts of the surface that must be drawn again, kept as a few rectangles that do not overlap.</summary>
sealed class Damage
{
    const int MostAreas = 6;

    readonly List<SKRectI> areas = [];

    public void Clear() => areas.Clear();

    public void Add(SKRect changed)
    {
        var area = SKRectI.Ceiling(changed, outwards: true);
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Contains(area)) return;
            if (areas.Count < MostAreas && !areas[i].IntersectsWith(area)) continue;
            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
    }

    public IEnumerable<SKRectI> Within(SKRectI limit) => areas.Select(area => SKRectI.Intersect(area, limit)).Where(area => !area.IsEmpty);
}
