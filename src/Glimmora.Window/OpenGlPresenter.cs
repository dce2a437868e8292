/*
 * Has Skia draw straight into the window's own OpenGL framebuffer, then swaps it onto the screen.
 * The pixel format must be requested before the window is made, and the context is created on that
 * window afterwards; a null from TryCreate sends GameWindow to the software presenter. Each frame
 * is then BeginFrame, drawing and Present, with one Skia surface reused until the window's pixel
 * size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimmora.Window;

internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8Format = 0x8058;
    private const int FramesPerPurge = 30;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private int frames;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
    }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestPixelFormat()
    {
        // The same count is given to the render target in BeginFrame, so that Skia knows what
        // stencil it can use for clips and paths.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlPresenter? TryCreate(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out a stub for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        // The context goes before null is returned, because the caller then destroys the window it
        // was made on.
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new OpenGlPresenter(window, context, graphics);
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is not null && target?.Size == pixels)
            return surface.Canvas;

        surface?.Dispose();
        target?.Dispose();
        // Framebuffer 0 is the window's own, here without multisampling. A new size needs a new
        // target, because Skia takes these dimensions as given.
        target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8Format));
        // OpenGL counts rows from the bottom, so another origin would show the picture upside
        // down.
        surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface.Canvas;
    }

    public void Present()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);

        // Skia would keep the textures of pictures that are gone until they came to 256 MB.
        if (++frames % FramesPerPurge == 0)
            graphics.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public long CachedBytes
    {
        get
        {
            graphics.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }

    /// <summary>
    /// Unlike the purge in Present, this also drops textures that could be found again for a
    /// picture, so whatever is still wanted must be uploaded anew.
    /// </summary>
    public void ForgetPictures() => graphics.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        // Skia deletes its OpenGL objects here, which needs the context still alive; hence the
        // context is destroyed last.
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
