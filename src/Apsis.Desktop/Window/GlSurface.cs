using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Apsis.Desktop;

/// <summary>Draws into the window through OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly delegate* unmanaged<void> glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        Gpu = gpu;
    }

    public GRContext Gpu { get; }

    /// <summary>Must be called before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);

        // Nothing uses the depth buffer. Without one, Mesa's software driver takes a short cut through upright shaded
        // rectangles that gets their colours wrong (seen in 22.3).
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 16);
    }

    /// <summary>Gives null when the system has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // Handing Skia SDL's function loader instead crashes.
        using var functions = GRGlInterface.Create();
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, gpu);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || target?.Size != size)
        {
            surface?.Dispose();
            target?.Dispose();
            var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 0, screen);
            surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Submit()
    {
        Gpu.Flush();
        glFlush();
    }

    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        Gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
