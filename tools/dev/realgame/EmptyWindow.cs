using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Postcard.Dev;

/// <summary>A window of the game's first size that shows one plain colour: what any program pays for a window.</summary>
static unsafe class EmptyWindow
{
    /// <summary>Opens it in a process of its own, which ends when the result is disposed.</summary>
    public static IDisposable Start(string display)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EmptyWindow).Assembly.Location, "empty-window"]);
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        return new Ending(Process.Start(start)!);
    }

    /// <summary>Shows the window until it is closed.</summary>
    public static int Run(string[] arguments)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return 1;
        var window = SDL_CreateWindow("Empty window", 540, 960, 0);
        var surface = SDL_GetWindowSurface(window);
        SDL_FillSurfaceRect(surface, null, 0xFF1F2A44);
        SDL_UpdateWindowSurface(window);
        SDL_Event happening;
        while (SDL_WaitEvent(&happening) && happening.Type != SDL_EventType.SDL_EVENT_QUIT) { }
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    sealed class Ending(Process process) : IDisposable
    {
        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
