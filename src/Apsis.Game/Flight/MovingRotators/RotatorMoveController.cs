/*
 * Builds two paused tweens in OnStart, one that moves the rotator along the path and one that
 * spins its sprite, and plays them together. Freeze pauses both while the rocket aims at this
 * rotator, and Resume restarts them after a delay. The first aim is also saved as a discovery, so
 * on later visits the rotator moves from the start.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>
/// Carries a rotator to and fro along a path, and holds it still while the player aims at it. Unless it starts by itself,
/// it waits to be aimed at once.
/// </summary>
public sealed partial class RotatorMoveController : Component, IMovingRotator
{
    private const float speed = 0.5f;
    /// <summary>
    /// Comes to 5.652 * 0.5 = 2.826 seconds for a full turn.
    /// </summary>
    private const float rotationDuration = 5.652f * speed;
    private const float ResumeDelay = 1.5f;

    private SceneObject rotator = null!;
    private SceneObject rotatorSprite = null!;
    private Tween mySequence = null!;
    private Tween spin = null!;
    private Vector2 startPos;
    private float rotationZ;
    private int mySaveID;
    /// <summary>
    /// Whether the player has already set this rotator going, now or in an earlier visit, as the
    /// save tells.
    /// </summary>
    private bool found;
    private bool IsPointingAt;
    /// <summary>
    /// Set by the first Freeze and kept, so AimChanged knows that there is a discovery to save.
    /// </summary>
    private bool IsStarted;

    public enum direction
    {
        clockwise,
        counterclockwise,
    }

    public bool autoStart { get; init; }

    public Color pathColor { get; init; } = Color.FromBytes(251, 154, 0);

    public direction rotatorRotationStartDirection { get; init; }

    public required Template DiscTemplate { get; init; }

    public required Template LineTemplate { get; init; }

    public bool ISMoving { get; private set; }

    public Vector2 getMovingRotatorStartPosition() => startPos;

    protected override void OnEnable()
    {
        EventManager.OnPlayerPointingAtEvent += Freeze;
        EventManager.OnPlayerStoppedPointedAtEvent += Resume;
        EventManager.OnPlayerPointedAtEvent += AimChanged;
        EventManager.OnEnterInfluenceEvent += RaiseVolume;
        EventManager.OnStopInfluenceEvent += LowerVolume;
    }

    protected override void OnDisable()
    {
        EventManager.OnPlayerPointingAtEvent -= Freeze;
        EventManager.OnPlayerStoppedPointedAtEvent -= Resume;
        EventManager.OnPlayerPointedAtEvent -= AimChanged;
        EventManager.OnEnterInfluenceEvent -= RaiseVolume;
        EventManager.OnStopInfluenceEvent -= LowerVolume;
    }

    protected override void OnStart()
    {
        theFXAudioManager = FXAudioManager.InScene();
        rotator = Object.GetChild(ObjectNames.MovingRotator);
        rotatorSprite = rotator.GetChild(ObjectNames.RotatorSprite);
        // Read before the tween can move the rotator; RestartRotator compares saved restart
        // positions with this value.
        startPos = rotator.Position.XY();

        var waypointsPath = Object.GetChild(ObjectNames.Path).Get<PathController>().Positions();
        DrawPath(waypointsPath);
        // Total length over speed, with depth ignored: pieces of 3 and 1 units give 4 / 0.5 = 8
        // seconds for one way.
        float duration = waypointsPath.Zip(waypointsPath.Skip(1), (from, to) => Vector2.Distance(from.XY(), to.XY())).Sum() / speed;
        mySequence = rotator.MoveAlong(waypointsPath, duration, PathShape.Straight)
            .WithEase(Ease.Linear)
            .Mirrored()
            .OnLoop(FlipSpin)
            .Pause();
        rotationZ = rotatorRotationStartDirection == direction.clockwise ? -360 : 360;
        spin = NewSpin().Pause();

        mySaveID = Helper.GetSaveId(Object);
        found = GameStateManager.instance.getBasicStatusState(mySaveID);
        if (found || autoStart)
        {
            PlaySequence();
            PlayRotatorAnimation();
        }
    }

    private void DrawPath(Vector3[] waypoints)
    {
        foreach (var waypoint in waypoints)
        {
            DrawSolidCircle.Place(DiscTemplate, waypoint.XY(), 0.09f, Color.FromBytes(18, 25, 41), pathColor, order: 21);
        }

        // Pairs each waypoint with the next, so four waypoints give three lines, and a single one
        // gives none.
        foreach (var (from, to) in waypoints.Zip(waypoints.Skip(1)))
        {
            LineTemplate.Copy().Get<RotatorPathLine>().drawLine(from, to, pathColor);
        }
    }

    private Tween NewSpin() =>
        rotatorSprite.RotateTo(rotationZ, rotationDuration, RotateMode.LocalAxisAdd).WithEase(Ease.Linear).Repeating();

    private void FlipSpin()
    {
        // Called at each end of the path, so the wheel turns the other way on the way back. The
        // angle is fixed when a tween is made, hence the old one is killed and a new one left
        // running.
        rotationZ = -rotationZ;
        spin.Kill();
        spin = NewSpin();
    }

    private void PlaySequence()
    {
        // Starts the hum at once if the last frame saw the rotator; otherwise OnFrame starts it
        // when it comes into view.
        if (IsVisible)
        {
            PlaySound();
        }

        ISMoving = true;
        mySequence.Play();
    }

    private void PlayRotatorAnimation() => spin.Play();

    private void StopSequence()
    {
        ISMoving = false;
        mySequence.Pause();
    }

    private void StopRotatorAnimation()
    {
        PauseSound();
        spin.Pause();
    }

    private void Freeze(SceneObject rocket, SceneObject aimed)
    {
        // The event can repeat while the aim lasts, and IsPointingAt lets only the first one
        // through.
        if (aimed != rotator || IsPointingAt)
        {
            return;
        }

        // A rotator that has not moved yet is marked as well, and so the Resume that follows is
        // what first sets it going.
        IsPointingAt = IsStarted = true;
        // Drops a restart still pending from an aim that ended less than 1.5 seconds ago, which
        // would otherwise move the rotator under the new aim.
        CancelAllCalls();
        StopSequence();
        StopRotatorAnimation();
    }

    private void AimChanged(SceneObject rocket, SceneObject aimed)
    {
        // Saves once, because found is set along with the status.
        if (IsStarted && !found)
        {
            found = true;
            GameStateManager.instance.setBasicStatus(mySaveID, true);
        }

        // Does not check what is aimed at. If it is still this rotator, the next Freeze cancels
        // the restart.
        Resume(rocket);
    }

    private void Resume(SceneObject rocket)
    {
        // A rotator that was not frozen is left alone, so aiming elsewhere does not start one that
        // still waits.
        if (IsPointingAt)
        {
            IsPointingAt = false;
            CallAfter(ResumeDelay, PlaySequence);
            CallAfter(ResumeDelay, PlayRotatorAnimation);
        }
    }
}
