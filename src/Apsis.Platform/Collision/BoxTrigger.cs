/*
 * Builds its outline from Size and measures points along the box's own two edges, so a turned box
 * needs no special case.
 */
namespace Apsis.Platform;

/// <summary>A rectangle centred on its object, which turns and scales with it.</summary>
public sealed class BoxTrigger : OutlineTrigger
{
    public BoxTrigger(float width, float height) => Size = new Vector2(width, height);

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            var (x, y) = (value.X / 2, value.Y / 2);
            SetOutline([new(-x, -y), new(x, -y), new(x, y), new(-x, y), new(-x, -y)]);
        }
    }

    private protected override bool Encloses(Vector2 point)
    {
        var (across, up, offset) = (WorldPoints[1] - WorldPoints[0], WorldPoints[3] - WorldPoints[0], point - WorldPoints[0]);
        float area = Vector2.Cross(across, up);
        // Each ratio is how far along one edge the point lies, from 0 to 1; a box without area
        // gives NaN or infinity and encloses nothing.
        return Vector2.Cross(offset, up) / area is >= 0 and <= 1 && Vector2.Cross(across, offset) / area is >= 0 and <= 1;
    }
}
