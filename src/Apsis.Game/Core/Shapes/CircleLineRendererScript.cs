/*
 * Lays the points of an ellipse on a line strip once at the start, in the object's own space.
 */
namespace Apsis.Game.Core;

/// <summary>A fixed ellipse around its object.</summary>
public sealed class CircleLineRendererScript : Component
{
    private LineStrip line = null!;
    private float zz;

    public required int segments { get; init; }

    public required float xradius { get; init; }

    public required float yradius { get; init; }

    public void CreatePoints()
    {
        zz += 0.5f;
        // Runs to segments inclusive, which OnStart allows for with one extra point; 4 segments
        // give 20, 110, 200, 290 and 380 degrees, closing the ellipse.
        for (int i = 0; i <= segments; i++)
        {
            var direction = Maths.Direction(20 + i * 360f / segments);
            line.Points[i] = new Vector3(direction.Y * xradius, direction.X * yradius, zz);
        }
    }

    protected override void OnStart()
    {
        line = Object.Get<LineStrip>();
        line.InWorldSpace = false;
        line.PointCount = segments + 1;
        CreatePoints();
    }
}
