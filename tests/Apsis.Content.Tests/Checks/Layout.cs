namespace Apsis.Content.Tests;

/// <summary>What must hold of a level's map for the flight to work.</summary>
internal static class Layout
{
    /// <summary>Closer than this, the rocket can be in two zones at once, and presses go dead.</summary>
    private const float LeastSpacing = 4.45f;

    /// <summary>No aim reaches this far.</summary>
    private const float UncrossableGap = 16.5f;

    /// <summary>For a scene that has not run, in which hidden rotators still stand in their places.</summary>
    public static IEnumerable<string> Overlaps(Scene scene)
    {
        var rotators = Zone.AllOf(scene).FindAll(zone => !zone.IsObstacle);
        return rotators.SelectMany((a, i) => rotators.Skip(i + 1)
            .Where(b => a.DistanceTo(b) < LeastSpacing && !Replaces(a, b) && !Replaces(b, a))
            .Select(b => $"{a} overlaps {b}"));

        static bool Replaces(Zone a, Zone b) => a.Root.Find<RotatorControllerHidden>()?.listenToObject == b.Root
            || b.Root.Find<BakeItButton>()?.showRotator == a.Root.Parent;
    }

    /// <summary>
    /// For a running level: whether any chain of hops, however lucky, leads from the start to the goal as things stand.
    /// </summary>
    public static bool GoalIsInReach()
    {
        var zones = Zone.AllOf(Stage.Current).FindAll(zone => zone.IsOpen && !zone.IsObstacle);
        var reached = zones.FindAll(zone => zone.Root.Name == ObjectNames.RotatorStart);
        Assert.NotEmpty(reached);
        for (int i = 0; i < reached.Count; i++)
        {
            var from = reached[i];
            bool IsNext(Zone to) => from.Destination is { } end ? to.Root == end : from.DistanceTo(to) < UncrossableGap;
            reached.AddRange([.. zones.Except(reached).Where(IsNext)]);
        }

        var exits = Errands.All().SelectMany(errand => errand.Goals(new Orbit(reached[0], true))).Select(goal => goal.Exit);
        return exits.Intersect(reached.Select(zone => zone.Root)).Any();
    }
}
