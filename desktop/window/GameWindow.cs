using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Postcard.Desktop;

enum CanvasChoice { Best, Cpu, Gpu }

/// <summary>The native window, and the canvas that draws the stage in it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Postcard Solitaire";
    const int RoomForTitleBar = 64, SmallestHeight = 480, IconSize = 128;

    readonly IWindowCanvas canvas;
    bool isStale = true;

    public GameWindow(CanvasChoice choice)
    {
        OpenDisplay();
        canvas = TryGpu(choice) ?? UseCpu();
        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_ShowWindow(Handle);
        Refit();
        Log.Info($"Drawing on {canvas.Description} through {SDL_GetCurrentVideoDriver()}.");
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>Pixels to one of the units in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>To be called when the window's size has changed or its picture was lost.</summary>
    public void Refit()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height)) Stage.SetSurfaceSize(width, height);
        isStale = true;
    }

    /// <summary>Whether there was anything new to draw.</summary>
    public bool DrawIfChanged()
    {
        if (!Stage.NeedsDraw && !isStale) return false;
        canvas.Present(afresh: isStale);
        isStale = false;
        return true;
    }

    /// <summary>Reads the picture at the size of an icon; it needs no window, so it may run while the window opens.</summary>
    public static SKBitmap? ReadIcon(string pictureFile)
    {
        using var picture = File.Exists(pictureFile) ? SKBitmap.Decode(pictureFile) : null;
        var format = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        return picture?.Resize(format, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void SetIcon(SKBitmap? small)
    {
        if (small is null) return;
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, small.GetPixels(), small.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        canvas.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, "postcard-solitaire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Left to itself, SDL falls back on a display that nobody can see.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasVariable("WAYLAND_DISPLAY") ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartFailure($"There is no display to open the game's window on ({SDL_GetError()}).");
    }

    static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    static int WidthFor(int height) => height * Stage.Width / Stage.Height;

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) room = new() { w = Stage.Width, h = Stage.Height / 2 };
        // A multiple of 16 makes the width whole, so that the stage fills the window.
        var height = Math.Max(SmallestHeight, Math.Min(room.h - RoomForTitleBar, room.w * Stage.Height / Stage.Width) / 16 * 16);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    IWindowCanvas? TryGpu(CanvasChoice choice)
    {
        if (choice == CanvasChoice.Cpu || (choice == CanvasChoice.Best && !GpuCanvas.MayHaveHardware)) return null;
        GpuCanvas.AskForBuffers();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null) return null;
        var gpu = GpuCanvas.TryCreate(Handle, allowSoftware: choice == CanvasChoice.Gpu);
        if (gpu is null) SDL_DestroyWindow(Handle);
        return gpu;
    }

    CpuCanvas UseCpu()
    {
        // Otherwise SDL would carry our pixels to the screen through the very OpenGL that we are avoiding.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = Create(0);
        if (Handle is null) throw new StartFailure($"Cannot open the game's window: {SDL_GetError()}");
        return new CpuCanvas(Handle);
    }
}
