using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>Templates and waypoint lists for the drawing kit.</summary>
public static class Shapes
{
    public static Template Ring() => new(() => new SceneObject("Circle").With(new LineStrip(), new DrawCircle()));

    public static Template Disc(DrawLayer layer = default, int order = 0, string sprite = "common/disc")
    {
        var ring = Ring();
        return new Template(() => new SceneObject("SolidCircle").With(
            new SpriteView(sprite) { DrawLayer = layer, Order = order },
            new DrawSolidCircle { RingTemplate = ring }));
    }

    /// <summary>Adds a child that holds a waypoint at each of the local points.</summary>
    public static SceneObject AddPath(this SceneObject parent, IEnumerable<Vector2> points, string name = ObjectNames.Path)
    {
        var path = parent.AddChild(name);
        return path.With(new PathController { transformPath1 = [.. points.Select(point => path.AddChild("Waypoint", point))] });
    }
}
