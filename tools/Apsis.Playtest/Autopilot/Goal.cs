namespace Apsis.Playtest;

/// <summary>Something that the autopilot wants: a hop to make, or an orbit to be in. It finds the way there itself.</summary>
/// <param name="What">Names the goal when a run fails.</param>
public sealed record Goal(string What)
{
    /// <summary>The pickup trigger is wider than this, which leaves room for the curve of a homing release.</summary>
    private const float BrushDistance = 0.15f;

    /// <summary>A goal is pursued only while none of a higher urgency can be reached; among equals, the nearest is.</summary>
    public int Urgency { get; init; }

    /// <summary>Making such a hop meets the goal.</summary>
    public Func<Hop, bool>? IsMetBy { get; init; }

    /// <summary>The autopilot stays in such an orbit for as long as the goal is asked for.</summary>
    public Func<Orbit, bool>? IsMetIn { get; init; }

    /// <summary>What to do once in that orbit.</summary>
    public Action<Hand>? Act { get; init; }

    /// <summary>A rotator that ends the level, and so is never entered on the way to something else.</summary>
    public SceneObject? Exit { get; private init; }

    /// <summary>Enters a rotator anew, even if it is the one being orbited.</summary>
    public static Goal Enter(SceneObject rotator, bool? counterClockwise = null) =>
        new($"enter {Describe(rotator)}") { IsMetBy = hop => Matches(hop.To, rotator, counterClockwise) };

    public static Goal Circle(SceneObject rotator, bool? counterClockwise = null) =>
        new($"circle {Describe(rotator)}") { IsMetIn = orbit => Matches(orbit, rotator, counterClockwise) };

    /// <summary>Goes straight from one rotator to another.</summary>
    public static Goal Cross(SceneObject from, SceneObject to) =>
        new($"hop from {Describe(from)} to {Describe(to)}") { IsMetBy = hop => hop.From.Rotator == from && hop.To.Rotator == to };

    /// <summary>Flies into an obstacle.</summary>
    public static Goal Strike(Trigger obstacle) =>
        new($"strike {Describe(obstacle.Object)}") { IsMetBy = hop => hop.To.Zone.Trigger == obstacle };

    /// <summary>Brushes a trigger in flight or in orbit.</summary>
    /// <param name="reach">How near the middle of the rocket must come to the trigger's edge.</param>
    public static Goal Touch(Trigger trigger, float reach = BrushDistance)
    {
        var place = trigger.Object.Position.XY();
        return new Goal($"touch {Describe(trigger.Object)}")
        {
            IsMetBy = hop => trigger.DistanceTo(hop.NearestTo(place)) <= reach,
            IsMetIn = orbit => orbit.Zone.Places.Any(centre => trigger.DistanceTo(NearestOnOrbit(centre, place)) <= reach),
        };
    }

    /// <summary>Waits where the rocket is, for something that is under way.</summary>
    public static Goal Linger(string what) => new(what) { IsMetIn = _ => true };

    public static Goal Tap(SceneObject target) =>
        InView($"tap {Describe(target)}", [target.Position.XY()], hand => hand.Tap(target.Position.XY()));

    public static Goal Drag(SceneObject handle, Vector2 to) =>
        InView($"drag {Describe(handle)}", [handle.Position.XY(), to], hand => hand.Drag(handle.Position.XY(), to));

    /// <summary>Ends the level, once every collectible is taken and nothing else can be reached.</summary>
    public static Goal Finish(SceneObject exit) => Enter(exit) with { Urgency = int.MinValue, Exit = exit };

    public override string ToString() => What;

    private static Goal InView(string what, Vector2[] places, Action<Hand> act)
    {
        var sight = Camera.Main.ViewSize / 2 - new Vector2(1.5f);
        return new Goal(what)
        {
            IsMetIn = orbit =>
                !orbit.Zone.Moves && places.All(place => Vector2.LessThanAll(Vector2.Abs(place - orbit.Zone.Centre), sight)),
            Act = act,
        };
    }

    private static Vector2 NearestOnOrbit(Vector2 centre, Vector2 place) =>
        centre + Orbit.Radius * Maths.Direction((place - centre).Angle());

    private static bool Matches(Orbit orbit, SceneObject rotator, bool? counterClockwise) =>
        orbit.Rotator == rotator && (counterClockwise ?? orbit.CounterClockwise) == orbit.CounterClockwise;

    private static string Describe(SceneObject o) => $"{o.Name} ({o.Position.X:0.#}, {o.Position.Y:0.#})";
}
