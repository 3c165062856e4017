using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Places wheels that roll along a rail at half a unit a second, and returns the rotator. Keep a rail short, since the player may
/// have to wait for the round trip, and 4.5 from every other rotator.
/// </summary>
public static class MovingRotators
{
    public static SceneObject MovingRotator(this Section section, ColorGroup color, params Spot[] path) =>
        section.Wheel(color, path, autoStart: true);

    /// <summary>One that stands at the start of its rail until it is first aimed at.</summary>
    public static SceneObject WaitingRotator(this Section section, ColorGroup color, params Spot[] path) =>
        section.Wheel(color, path, autoStart: false);

    /// <summary>The template of one piece of a drawn path. The picture is stretched along it and is half a unit across.</summary>
    public static Template PathLine(string sprite = "lines/rail") =>
        new(() => new SceneObject("PathLine").With(new LineStrip { Sprite = Sprite.Load(sprite) }, new RotatorPathLine()));

    private static SceneObject Wheel(this Section section, ColorGroup color, Spot[] path, bool autoStart)
    {
        var carriage = section.Place(nameof(RotatorMoveController), path[0]);
        var rotator = carriage.AddChild(ObjectNames.MovingRotator).AsRotator(color, "mover/wheel");

        // A woken star or a connector line would be left behind.
        rotator.Tag = Tags.NonIndicatorRotator;
        rotator.GetChild(ObjectNames.RotatorInfluence).Tag = Tags.MovingRotator;
        carriage.AddPath(path.Select(waypoint => waypoint.Point - path[0].Point));
        carriage.Add(new RotatorMoveController
        {
            autoStart = autoStart,
            pathColor = GameSettings.getColor(color),
            rotatorRotationStartDirection = path[^1].Point.X >= path[0].Point.X
                ? RotatorMoveController.direction.clockwise
                : RotatorMoveController.direction.counterclockwise,
            DiscTemplate = Shapes.Disc(),
            LineTemplate = PathLine(),
        });
        return rotator;
    }
}
