/*
 * Keeps the centre and radius in world units, as Place last worked them out, and answers overlap,
 * ray and distance queries from them.
 */
namespace Apsis.Platform;

/// <summary>A disc around its object, which grows with the larger of the object's x and y scales.</summary>
public sealed class CircleTrigger(float radius) : Trigger
{
    private Vector2 centre;
    private float worldRadius;

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = radius;

    internal override bool Overlaps(Trigger other) => other.DistanceTo(centre) <= worldRadius;

    internal override float Cast(Vector2 origin, Vector2 direction)
    {
        var toCentre = centre - origin;
        float outside = toCentre.LengthSquared() - worldRadius * worldRadius;
        float along = Vector2.Dot(toCentre, direction);
        // Starting inside gives 0, and a miss infinity. With a direction of length 1, a centre 5
        // straight ahead and a radius of 3, outside is 16 and the hit is at 5 - 3 = 2.
        return outside <= 0 ? 0
            : along < 0 || along * along < outside ? float.PositiveInfinity
            : along - MathF.Sqrt(along * along - outside);
    }

    private protected override (Vector2 Min, Vector2 Max) Place()
    {
        var scale = Vector3.Abs(Object.WorldScale);
        centre = Object.Position.XY();
        worldRadius = Radius * MathF.Max(scale.X, scale.Y);
        return (centre - new Vector2(worldRadius), centre + new Vector2(worldRadius));
    }

    private protected override float MeasureTo(Vector2 point) => MathF.Max(0, Vector2.Distance(point, centre) - worldRadius);
}
