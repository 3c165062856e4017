using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>Leads the dough in tow to a zone that wants it, and watches a full zone collapse.</summary>
public sealed class DropZoneErrand : Errand<DropZone>
{
    protected override IEnumerable<Goal> Goals(DropZone zone, Orbit current)
    {
        if (zone is { IsFull: true, Object.IsActive: true })
        {
            yield return Goal.Linger("the zone's collapse") with { Urgency = 10 };
        }

        var centre = zone.Object.Position.XY();
        foreach (var (place, piece) in Stage.Find<FollowRocketManager>()?.Chain.Index() ?? [])
        {
            if (zone.Wants(piece.Get<FollowRocket>()))
            {
                yield return new Goal($"lead dough into the zone at {centre:0.#}")
                {
                    IsMetIn = orbit => Vector2.Distance(RestingPlace(piece, place + 1, orbit), centre) < DropZone.Radius,
                };
            }
        }
    }

    /// <summary>Each link of the chain hangs back sideways, and floats a little above the one before.</summary>
    private static Vector2 RestingPlace(SceneObject piece, int links, Orbit orbit)
    {
        var (centre, slack) = (orbit.Zone.Centre, links * FollowRocket.targetDistance - 1);
        return new Vector2(Math.Clamp(piece.Position.X, centre.X - slack, centre.X + slack), centre.Y + 0.5f * links);
    }
}
