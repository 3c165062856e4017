namespace Apsis.Game.Core;

/// <summary>Holds waypoints for whatever travels along them.</summary>
public sealed class PathController : Component
{
    public required List<SceneObject> transformPath1 { get; init; }

    public List<SceneObject> transformPath2 { get; init; } = [];

    public List<List<SceneObject>> transformPaths { get; private set; } = [];

    public List<SceneObject> getPath() => transformPath1;

    public List<List<SceneObject>> getMultiplePaths() => transformPaths = [transformPath1, transformPath2];

    /// <summary>Where the waypoints of the first list stand now.</summary>
    public Vector3[] Positions() => [.. transformPath1.Select(waypoint => waypoint.Position)];
}
