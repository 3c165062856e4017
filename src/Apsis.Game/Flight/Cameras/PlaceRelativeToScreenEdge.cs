namespace Apsis.Game.Flight;

/// <summary>
/// Places its object at an offset from the top left corner of the view. An offset of 0 stands for its own coordinate.
/// </summary>
public sealed class PlaceRelativeToScreenEdge : Component
{
    public float offsetX { get; init; }

    public float offsetY { get; init; }

    protected override void OnStart()
    {
        var topLeftEdge = Camera.Main.ScreenToWorld(new Vector2(0, Display.Height));
        var offset = new Vector2(offsetX == 0 ? Object.Position.X : offsetX, offsetY == 0 ? Object.Position.Y : offsetY);
        Object.Position = (topLeftEdge + offset).WithZ(0);
    }
}
