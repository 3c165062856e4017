namespace Apsis.Playtest;

/// <summary>One flight, from a press to the first zone in its way.</summary>
/// <param name="To">The orbit that it ends in; for an obstacle or a transporter only the zone has a meaning.</param>
public sealed record Hop(Orbit From, Orbit To, Vector2 Start, Vector2 End)
{
    /// <summary>The point of the flight that comes nearest to another.</summary>
    public Vector2 NearestTo(Vector2 point) =>
        Maths.Lerp(Start, End, Vector2.Dot(point - Start, End - Start) / (End - Start).LengthSquared());

    public override string ToString() => $"{From} -> {To}";
}
