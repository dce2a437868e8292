/*
 * Skia draws into the memory of an SDL surface, which Present copies to the window; both are
 * remade when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimmora.Window;

/// <summary>Draws on the CPU, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? surface;
    private SDL_Surface* frame;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is not null && frame->w == pixels.Width && frame->h == pixels.Height)
            return surface.Canvas;

        // Frees only the two buffers, not the window, so it serves for resizing too. On the first
        // frame both are null, which SDL accepts.
        Dispose();
        frame = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
        return surface.Canvas;
    }

    public void Present()
    {
        // Fetched for each frame, since resizing the window invalidates its surface.
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
