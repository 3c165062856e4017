namespace Apsis.Game.Puzzles;

/// <summary>The points of a <see cref="FollowPath"/>.</summary>
public sealed class PathDefinition : Component
{
    public required SceneObject[] Points { get; init; }

    public IEnumerator<SceneObject> GetPathEnumerator() => Points.AsEnumerable().GetEnumerator();
}
