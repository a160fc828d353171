using SkiaSharp;
using static System.MathF;

namespace Postcard.Content;

/// <summary>
/// Holds one picture as a stack of still and living layers. The sheet is 1080 x 1920 with y downward, lit from the left.
/// A living layer is painted anew for each phase of the loop, from 0 up to 1.
/// </summary>
sealed partial class Easel : IDisposable
{
    public const float Width = 1080;
    public const float Height = 1920;

    readonly List<Action<SKCanvas, float>> layers = [];
    readonly List<IDisposable> owned = [];
    readonly SKPictureRecorder recorder = new();
    readonly bool keepsStills;
    SKCanvas canvas = null!;
    SKMatrix matrix;
    ulong dice;
    float? phase;

    /// <param name="keepsStills">Turns still layers into bitmaps, which pays off when many frames follow.</param>
    public Easel(Poster poster, int pixelWidth, bool keepsStills = false)
    {
        this.keepsStills = keepsStills;
        Recipe = poster.Recipe;
        Light = Recipe.Light;
        var scale = pixelWidth / poster.View.Width;
        Pixels = new SKImageInfo(pixelWidth, (int)MathF.Round(poster.View.Height * scale), SKColorType.Bgra8888);
        matrix = SKMatrix.CreateScale(scale, scale).PreConcat(SKMatrix.CreateTranslation(-poster.View.Left, -poster.View.Top));
        if (Recipe.Mirrored)
            matrix = matrix.PreConcat(SKMatrix.CreateScale(-1, 1, Width / 2, 0));
        dice = (ulong)Recipe.Seed * 0xD1342543DE82EF95;
        BeginStill();
        poster.Paint(this);
        EndStill();
    }

    public SKImageInfo Pixels { get; }

    public Recipe Recipe { get; }

    public Daylight Light { get; set; }

    public TimeOfYear Season => Recipe.Season;

    public bool IsWinter => Season == TimeOfYear.Winter;

    /// <summary>How far into the haze the next strokes lie; see <see cref="Daylight.Grade"/>.</summary>
    public float Depth { get; set; }

    public SKPoint SunAt { get; set; }

    public void Render(SKCanvas target, float at)
    {
        foreach (var layer in layers)
        {
            target.ResetMatrix();
            layer(target, at);
        }
    }

    /// <summary>Adds a living layer. It throws the same dice in every frame, so only the phase may move things.</summary>
    public void Live(Action<float> paint)
    {
        if (phase is { } current)
        {
            paint(current);
            return;
        }
        EndStill();
        var start = new Scope(this, matrix, Depth, Light, Roll());
        layers.Add((target, at) =>
        {
            var (before, canvasBefore) = (new Scope(this, matrix, Depth, Light, dice), canvas);
            (canvas, phase) = (target, at);
            start.Dispose();
            paint(at);
            before.Dispose();
            (canvas, phase) = (canvasBefore, null);
        });
        BeginStill();
    }

    /// <summary>Moves the origin until the scope ends. It has dice of its own, so it never disturbs what follows.</summary>
    public Scope At(float x = 0, float y = 0, float scale = 1, float turn = 0, bool flip = false)
    {
        var ownDice = Roll();
        var before = new Scope(this, matrix, Depth, Light, dice);
        dice = ownDice;
        matrix = matrix.PreConcat(SKMatrix.CreateTranslation(x, y)).PreConcat(SKMatrix.CreateScale(flip ? -scale : scale, scale))
            .PreConcat(SKMatrix.CreateRotationDegrees(turn));
        canvas.SetMatrix(matrix);
        return before;
    }

    /// <summary>Paints something, and again mirrored about the origin.</summary>
    public void Both(Action paint)
    {
        paint();
        using (At(flip: true))
            paint();
    }

    /// <summary>Paints all that stands so far upside down below a waterline, broken by ripples.</summary>
    public void Reflect(float waterline, float strength)
    {
        EndStill();
        using var surface = SKSurface.Create(Pixels);
        Render(surface.Canvas, 0);
        var above = Own(surface.Snapshot());
        var fade = Own(new SKPaint());
        var (top, scale) = ((int)matrix.MapPoint(0, waterline).Y, matrix.ScaleY);
        var band = Math.Max(1, (int)(2.4f * scale + 0.5f));
        layers.Add((target, at) =>
        {
            for (var y = 0; top + y < Pixels.Height && y + band < top; y += band)
            {
                var down = y / scale;
                var ripple = Sin(Sqrt(down) * 2.6f - at * Tau) + 0.4f * Sin(Sqrt(down) * 5.3f + at * Tau);
                var shift = MathF.Round(ripple * Min(7, 0.6f + down / 75) * scale);
                fade.Color = SKColors.White.WithAlpha((byte)(255 * strength * Max(0, 1 - down / 1000)));
                var from = SKRect.Create(0, top - y - band, Pixels.Width, band);
                target.DrawImage(above, from, SKRect.Create(shift, top + y, Pixels.Width, band), SKSamplingOptions.Default, fade);
            }
        });
        BeginStill();
    }

    public float Any(float from = 0, float to = 1) => from + (to - from) * (Roll() >> 40) / (1 << 24);

    public int Count(int from, int to) => from + (int)(Roll() % (ulong)(to - from + 1));

    public bool Chance(float share) => Any() < share;

    public T Pick<T>(params T[] choices) => choices[Count(0, choices.Length - 1)];

    /// <summary>Which of a place's subjects this picture shows.</summary>
    public int Subject(int choices) => Recipe.Variant % choices;

    public void Dispose()
    {
        owned.ForEach(thing => thing.Dispose());
        recorder.Dispose();
        brush.Dispose();
    }

    ulong Roll()
    {
        var mixed = dice += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }

    T Own<T>(T thing) where T : IDisposable
    {
        owned.Add(thing);
        return thing;
    }

    void BeginStill()
    {
        canvas = recorder.BeginRecording(Pixels.Rect, useRTree: true);
        canvas.SetMatrix(matrix);
    }

    void EndStill()
    {
        var still = Own(recorder.EndRecording());
        var bounds = SKRectI.Intersect(SKRectI.Ceiling(still.CullRect, outwards: true), Pixels.Rect);
        canvas = Own(new SKNoDrawCanvas(1, 1));
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        if (!keepsStills)
        {
            layers.Add((target, _) => target.DrawPicture(still));
            return;
        }
        using var surface = SKSurface.Create(Pixels.WithSize(bounds.Size));
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(still);
        var bitmap = Own(surface.Snapshot());
        layers.Add((target, _) => target.DrawImage(bitmap, bounds.Left, bounds.Top, SKSamplingOptions.Default));
    }

    /// <summary>The easel's state, put back on disposal.</summary>
    public readonly struct Scope(Easel easel, SKMatrix matrix, float depth, Daylight light, ulong dice) : IDisposable
    {
        public void Dispose()
        {
            (easel.matrix, easel.Depth, easel.Light, easel.dice) = (matrix, depth, light, dice);
            easel.canvas.SetMatrix(matrix);
        }
    }
}
