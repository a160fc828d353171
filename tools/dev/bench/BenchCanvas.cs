using SkiaSharp;

namespace Postcard.Dev;

/// <summary>A CPU canvas of the usual window's size, on which frames are timed.</summary>
public sealed class BenchCanvas : IDisposable
{
    const int Width = 540, Height = 960;

    readonly SKSurface surface = SKSurface.Create(Texture.Format(Width, Height, opaque: false));

    public BenchCanvas() => Stage.SetSurfaceSize(Width, Height);

    /// <summary>The milliseconds that each frame took to be run and then drawn as the window draws it.</summary>
    public List<double> TimeFrames(int count, Action tick) =>
    [
        .. Enumerable.Range(0, count).Select(_ => Bench.Milliseconds(() =>
        {
            tick();
            if (Stage.NeedsDraw) Stage.Draw(surface.Canvas, Width, Height, keepsPixels: true);
        })),
    ];

    public void Dispose() => surface.Dispose();
}
