/*
 * Wraps a block of pixels in a Skia surface, lets the stage draw there and shows only the
 * rectangle that it touched. When the window's format does not suit, the drawing goes to a spare
 * surface of the same size and is copied across.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Postcard.Desktop;

/// <summary>Draws with the processor, straight into the window's own pixels where their format allows.</summary>
sealed unsafe class CpuCanvas(SDL_Window* window) : IWindowCanvas
{
    SDL_Surface* spare;
    nint lastPixels;

    public string Description => "the CPU";

    public void Present(bool afresh)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null || screen->w <= 0 || screen->h <= 0) return;

        var isDirect = screen->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var target = isDirect ? screen : SpareLike(screen);
        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, target->pixels, target->pitch);
        // Another address means another buffer, which does not hold the last picture, so the stage
        // must not build on it.
        var keepsPixels = !afresh && target->pixels == lastPixels;
        var touched = Stage.Draw(surface.Canvas, format.Width, format.Height, keepsPixels);
        lastPixels = target->pixels;
        if (touched.IsEmpty) return;

        var area = new SDL_Rect { x = touched.Left, y = touched.Top, w = touched.Width, h = touched.Height };
        if (!isDirect) SDL_BlitSurface(target, &area, screen, &area);
        SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose() => SDL_DestroySurface(spare);

    SDL_Surface* SpareLike(SDL_Surface* screen)
    {
        // The spare is kept while the size stays the same, so its address and picture last from
        // one frame to the next.
        if (spare is not null && spare->w == screen->w && spare->h == screen->h) return spare;
        SDL_DestroySurface(spare);
        return spare = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    }
}
