namespace Apsis.Platform;

/// <summary>
/// A rectangle, centred on its object, that takes presses. Where several overlap, one on the screen wins over one in the
/// world, and then the one made last: so a button with no action shields those behind it.
/// </summary>
public sealed class Button : Component
{
    private static readonly List<Button> Running = [];

    /// <summary>Pixels on the screen, world units in the world.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Pressed and let go inside the rectangle.</summary>
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    /// <summary>Called with the local point at the press, and whenever the finger moves after it.</summary>
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>The number of the key that stands in for a finger on this button; 0 for none.</summary>
    public int Spot { get; init; }

    /// <summary>The middle of the button, in pixels.</summary>
    public Vector2 ScreenPosition => (IsOnScreen ? Object.Position : Camera.Main.WorldToScreen(Object.Position)).XY();

    private bool IsOnScreen => Object.FindInParents<ScreenCanvas>() is not null;

    /// <summary>The button that a press at a screen position would go to.</summary>
    public static Button? At(Vector2 screen) => Running.Where(b => b.Contains(screen)).MaxBy(b => (b.IsOnScreen, b.Id));

    internal static Button? OfSpot(int spot) => Running.Find(button => button.Spot == spot);

    internal bool Contains(Vector2 screen)
    {
        var offset = Vector2.Abs(ToLocal(screen));
        return Object.WorldScale is { X: not 0, Y: not 0 } && offset.X <= Size.X / 2 && offset.Y <= Size.Y / 2;
    }

    internal Vector2 ToLocal(Vector2 screen) =>
        Object.ToLocal((IsOnScreen ? screen : Camera.Main.ScreenToWorld(screen)).WithZ(Object.Position.Z)).XY();

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
