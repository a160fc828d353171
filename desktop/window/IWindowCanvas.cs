using SkiaSharp;

namespace Postcard.Desktop;

/// <summary>A way of getting a picture into the window.</summary>
interface IWindowCanvas : IDisposable
{
    string Description { get; }

    /// <summary>Lets <paramref name="draw"/> paint the whole window, whose size in pixels it is told, and shows the result.</summary>
    void Present(Action<SKCanvas, SKSizeI> draw);
}
