namespace Apsis.Playtest;

/// <summary>How far each orbit is from the nearest of some goals, counted in hops.</summary>
public sealed class Plan
{
    private const float ReversalCost = 0.6f;
    private const float WaitForMoverCost = 2;

    private readonly Chart chart;
    private readonly HashSet<SceneObject> exits;
    private readonly Dictionary<Orbit, (float Cost, Hop? Next)> ways = [];

    /// <param name="exits">Rotators that end the level.</param>
    /// <param name="setbacks">The extra cost of hops that did not come off.</param>
    public Plan(Chart chart, Goal[] goals, HashSet<SceneObject> exits, Dictionary<(Orbit, Orbit), float> setbacks)
    {
        (this.chart, Goals, this.exits) = (chart, goals, exits);
        var frontier = new PriorityQueue<(Orbit Orbit, Hop? Next), float>();
        foreach (var zone in chart.Zones.Where(zone => zone.IsOpen && !zone.IsObstacle))
        {
            Orbit[] orbits = [new(zone, true), new(zone, false)];
            frontier.EnqueueRange(orbits.Where(orbit => GoalIn(orbit) is not null).Select(orbit => (orbit, (Hop?)null)), 0);
        }

        foreach (var hop in chart.Hops.Where(MeetsGoal))
        {
            frontier.Enqueue((hop.From, hop), CostOf(hop));
        }

        while (frontier.TryDequeue(out var way, out float cost))
        {
            if (ways.TryAdd(way.Orbit, (cost, way.Next)) && !exits.Contains(way.Orbit.Rotator))
            {
                foreach (var hop in chart.HopsInto[way.Orbit])
                {
                    if (!ways.ContainsKey(hop.From))
                    {
                        frontier.Enqueue((hop.From, hop), cost + CostOf(hop));
                    }
                }
            }
        }

        float CostOf(Hop hop) => 1
            + (hop.From.CounterClockwise == hop.To.CounterClockwise ? 0 : ReversalCost)
            + (hop.From.Zone.Moves || hop.To.Zone.Moves ? WaitForMoverCost : 0)
            + setbacks.GetValueOrDefault((hop.From, hop.To));
    }

    public Goal[] Goals { get; }

    public bool HasWayFrom(Orbit orbit) => ways.ContainsKey(orbit);

    public Hop? NextHopFrom(Orbit orbit) => ways[orbit].Next;

    /// <summary>The goal that is met by being in this orbit.</summary>
    public Goal? GoalIn(Orbit orbit) => Array.Find(Goals, goal => goal.IsMetIn?.Invoke(orbit) ?? false);

    /// <summary>Whether a hop is worth taking: it needn't be the planned one, so long as it brings a goal nearer.</summary>
    public bool Approves(Hop hop) => MeetsGoal(hop)
        || (chart.OrbitAfter(hop) is { } after && !exits.Contains(after.Rotator)
            && ways.TryGetValue(after, out var onward) && onward.Cost < ways[hop.From].Cost - 0.9f);

    private bool MeetsGoal(Hop hop)
    {
        bool leaves = exits.Contains(hop.To.Rotator);
        foreach (var goal in Goals)
        {
            if (goal.IsMetBy is { } isMetBy && (!leaves || goal.Exit is not null) && isMetBy(hop))
            {
                return true;
            }
        }

        return false;
    }
}
