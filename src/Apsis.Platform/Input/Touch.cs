namespace Apsis.Platform;

/// <summary>
/// Fingers on the screen, in pixels. The host reports them at any time, and the game hears them when the next frame begins.
/// The mouse is a finger too, but only while no real one is down.
/// </summary>
public static class Touch
{
    public const long Mouse = -1;

    private static readonly Queue<Report> Reports = [];

    /// <summary>The fingers that are down, each with the button it came down on.</summary>
    private static readonly Dictionary<long, Button?> Fingers = [];

    public static event Action<Vector2>? Pressed;

    public static event Action<Vector2>? Dragged;

    public static event Action<Vector2>? Released;

    private enum Kind
    {
        Press,
        Move,
        Release,
        SpotDown,
        SpotUp,
    }

    public static void Press(Vector2 at, long finger = Mouse) => Reports.Enqueue(new Report(Kind.Press, finger, at));

    public static void Move(Vector2 to, long finger = Mouse) => Reports.Enqueue(new Report(Kind.Move, finger, to));

    public static void Release(Vector2 at, long finger = Mouse) => Reports.Enqueue(new Report(Kind.Release, finger, at));

    /// <summary>Holds or lets go of the button with this <see cref="Button.Spot"/> number, if the scene has one.</summary>
    public static void HoldSpot(int spot, bool held) =>
        Reports.Enqueue(new Report(held ? Kind.SpotDown : Kind.SpotUp, spot, default));

    internal static void Reset()
    {
        Reports.Clear();
        Fingers.Clear();
    }

    internal static void Deliver()
    {
        while (Reports.TryDequeue(out var report))
        {
            var (kind, finger, at) = report;
            switch (kind)
            {
                case Kind.Press when finger != Mouse || Fingers.Count == 0:
                    Down(finger, at);
                    break;
                case Kind.Move when Fingers.TryGetValue(finger, out var held):
                    Tell(Dragged, at);
                    Drag(held, at);
                    break;
                case Kind.Release when Fingers.Remove(finger, out var held):
                    Up(held, at);
                    break;
                case Kind.SpotDown:
                    Log.Guard(Button.OfSpot((int)finger)?.Pressed);
                    break;
                case Kind.SpotUp:
                    Log.Guard(Button.OfSpot((int)finger)?.Released);
                    break;
            }
        }
    }

    private static void Down(long finger, Vector2 at)
    {
        var button = Fingers[finger] = Button.At(at);
        Tell(Pressed, at);
        Log.Guard(button?.Pressed);
        Drag(button, at);
    }

    private static void Drag(Button? button, Vector2 at)
    {
        if (button is { IsRunning: true, Dragged: { } dragged })
        {
            Log.Guard(dragged, button.ToLocal(at));
        }
    }

    private static void Up(Button? button, Vector2 at)
    {
        Tell(Released, at);
        if (button is { IsRunning: true })
        {
            Log.Guard(button.Released);
            Log.Guard(button.Contains(at) ? button.Clicked : null);
        }
    }

    private static void Tell(Action<Vector2>? listeners, Vector2 at)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener, at);
        }
    }

    private readonly record struct Report(Kind Kind, long Finger, Vector2 At);
}
