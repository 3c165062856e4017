/*
 * Reads both flags afresh on each call, so a gem's goal disappears once its collision is done.
 */
using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>Brushes each gem.</summary>
public sealed class PickupTargetErrand : Errand<PickUpUnlock>
{
    protected override IEnumerable<Goal> Goals(PickUpUnlock piece, Orbit current) =>
        piece is { IsRunning: true, CollisionDone: false } ? [Goal.Touch(piece.Object.Get<Trigger>())] : [];
}
