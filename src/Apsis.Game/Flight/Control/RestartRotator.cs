using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>
/// The rotator at which a level restarts, as its saved key names it: the zone's name, and where the zone stood, rounded.
/// A level that has changed since the save was made may no longer have it.
/// </summary>
public static class RestartRotator
{
    /// <summary>The key under which an orbit of this zone is saved as the place to restart from.</summary>
    public static string KeyOf(SceneObject zone)
    {
        var position = zone.Position.XY();
        return FormattableString.Invariant($"{zone.Name}:{Maths.Round(position.X)}:{Maths.Round(position.Y)}");
    }

    /// <summary>What carries the zone's rotator along its way, if it travels.</summary>
    public static IMovingRotator? MoverOf(SceneObject zone) => zone.Parent?.Parent?.Find<IMovingRotator>();

    /// <summary>Whether the scene, as it stands once everything has started, has the rotator that the key names.</summary>
    /// <param name="restart">The saved restart position, which for a rotator that travels is the start of its way.</param>
    public static bool IsInScene(string key, Vector2 restart)
    {
        if (key == ObjectNames.RotatorStart)
        {
            return Stage.Current.Objects.Any(o => o.Name == ObjectNames.RotatorStart);
        }

        int last = key.LastIndexOf(':');
        int middle = last > 0 ? key.LastIndexOf(':', last - 1) : -1;
        if (middle <= 0
            || !int.TryParse(key.AsSpan(middle + 1, last - middle - 1), out int x)
            || !int.TryParse(key.AsSpan(last + 1), out int y))
        {
            return false;
        }

        string name = key[..middle];
        return Stage.Current.Objects.Any(
            zone => zone.Name == name && zone.Find<IPhysicalObjectInfluencer>() is not null && Stands(zone));

        // A travelling rotator was keyed where the rocket met it, but the rocket restarts at the start of its way.
        bool Stands(SceneObject zone) => MoverOf(zone) is { } mover
            ? SameRounded(mover.getMovingRotatorStartPosition(), restart)
            : Maths.Round(zone.Position.X) == x && Maths.Round(zone.Position.Y) == y;
    }

    private static bool SameRounded(Vector2 a, Vector2 b) =>
        Maths.Round(a.X) == Maths.Round(b.X) && Maths.Round(a.Y) == Maths.Round(b.Y);
}
