namespace Apsis.Game.Scenes;

/// <summary>A star that waits for its moment and then crosses the sky in a curve.</summary>
public sealed class NarrativeFallingStar : Component
{
    private bool active;

    public required int startTime { get; init; }

    public required float speed { get; init; }

    /// <summary>Degrees per second.</summary>
    public required float rotationSpeed { get; init; }

    protected override void OnStart() => CallAfter(startTime, start);

    protected override void OnFrame()
    {
        if (active)
        {
            Object.FlyInACurve(speed, rotationSpeed);
        }
    }

    private void start() => active = true;
}
