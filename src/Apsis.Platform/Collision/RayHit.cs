namespace Apsis.Platform;

/// <summary>Where a ray met a trigger.</summary>
public readonly record struct RayHit(Trigger Trigger, Vector2 Point, float Distance);
