namespace Apsis.Playtest;

/// <summary>The rocket circling a rotator in one direction.</summary>
public readonly record struct Orbit(Zone Zone, bool CounterClockwise)
{
    public const float Radius = 1.51f;

    public SceneObject Rotator => Zone.Root;

    public override string ToString() => $"{Zone} {(CounterClockwise ? "counter-clockwise" : "clockwise")}";
}
