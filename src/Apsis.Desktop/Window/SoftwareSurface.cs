/*
 * Lets Skia draw straight into the memory of an SDL surface, which is kept until the picture's
 * size changes and is copied to the window by Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Apsis.Desktop;

/// <summary>Draws on the CPU and copies the picture into the window: slow, but it needs no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public GRContext? Gpu => null;

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Submit()
    {
    }

    public void Present()
    {
        // The window's surface is asked for each time, because SDL makes a new one after a resize.
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface points into the other one's pixels, so it has to go first.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
