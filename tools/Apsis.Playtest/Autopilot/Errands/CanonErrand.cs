using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>
/// Works out by which bounces a canon can hit a shield, turns the plates that stand wrong, and has the canon fire.
/// </summary>
public sealed class CanonErrand : Errand<RotatorCanon>
{
    private const float Range = RotatorBullet.speed * RotatorBullet.travelTime;
    private const float PlateRadius = 0.6f;
    private const float ShieldRadius = 1.2f;

    private readonly canonFood[] targets = [.. Stage.Current.All<canonFood>()];
    private readonly SceneObject[] plates = [.. Stage.Current.All<Bouncer>().Select(plate => plate.Object)];
    private readonly RotatorBouncer[] turning = [.. Stage.Current.All<RotatorBouncer>()];
    private readonly ILookup<SceneObject, Vector2> rails =
        Zone.AllOf(Stage.Current).SelectMany(zone => zone.Track, (zone, place) => (zone.Root, place))
            .ToLookup(p => p.Root, p => p.place);

    protected override IEnumerable<Goal> Goals(RotatorCanon canon, Orbit current)
    {
        if (WaysToAShield(canon).MinBy(way => way.Length) is not { } wrong)
        {
            return [];
        }

        if (turning.Any(each => each.IsTurning))
        {
            return [Goal.Linger("wait for a plate to turn") with { Urgency = 1 }];
        }

        if (wrong is [var (plate, turn), ..])
        {
            // Coming from another plate would have turned that one too.
            var enter = Goal.Enter(plate.Rotator, counterClockwise: turn == 90 ? null : turn < 90);
            return [enter with { IsMetBy = hop => enter.IsMetBy!(hop) && !turning.Any(p => p.Rotator == hop.From.Rotator) }];
        }

        var circle = Goal.Circle(canon.Rotator);
        return canon is { AlwaysFire: true, Stationary: true }
            ? [circle with { IsMetIn = orbit => Vector2.Distance(orbit.Zone.Centre, canon.Object.Position.XY()) < Range }]
            : [circle];
    }

    private static IEnumerable<float> Steps(float from, int step, int around) =>
        Enumerable.Range(0, around / step).Select(i => from + i * step);

    /// <summary>How far along a shot it passes an object within a radius; infinite if it doesn't.</summary>
    private static float Along(Vector2 from, Vector2 direction, SceneObject thing, float radius)
    {
        var to = thing.Position.XY() - from;
        return Vector2.Dot(to, direction) is > PlateRadius and < Range + ShieldRadius and var distance
            && MathF.Abs(Vector2.Cross(direction, to)) < radius ? distance : float.PositiveInfinity;
    }

    /// <summary>
    /// For each way that a shot can take to a whole shield, the plates that must first be turned, and by how much.
    /// </summary>
    private IEnumerable<(RotatorBouncer Plate, float Turn)[]> WaysToAShield(RotatorCanon canon)
    {
        // A canon that turns may be between two of its aims, which lie on the eighths of the circle.
        var aims = canon.Stationary ? [canon.Object.Angle + 90] : Steps(0, RotatorCanon.DegreesPerTurn, 360);
        return from place in rails[canon.Rotator].DefaultIfEmpty(canon.Object.Position.XY())
               from direction in aims.Select(Maths.Direction)
               from way in Trace(place + direction, direction, [])
               select way;
    }

    private IEnumerable<(RotatorBouncer Plate, float Turn)[]> Trace(Vector2 from, Vector2 direction, SceneObject[] passed)
    {
        float toShield = targets.Where(target => !target.ISHit)
            .Select(target => Along(from, direction, target.Object, ShieldRadius))
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
        var plate = plates.Where(p => p.IsActive && Along(from, direction, p, PlateRadius) < toShield)
            .MinBy(p => Along(from, direction, p, PlateRadius));
        if (plate is null || passed.Contains(plate))
        {
            return plate is null && float.IsFinite(toShield) ? [[]] : [];
        }

        var turner = plate.Find<RotatorBouncer>();
        return from turn in Steps(0, turner?.rotateInterval ?? 180, 180)
               let onward = Vector2.Reflect(direction, Maths.Direction(plate.Angle + turn + 90))
               from way in Trace(plate.Position.XY(), onward, [.. passed, plate])
               select turn == 0 ? way : [(turner, turn), .. way];
    }
}
