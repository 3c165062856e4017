/*
 * Casts rays, measures distances and tests overlaps on a chain of straight pieces, leaving it to
 * Encloses whether the chain has an inside. SetOutline stores local points, and Place turns them
 * into the WorldPoints that the geometry reads. Overlaps and Cast don't refresh those, so Locate
 * must have run first.
 */
namespace Apsis.Platform;

/// <summary>A trigger made of straight pieces between local points.</summary>
public abstract class OutlineTrigger : Trigger
{
    private Vector2[] localPoints = [];

    private protected Vector2[] WorldPoints { get; private set; } = [];

    internal override bool Overlaps(Trigger other)
    {
        if (other is not OutlineTrigger outline)
        {
            // The other shape must test an outline itself; handing it back would recurse without
            // end.
            return other.Overlaps(this);
        }

        for (int i = 1; i < WorldPoints.Length; i++)
        {
            var piece = WorldPoints[i] - WorldPoints[i - 1];
            if (outline.Cast(WorldPoints[i - 1], piece.Normalized()) <= piece.Length())
            {
                return true;
            }
        }

        // With no crossing, one point tells whether the other outline lies inside. The reverse
        // case ended above, as Cast gives 0 from inside.
        return Encloses(outline.WorldPoints[0]);
    }

    internal override float Cast(Vector2 origin, Vector2 direction)
    {
        float nearest = Encloses(origin) ? 0 : float.PositiveInfinity;
        for (int i = 1; i < WorldPoints.Length; i++)
        {
            var (toStart, piece) = (WorldPoints[i - 1] - origin, WorldPoints[i] - WorldPoints[i - 1]);
            float crossing = Vector2.Cross(direction, piece);
            float distance = Vector2.Cross(toStart, piece) / crossing;
            // From (0, 0) along (1, 0), a piece from (2, -1) to (2, 1) gives distance 2 and
            // fraction 0.5 along it. A parallel piece divides by zero, and the infinity or NaN
            // fails this test.
            if (distance >= 0 && Vector2.Cross(toStart, direction) / crossing is >= 0 and <= 1)
            {
                nearest = MathF.Min(nearest, distance);
            }
        }

        return nearest;
    }

    private protected abstract bool Encloses(Vector2 point);

    private protected void SetOutline(Vector2[] points)
    {
        (localPoints, WorldPoints) = (points, new Vector2[points.Length]);
        Reshape();
    }

    private protected override (Vector2 Min, Vector2 Max) Place()
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int i = 0; i < localPoints.Length; i++)
        {
            var point = WorldPoints[i] = Object.ToWorld(localPoints[i].WithZ(0)).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return (min, max);
    }

    private protected override float MeasureTo(Vector2 point)
    {
        float nearest = Encloses(point) ? 0 : float.PositiveInfinity;
        for (int i = 1; i < WorldPoints.Length; i++)
        {
            var (start, piece) = (WorldPoints[i - 1], WorldPoints[i] - WorldPoints[i - 1]);
            // A piece of no length would give 0 / 0, so its start stands for it.
            float along = piece == Vector2.Zero ? 0 : Vector2.Dot(point - start, piece) / piece.LengthSquared();
            nearest = MathF.Min(nearest, Vector2.Distance(point, start + piece * Maths.Clamp01(along)));
        }

        return nearest;
    }
}
