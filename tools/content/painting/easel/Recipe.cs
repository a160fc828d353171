using SkiaSharp;

namespace Postcard.Content;

enum TimeOfYear { Spring, Summer, Autumn, Winter }

enum Weather { Fair, Rain, Rainbow }

/// <summary>The conditions under which a place is painted. The variant chooses among the place's subjects.</summary>
sealed record Recipe(int Seed, Daylight Light, TimeOfYear Season = TimeOfYear.Summer, int Variant = 0)
{
    public Weather Weather { get; init; }

    public bool Mirrored { get; init; }
}

/// <summary>A picture ready to be painted: what to paint, under which conditions, and which part of the sheet to keep.</summary>
sealed record Poster(Recipe Recipe, Action<Easel> Paint)
{
    public SKRect View { get; init; } = SKRect.Create(Easel.Width, Easel.Height);

    public int PixelWidth { get; init; } = (int)Easel.Width;

    /// <summary>The same picture from nearer by; the given point of the sheet keeps its place.</summary>
    public Poster Closer(float zoom, float x, float y)
    {
        var fixedX = Recipe.Mirrored ? Easel.Width - x : x;
        return this with { View = SKRect.Create(fixedX - fixedX / zoom, y - y / zoom, Easel.Width / zoom, Easel.Height / zoom) };
    }
}
