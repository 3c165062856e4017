namespace Apsis.Content.Levels;

/// <summary>A place on a level's map, written as a plain pair: <c>(12, -4.5)</c>.</summary>
public readonly record struct Spot(Vector2 Point)
{
    public static implicit operator Spot((double X, double Y) pair) => new(new Vector2((float)pair.X, (float)pair.Y));

    public static implicit operator Spot(Vector2 point) => new(point);

    public static implicit operator Vector2(Spot spot) => spot.Point;

    /// <summary>
    /// The place at a distance from this one, in degrees counter-clockwise from east: for arcs, rings and spirals.
    /// </summary>
    public Spot Towards(float angle, float distance) => Point + Maths.Direction(angle) * distance;
}
