namespace Apsis.Content.Levels;

/// <summary>
/// A stretch of a level with coordinates of its own. Every mechanism is an extension method that places itself in one.
/// </summary>
public sealed class Section(Level level, Vector2 origin, SceneObject parent)
{
    public Level Level => level;

    /// <summary>The object below which this section's things are placed.</summary>
    public SceneObject Parent => parent;

    public Vector2 ToWorld(Spot at) => origin + at.Point;

    /// <summary>Where an object stands, in this section's coordinates.</summary>
    public Vector2 SpotOf(SceneObject placed) => placed.Position.XY() - origin;

    /// <summary>Places an empty object, on which a mechanism builds.</summary>
    public SceneObject Place(string name, Spot at) => parent.AddChild(name, ToWorld(at) - parent.Position.XY());

    /// <summary>
    /// The same coordinates, but what is placed becomes a child of an object: for a puzzle that owns its rotators.
    /// </summary>
    public Section Below(SceneObject group) => new(level, origin, group);
}
