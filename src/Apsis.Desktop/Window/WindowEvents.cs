/*
 * Turns SDL's events into presses, moves and releases on the game's screen, and remembers any
 * request to quit. Poll empties SDL's queue, and Wait sleeps first and then polls. Requests to
 * quit come by two ways, a window event or a signal on another thread, and both end in the same
 * flag, which is never cleared.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Apsis.Desktop;

/// <summary>Hands the player's fingers to the game, and keeps track of what the system wants of the program.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    /// <summary>Signals arrive on another thread and wake nobody, so a sleeping game looks up this often.</summary>
    private const int LongestWaitMilliseconds = 200;

    private readonly PosixSignalRegistration[] signals;
    private volatile bool isQuitting;

    public WindowEvents() =>
        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];

    public bool IsQuitting => isQuitting;

    public void Poll(GameWindow window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next, window);
        }
    }

    /// <summary>Sleeps until something happens, or for a moment.</summary>
    public void Wait(GameWindow window)
    {
        // Given null, SDL leaves the event in its queue, so the Poll that follows still finds it.
        SDL_WaitEventTimeout(null, LongestWaitMilliseconds);
        Poll(window);
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    /// <summary>
    /// Goes by a key's place on the keyboard, whatever the layout. Zero means that the key has no
    /// spot, and Handle drops it.
    /// </summary>
    private static int SpotOf(SDL_Scancode key) => key switch
    {
        SDL_Scancode.SDL_SCANCODE_1 or SDL_Scancode.SDL_SCANCODE_KP_1 => 1,
        SDL_Scancode.SDL_SCANCODE_2 or SDL_Scancode.SDL_SCANCODE_KP_2 => 2,
        SDL_Scancode.SDL_SCANCODE_3 or SDL_Scancode.SDL_SCANCODE_KP_3 => 3,
        _ => 0,
    };

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the runtime would go on to end the process, and the game couldn't pause and
        // save first.
        context.Cancel = true;
        isQuitting = true;
    });

    private void Handle(in SDL_Event e, GameWindow window)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isQuitting = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touch.Press(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Touch.Move(MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touch.Release(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch.Press(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch.Move(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch.Release(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            // A held key sends repeats, which are left out, so a spot gets one call when its key
            // goes down and one when it comes up.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !e.key.repeat && SpotOf(e.key.scancode) is > 0 and var spot:
                Touch.HoldSpot(spot, e.key.down);
                break;
        }

        // Mouse positions come in window units and are divided by the size: x = 200 in a window
        // 800 wide becomes 0.25. The size must be in those same units, not in pixels.
        Vector2 MouseAt(float x, float y) => window.ToScreen(new Vector2(x, y) / window.Size);

        // SDL already gives fingers as shares of the window, so there is nothing to divide.
        Vector2 FingerAt(SDL_TouchFingerEvent finger) => window.ToScreen(new Vector2(finger.x, finger.y));
    }
}
