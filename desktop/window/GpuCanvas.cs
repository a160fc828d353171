/*
 * Draws the stage with Skia into the window's OpenGL framebuffer and swaps it onto the screen. The
 * calls have an order: AskForBuffers, then the making of the window, then TryCreate, which either
 * returns a canvas that owns the context or cleans up and returns null. GameWindow takes null as
 * the sign to draw with the processor instead.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Postcard.Desktop;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GpuCanvas : IWindowCanvas
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;
    /// <summary>
    /// Looked for anywhere in the renderer's name, whatever the case, so "Mesa llvmpipe" counts as
    /// software.
    /// </summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic", "Basic Render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* openGl;
    readonly GRContext skia;

    GpuCanvas(SDL_Window* window, SDL_GLContextState* openGl, GRContext skia, string renderer)
    {
        this.window = window;
        this.openGl = openGl;
        this.skia = skia;
        Description = renderer;
    }

    /// <summary>Software OpenGL stutters, and merely loading it costs 100 MB, so Linux is first asked for a card.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    public string Description { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void AskForBuffers()
    {
        foreach (var colour in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(colour, 8);
        // Present tells Skia the same number of stencil bits, so the two must change together.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GpuCanvas? TryCreate(SDL_Window* window, bool allowSoftware)
    {
        var openGl = SDL_GL_CreateContext(window);
        if (openGl is null) return null;

        // The new context is already current on this thread, and glGetString needs that to answer.
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "OpenGL";
        var isFit = allowSoftware || !SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (isFit && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GpuCanvas(window, openGl, skia, renderer);
        }
        // Reached for a software renderer or when Skia cannot start. The window stays with the
        // caller, who destroys it.
        SDL_GL_DestroyContext(openGl);
        return null;
    }

    public void Present(bool afresh)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // The size is read for each frame, so a resize needs no other step here. Framebuffer 0 is
        // the window's own.
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (surface is null) return;
        Stage.Draw(surface.Canvas, width, height);
        // Skia holds drawing back until it is flushed, so a swap before this would show an
        // unfinished picture.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia frees its textures and buffers through the context, so the context has to go last.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(openGl);
    }

    // X11 answers every name with some address, and Skia crashes when it calls the ones for EGL.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
