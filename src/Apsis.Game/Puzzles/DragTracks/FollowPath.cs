/*
 * Puts its object on the first point of Path at start, and slides it back there frame by frame
 * after the rocket leaves a rotator, whichever one that is. OnStart switches the component off
 * when the saved rotator state is false. Without a path, or with an empty one, currentPoint stays
 * null and OnFrame moves nothing.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>Stands on the first point of its path, and slides back there whenever the rocket leaves an orbit.</summary>
public sealed class FollowPath : Component
{
    private SceneObject? currentPoint;
    private bool isReturning;

    public enum FollowType
    {
        MoveTowards,
    }

    public FollowType Type { get; init; }

    public PathDefinition? Path { get; init; }

    public SceneObject? ListenToRotator { get; init; }

    public float Speed { get; init; } = 1;

    public float MaxDistanceToGoal { get; init; } = 0.1f;

    public bool disableCollider { get; init; } = true;

    protected override void OnEnable() => EventManager.OnStopInfluenceEvent += stopUpdatingPath;

    protected override void OnDisable() => EventManager.OnStopInfluenceEvent -= stopUpdatingPath;

    protected override void OnStart()
    {
        if (!GameStateManager.instance.getRotatorState(Helper.GetSaveId(Object)))
        {
            Enabled = false;
            return;
        }

        if (Path is null)
        {
            Log.Error($"Path cannot be null ({Object})");
            return;
        }

        using var points = Path.GetPathEnumerator();
        if (points.MoveNext())
        {
            currentPoint = points.Current;
            Object.Position = currentPoint.Position;
            if (disableCollider)
            {
                // Reached only when the path has a point; an object with no circle trigger is
                // simply left alone.
                Object.FindInChildren<CircleTrigger>()?.Enabled = false;
            }
        }
    }

    protected override void OnFrame()
    {
        if (isReturning && currentPoint?.Position is { } startPoint)
        {
            // At the default Speed of 1 this is 5 units a second, so a frame of 0.02 seconds moves
            // the object by at most 0.1.
            Object.Position = Maths.MoveTowards(Object.Position, startPoint, 5 * Speed * Clock.FrameTime);
            isReturning = !Object.Position.IsAt(startPoint);
        }
    }

    private void stopUpdatingPath(SceneObject rotator) => isReturning = true;
}
