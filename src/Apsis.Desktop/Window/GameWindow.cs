using Apsis.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Apsis.Desktop;

/// <summary>A window that shows the running scene. While it is open, each scene's sprites are prepared as the scene is built.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Apsis";
    private const float ShareOfDesktop = 0.8f;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly SceneRenderer renderer;
    private readonly (nint Display, ulong Window) onX11;
    private Scene? shown;

    private GameWindow(SDL_Window* window, IWindowSurface surface)
    {
        this.window = window;
        this.surface = surface;
        SDL_SetWindowMinimumSize(window, Display.Width / 4, Display.Height / 4);
        renderer = new SceneRenderer(surface.Gpu, Letterbox);
        renderer.InstalmentDrawn += surface.Submit;
        renderer.WarmUp(surface.Begin(PixelSize));
        surface.Present();
        Stage.SceneBuilt += Prepare;
        onX11 = PlaceOnX11(window);
    }

    public bool UsesOpenGl => surface.Gpu is not null;

    /// <summary>
    /// What can be seen of the window now. A query, and on X11 a trip to the server: there a window that a window manager
    /// takes as withdrawn is hidden without SDL hearing of it, and one that another program destroyed is gone. A window
    /// that SDL knows to be minimised or hidden is hidden anywhere.
    /// </summary>
    public WindowState State
    {
        get
        {
            var onDisplay = onX11.Window == 0 ? WindowState.Shown : XDisplay.StateOf(onX11.Display, onX11.Window);
            return onDisplay == WindowState.Shown && (SDL_GetWindowFlags(window) & Unseen) != 0 ? WindowState.Hidden : onDisplay;
        }
    }

    /// <summary>The size in the units of mouse positions, which on a dense screen are larger than pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    private Letterbox Letterbox => new(PixelSize.Width, PixelSize.Height);

    /// <param name="size">Without one the window takes most of the desktop.</param>
    /// <exception cref="PlatformNotSupportedException">There is no display.</exception>
    public static GameWindow Open(SKSizeI? size = null)
    {
        XDisplay.Survive();
        ChooseHints();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new PlatformNotSupportedException("There is no display to open a window on.");
        }

        var (width, height) = size is { } given ? (given.Width, given.Height) : SizeForDesktop();
        GlSurface.ChooseFormat();
        var window = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window) is { } gl)
        {
            return new GameWindow(window, gl);
        }

        Log.Warning($"No OpenGL, so drawing on the CPU: {SDL_GetError()}");
        SDL_DestroyWindow(window);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // SDL would try OpenGL once more, to copy the picture with.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        window = SDL_CreateWindow(Title, width, height, Flags);
        return window is not null
            ? new GameWindow(window, new SoftwareSurface(window))
            : throw new PlatformNotSupportedException($"No window could be opened: {SDL_GetError()}");
    }

    /// <summary>Draws the running scene and shows it.</summary>
    /// <remarks>Only into a window whose <see cref="State"/> was just found shown: a software renderer may fail hard
    /// when it draws into a window that another program has destroyed.</remarks>
    public void Draw()
    {
        var size = PixelSize;
        renderer.Draw(surface.Begin(size), new Letterbox(size.Width, size.Height));
        surface.Present();
        if (shown != Stage.Current)
        {
            shown = Stage.Current;
            Memory.Trim();
        }
    }

    public void Dispose()
    {
        Stage.SceneBuilt -= Prepare;
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The point of the game's screen at a place in the window, given in shares of its size from the top left.</summary>
    /// <remarks>A place on the black bars counts as the nearest edge: a press anywhere must release the rocket.</remarks>
    internal Vector2 ToScreen(Vector2 place) =>
        Vector2.Clamp(Letterbox.ToScreen(place * new Vector2(PixelSize.Width, PixelSize.Height)), Vector2.Zero, Display.Size);

    private void Prepare(Scene next)
    {
        // The loading scene builds the next one before its own first picture, while the last one is still in memory.
        if (shown is not null && shown != Stage.Current)
        {
            renderer.ReleaseEarlierScenes();
            Memory.Trim();
        }

        renderer.Prepare(next);
    }

    /// <summary>The display and the number of the window, where it is on X11; zeros elsewhere.</summary>
    private static (nint Display, ulong Window) PlaceOnX11(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        fixed (byte* display = SDL_PROP_WINDOW_X11_DISPLAY_POINTER, number = SDL_PROP_WINDOW_X11_WINDOW_NUMBER)
        {
            return (SDL_GetPointerProperty(properties, display, 0), (ulong)SDL_GetNumberProperty(properties, number, 0));
        }
    }

    private static void ChooseHints()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A finger must not also arrive as the mouse, nor the mouse as a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    private static (int Width, int Height) SizeForDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
        {
            return (Display.Width / 2, Display.Height / 2);
        }

        var picture = new Letterbox((int)(desktop.w * ShareOfDesktop), (int)(desktop.h * ShareOfDesktop)).Picture;
        return ((int)picture.Width, (int)picture.Height);
    }
}
