using Kestrun.Drawing;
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

    public string Name => $"OpenGL on {Renderer}";

    /// <summary>The OpenGL renderer's name for itself, which says whether it is a graphics card.</summary>
    public string? Renderer => PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(GlRenderer));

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
        X11Backdrop.Plain(window);
        return new GlDisplay(window, context, gpu);
    }

    public bool Show(DrawFrame draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != (width, height))
        {
            // A driver that draws on the processor learns the window's size as the context is bound to it, and otherwise only as a
            // frame is swapped: after a frame that was not shown for the size changed while it was drawn, the next would be laid out
            // for the new size in the frame buffer of the old one, moved and cut.
            SDL_GL_MakeCurrent(window, null);
            SDL_GL_MakeCurrent(window, context);
            size = (width, height);
            // The board fills whatever room the library is given for layers, letters and spare textures; a software renderer keeps it
            // all in the process's memory, so its profile keeps it to what one drawing needs again. A card's is left to the library.
            if (DrawingProfile.Current.CachedScreens is { } screens)
                gpu.SetResourceCacheLimit((long)screens * width * height * sizeof(uint));
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return false;
        draw(surface, width, height, gpu);

        // What is drawn reaches the driver as it is flushed, and a window destroyed from outside the game must not get it then.
        if (!X11WindowWatch.IsThere())
            return false;
        gpu.Flush();
        if (CpuDisplay.HasResized(window, (width, height)))
            return false;

        SDL_GL_SwapWindow(window);
        return true;
    }

    public SKBitmap TakePicture(DrawFrame draw, int width, int height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = SKSurface.Create(gpu, false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            draw(canvas, width, height, gpu);
            canvas.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        }

        return picture;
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
