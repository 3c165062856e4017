using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>
/// The end of a track that carries a rotator. The rotator's zone stays shut until it rests here for good: one that could be
/// entered on its way would be dragged from under the rocket, which would fly on into empty space, and the line and the
/// restart of that entry would point at a place that it has left. Opening says nothing to the rest of the game: the
/// rotator only shows that it can be entered now. Starts after its track.
/// </summary>
public sealed class DragTrackDock : Component
{
    public required DragFollowPath Track { get; init; }

    private SceneObject Rotator => Track.visualDragObject;

    private bool IsDocked => !Track.active && Vector3.Distance(Rotator.Position, Track.End) < 0.001f;

    protected override void OnStart() => SetOpen(IsDocked);

    protected override void OnFrame()
    {
        if (IsDocked)
        {
            Rotator.Position = Track.End;
            SetOpen(true);
            new RotatorReveal(Rotator).Play();
        }
    }

    private void SetOpen(bool open)
    {
        Rotator.Get<RotatorController>().rotatorCollider.Enabled = open;
        Enabled = !open;
    }
}
