namespace Apsis.Platform;

/// <summary>An open line through local points, with no inside.</summary>
public sealed class EdgeTrigger : OutlineTrigger
{
    public EdgeTrigger(params Vector2[] points) => SetOutline(points);

    private protected override bool Encloses(Vector2 point) => false;
}
