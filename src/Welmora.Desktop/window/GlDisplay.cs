using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>Draws with OpenGL, straight into the window's frame buffer.</summary>
public sealed unsafe class GlDisplay : IDisplay
{
    private const int ColorBits = 8;
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    /// <summary>
    /// The room, in screenfuls, for what the library keeps for itself: layers, letters and spare textures. The board fills whatever it is
    /// given, and a software renderer keeps it all in the process's memory, so it is kept to what one drawing needs again.
    /// </summary>
    private const int CachedScreens = 2;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private SKSurface? surface;
    private (int Width, int Height) size;

    private GlDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
    }

    public string Name =>
        $"OpenGL on {PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(GlRenderer))}";

    /// <summary>Asks for the kind of frame buffer that drawing needs. Call it before the window is made.</summary>
    public static void RequestFrameBuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    /// <summary>Null when the machine has no OpenGL that will do.</summary>
    public static GlDisplay? TryOpen(SDL_Window* window, bool waitsForRefresh)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        if (GRGlInterface.Create(FindFunction) is not { } functions || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForRefresh ? 1 : 0);
        CpuDisplay.FillBlackUntilDrawn(window);
        return new GlDisplay(window, context, gpu);
    }

    public void Show(DrawFrame draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != (width, height))
        {
            size = (width, height);
            gpu.SetResourceCacheLimit((long)CachedScreens * width * height * sizeof(uint));
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return;
        draw(surface, width, height, gpu);

        // What is drawn reaches the driver as it is flushed, and a window destroyed from outside the game must not get it then.
        if (!X11WindowWatch.IsThere())
            return;
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // X11 answers any name with a pointer, even for the EGL functions that it does not have.
    private static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : GlCallWatch.Around(name, SDL_GL_GetProcAddress(name));
}
