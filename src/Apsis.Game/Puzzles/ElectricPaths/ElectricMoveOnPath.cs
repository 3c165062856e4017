/*
 * Runs a pulse along the waypoints of the parent's ElectricPathController until it reaches the
 * last one, or one for which checkIsInActiveWaypointPath returns zero or more. Both endings call
 * EndRun, which halts the movement and schedules a burst at StartMarker and then startOver, which
 * sets out again from the first waypoint. While move is false OnFrame does nothing, and once
 * StopElectricPulse has set Done the scheduled calls no longer restart the run.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>The pulse that runs along a wire again and again, as far as the first break.</summary>
public sealed class ElectricMoveOnPath : Component
{
    private List<SceneObject> waypoints = [];
    private ElectricPathController electricPathController = null!;
    private SpriteView spriteRenderer = null!;
    private ParticleEmitter trailParticleSystem = null!;
    private FXAudioManager theFXAudioManager = null!;
    private int pathIndex;
    private bool move;
    private bool IsVisible;
    private bool Done;

    /// <summary>The source of the pulse, which has particles.</summary>
    public required SceneObject StartMarker { get; init; }

    public float MaxDistanceToGoal { get; init; } = 0.01f;

    public float Speed { get; init; } = 10;

    public void StopElectricPulse()
    {
        Done = true;
        Object.SetActive(false);
    }

    protected override void OnStart()
    {
        theFXAudioManager = FXAudioManager.InScene();
        spriteRenderer = Object.Get<SpriteView>();
        trailParticleSystem = Object.Get<ParticleEmitter>();
        electricPathController = Object.Parent!.Get<ElectricPathController>();
        waypoints = electricPathController.GetWayPointPath();
        SetOut();
    }

    protected override void OnFrame()
    {
        if (!move)
        {
            return;
        }

        var goal = waypoints[pathIndex].Position;
        Object.Position = Maths.MoveTowards(Object.Position, goal, Speed * Clock.FrameTime);
        // Updated only while the pulse moves, so startOver decides on its sound by where the last
        // run ended.
        IsVisible = Camera.Main.Sees(Object.Position);
        // MaxDistanceToGoal must be above zero: with zero, even a pulse exactly on the goal would
        // not count as arrived.
        if (Vector3.Distance(Object.Position, goal) >= MaxDistanceToGoal)
        {
            return;
        }

        // Compared by place, not by index, so a path that crosses its last point earlier ends
        // there.
        if (goal.IsAt(waypoints[^1].Position))
        {
            disableComponents();
            EndRun();
        }
        else if (electricPathController.checkIsInActiveWaypointPath(goal) < 0)
        {
            // The increment stays in range because the last waypoint has been dealt with above.
            Face(waypoints[++pathIndex].Position);
        }
        else
        {
            if (IsVisible)
            {
                theFXAudioManager.PlayElectricPulseEndOfPath();
            }

            // At a break the pulse stays in sight a moment longer. The delay must stay below the
            // one second before startOver, or it would hide the next run.
            CallAfter(0.1f, disableComponents);
            EndRun();
        }
    }

    /// <summary>
    /// The pulse stands on waypoint 0 and heads for 1, so a path needs at least two waypoints.
    /// </summary>
    private void SetOut() => (Object.Position, pathIndex, move) = (waypoints[0].Position, 1, true);

    private void Face(Vector3 target)
    {
        // Whole units are compared, so the small gap left on arrival does not count as a change. X
        // is tested first: a stretch from (0, 0) to (3, 2) is treated as level.
        if (Maths.Round(target.X) != Maths.Round(Object.Position.X))
        {
            Object.Angle = 180;
        }
        else if (Maths.Round(target.Y) != Maths.Round(Object.Position.Y))
        {
            Object.Angle = 90;
        }
    }

    private void EndRun()
    {
        move = false;
        // Counted from the end of a run, the marker swells at 0.7 seconds, its particles burst at
        // 0.82 and the pulse sets out at 1.
        CallAfter(0.7f, prepareStartOver);
        CallAfter(1, startOver);
    }

    private void disableComponents()
    {
        spriteRenderer.Enabled = false;
        trailParticleSystem.Emit(15);
        trailParticleSystem.EmissionEnabled = false;
    }

    private void prepareStartOver()
    {
        if (!Done)
        {
            CallAfter(0.12f, particleStartOverBurst);
            StartMarker.PunchScale(new Vector3(1.1f, 1.1f, 1), 1, vibrato: 3, elasticity: 0.52f);
        }
    }

    private void particleStartOverBurst() => StartMarker.Get<ParticleEmitter>().Emit(20);

    private void startOver()
    {
        if (Done)
        {
            return;
        }

        if (IsVisible)
        {
            theFXAudioManager.PlayElectricPulse();
        }

        SetOut();
        // Undoes disableComponents, which left the sprite hidden and the trail's emission off.
        spriteRenderer.Enabled = true;
        trailParticleSystem.Rate = 100;
        trailParticleSystem.Play();
        trailParticleSystem.EmissionEnabled = true;
    }
}
