/*
 * Dough that is inactive or already has a target yields no goal; the rest is touched where it is,
 * or met at its loop's corners if its parent holds a VulcanMoveController.
 */
using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>Waits or crosses where a piece of dough drifts by.</summary>
public sealed class DoughErrand : Errand<FollowRocket>
{
    private const float Reach = 0.4f;

    protected override IEnumerable<Goal> Goals(FollowRocket piece, Orbit current)
    {
        if (!piece.Object.IsActive || piece.target is not null)
        {
            return [];
        }

        if (piece.Object.Parent!.Find<VulcanMoveController>() is not { } loop)
        {
            return [Goal.Touch(piece.Object.Get<Trigger>(), Reach)];
        }

        var corners = Array.ConvertAll(loop.waypointsPath, corner => corner.XY());
        return
        [
            new Goal($"catch the dough that passes {corners[0]:0.#}")
            {
                // Only corners count, not the stretches between: an orbit's centre must be within
                // 1.51 + 0.4 = 1.91 of one, a hop within 0.8.
                IsMetIn = orbit => corners.Any(corner =>
                    orbit.Zone.Places.Any(centre => Vector2.Distance(corner, centre) < Orbit.Radius + Reach)),
                IsMetBy = hop => corners.Any(corner => Vector2.Distance(corner, hop.NearestTo(corner)) < 2 * Reach),
            },
        ];
    }
}
