using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Playtest;

/// <summary>The autopilot's picture of a level: which hops are possible as things stand.</summary>
public sealed class Chart
{
    private const float RocketRadius = 0.3f;
    private const float ViewMargin = 0.6f;

    /// <summary>How far beyond the length of its rays the aim reliably finds a centre.</summary>
    private const float ReachBeyondRays = 1.6f;

    /// <summary>
    /// Where a hop can be sent across its target, in radii from the centre. An early press goes to the positive side and keeps the
    /// direction of the orbit; a late one goes to the other side and reverses it.
    /// </summary>
    private static readonly float[] AimOffsets = [0.95f, 0.55f, 0.15f, -0.45f, -0.85f];

    private readonly List<Zone> zones = Zone.AllOf(Stage.Current);
    private readonly CameraZoomOutArea[] cameraAreas = [.. Stage.Current.All<CameraZoomOutArea>()];
    private readonly Dictionary<(Zone, Zone), (int Surroundings, List<Hop> Hops)> known = [];
    private readonly Dictionary<SceneObject, Zone> rotators;
    private int lastSignature;
    private Zone[] open = [];

    public Chart() => rotators = zones.Where(zone => !zone.IsObstacle).ToDictionary(zone => zone.Root);

    public IReadOnlyList<Zone> Zones => zones;

    public IReadOnlyList<Hop> Hops { get; private set; } = [];

    /// <summary>The hops after which the rocket is in an orbit.</summary>
    public ILookup<Orbit?, Hop> HopsInto { get; private set; } = null!;

    public Zone? ZoneOf(SceneObject root) => rotators.GetValueOrDefault(root) is { IsOpen: true } zone ? zone : null;

    /// <summary>The orbit that the rocket goes on from after a hop; null where it is thrown back.</summary>
    public Orbit? OrbitAfter(Hop hop) =>
        hop.To.Zone.IsObstacle ? null
        : hop.To.Zone.Destination is not { } end ? hop.To
        : ZoneOf(end) is { } arrival ? hop.To with { Zone = arrival }
        : null;

    /// <summary>Works the hops out again if anything has opened, closed or been moved.</summary>
    public void Update()
    {
        int signature = zones.Where(zone => zone.IsOpen).Aggregate(0, Fold);
        if (signature == lastSignature)
        {
            return;
        }

        lastSignature = signature;
        open = [.. zones.Where(zone => zone.IsOpen)];
        List<Hop> hops = [];
        foreach (var from in open.Where(zone => !zone.IsObstacle && zone.Destination is null))
        {
            var (reach, sight) = OutlookFrom(from.Centre);
            var near = open.Where(zone => zone != from && from.DistanceTo(zone) <= reach).ToArray();
            int surroundings = near.Append(from).Aggregate(0, Fold);
            foreach (var to in near.Where(zone => zone.CanBeAimedAt))
            {
                if (!known.TryGetValue((from, to), out var entry) || entry.Surroundings != surroundings)
                {
                    known[(from, to)] = entry = (surroundings, [.. Between(from, to, near, reach, sight)]);
                }

                hops.AddRange(entry.Hops);
            }
        }

        Hops = hops;
        HopsInto = hops.DistinctBy(hop => (hop.From, hop.To)).ToLookup(OrbitAfter);
    }

    /// <summary>The hop that a straight flight from a point would be now; null if it would meet nothing.</summary>
    public Hop? Foresee(Orbit from, Vector2 start, Vector2 direction) =>
        Fly(from, start, direction, open.Where(zone => zone != from.Zone).Select(zone => (zone, zone.Centre)));

    /// <summary>How far the aim will reach in an orbit at a place, and how far from it a centre will still be in view.</summary>
    private (float Reach, Vector2 Sight) OutlookFrom(Vector2 place)
    {
        var around = Array.FindAll(cameraAreas, area => area.Object.Get<Trigger>().DistanceTo(place) <= 0);
        var settings = GameSettings.instance;
        float rayLength = around.Any(area => area.BossFightArea)
            ? settings.GetBossFightRayCastLength()
            : settings.getRayCastLength();
        float viewSize = around.Min(area => (float?)area.CameraSize) ?? CameraController.NormalSize;
        return (rayLength + ReachBeyondRays, new Vector2(Display.Aspect, 1) * viewSize - new Vector2(ViewMargin));
    }

    private static int Fold(int hash, Zone zone) =>
        HashCode.Combine(hash, zone.Root.Id, zone.CanBeAimedAt, zone.Moves ? default : zone.Centre);

    private static IEnumerable<Hop> Between(Zone home, Zone to, Zone[] near, float reach, Vector2 sight) =>
        from origin in home.Places
        from target in to.Places
        where Vector2.Distance(origin, target) is > 2 * Orbit.Radius and var distance && distance <= reach
        where Vector2.LessThanAll(Vector2.Abs(target - origin), sight)
        let inTheWay = near.Where(zone => zone != to && !zone.Moves)
            .Select(zone => (zone, zone.Centre))
            .Append((to, target))
            .ToArray()
        from counterClockwise in (bool[])[true, false]
        from offset in AimOffsets
        let hop = AlongTangent(new Orbit(home, counterClockwise), origin, target, offset * to.Radius, inTheWay)
        where hop is not null && (hop.To.Zone == to || hop.To.Zone.IsObstacle)
        select hop;

    /// <summary>Leaves the orbit where its tangent passes the target at an offset.</summary>
    private static Hop? AlongTangent(Orbit from, Vector2 origin, Vector2 target, float offset, (Zone, Vector2)[] inTheWay)
    {
        float turn = from.CounterClockwise ? 1 : -1;
        float sine = Math.Clamp((Orbit.Radius - offset) / Vector2.Distance(origin, target), -1, 1);
        float lean = MathF.Asin(sine) * Maths.DegreesPerRadian;
        float heading = (target - origin).Angle() + turn * lean;
        return Fly(from, origin + Orbit.Radius * Maths.Direction(heading - turn * 90), Maths.Direction(heading), inTheWay);
    }

    private static Hop? Fly(Orbit from, Vector2 start, Vector2 direction, IEnumerable<(Zone Zone, Vector2 Centre)> inTheWay)
    {
        Orbit? reached = null;
        float nearest = float.PositiveInfinity;
        foreach (var (zone, centre) in inTheWay)
        {
            float along = Vector2.Dot(centre - start, direction);
            float left = Vector2.Cross(direction, centre - start);
            float halfChordSquared = MathF.Pow(zone.Radius + RocketRadius, 2) - left * left;
            // A zone that lies on another, as a shell's on the rotator inside it, is met after it.
            if (along > 0 && halfChordSquared > 0 && along - MathF.Sqrt(halfChordSquared) is var distance
                && (distance < nearest || distance == nearest && !zone.IsObstacle))
            {
                (reached, nearest) = (new Orbit(zone, CounterClockwise: left >= 0), distance);
            }
        }

        return reached is { } to ? new Hop(from, to, start, start + direction * MathF.Max(nearest, 0.01f)) : null;
    }
}
