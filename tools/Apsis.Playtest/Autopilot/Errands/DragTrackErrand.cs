using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>Drags what each track carries to its end.</summary>
public sealed class DragTrackErrand : Errand<DragFollowPath>
{
    protected override IEnumerable<Goal> Goals(DragFollowPath track, Orbit current) =>
        track.active ? [Goal.Drag(track.visualDragObject, track.End.XY())] : [];
}
