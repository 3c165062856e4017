using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>
/// The end of a track that carries a rotator. The rotator's zone stays shut until it rests here for good, so that it can't be
/// pulled from under the rocket, and no line or restart is ever recorded for a place that it will leave. Starts after its track.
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
            EventManager.RaiseEvent_HiddenRotatorIsVisible(Stage.Get(ObjectNames.Rocket), Rotator);
        }
    }

    private void SetOpen(bool open)
    {
        Rotator.Get<RotatorController>().rotatorCollider.Enabled = open;
        Enabled = !open;
    }
}
