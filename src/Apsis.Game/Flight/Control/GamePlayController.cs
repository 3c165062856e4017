/*
 * Stands between the influence zones, the rocket's aim and the listeners to the game's events:
 * zones and rocket call the Notify methods, which update PathControl and the state here and then
 * raise events. A zone reports entry, then influence while it holds the rocket, then exit. Entry
 * sets the influence flag and exit clears it; a press or a find of the aim counts only while it is
 * set. Steering runs through the influence event too, as ApplyInfluence is one of its listeners.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Turns what the zones and the rocket's aim report into events, and records where a level restarts.</summary>
public sealed partial class GamePlayController : SceneService<GamePlayController>
{
    private PlayerCharacterController playerCharacterController = null!;
    private PhysicalObject thePhysicalObject = null!;
    private SceneObject rocketCylinder = null!;
    private SceneObject activeRotator = null!;
    /// <summary>
    /// Stays true after a press has released the rocket, until the zone is left;
    /// PathControl.isUnderInfluence turns false at the press.
    /// </summary>
    private bool influence;
    private float orgTimeScale;

    public static GamePlayController instance => GetOrMake("Default GamePlayController");

    public bool IsTransporting { get; private set; }

    public bool isLevelEnded { get; private set; }

    public void NotifyEnterPathInfluence(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        influence = true;
        activeRotator = influencer.Object;
        // Zones with other names can hold the rocket too, but they are not recorded as places to
        // restart and don't start its aim rays.
        if (activeRotator.Name == ObjectNames.RotatorInfluence)
        {
            RecordRestartRotator(activeRotator);
            EventManager.RaiseEvent_EnterInfluence(influencer, body);
        }

        // Drops the old aim and ends a homing flight, which would otherwise go on steering against
        // the orbit.
        PathControl.instance.SetWillHitPathInfluencor(false);
        homingMode = false;
    }

    public void NotifyPathInfluence(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        // Not a mere question: a free rocket becomes attached by this call. The zone that a press
        // has just let go of is refused, or the rocket would be caught again before it got out.
        if (PathControl.instance.IsAcceptingPathInfluence(influencer))
        {
            // Turned back by an obstacle before it had left the zone, the rocket would orbit deaf to presses for ever.
            if (!influence && influencer.Object.Name == ObjectNames.RotatorInfluence)
            {
                NotifyEnterPathInfluence(influencer, body);
            }

            FlightTarget = null;
            EventManager.RaiseEvent_Influence(influencer, body);
        }
    }

    /// <summary>A zone that is left always lets go and can be aimed at again, whether or not the aim has a target.</summary>
    public void NotifyExitPathInfluence(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        var path = PathControl.instance;
        // With overlapping zones A and B, a rocket held by B that leaves A comes here: A gets its
        // layer back, and influence stays true.
        if (path.isUnderInfluence() && path.pathInfluenceCurrent != influencer)
        {
            // Another zone holds the rocket by now, and its orbit must go on answering presses.
            influencer.Object.Layer = Layers.PathInfluencors;
            return;
        }

        influence = false;
        playerCharacterController.exitInfluence();
        path.ExitingPathInfluence(influencer);
    }

    public void Notify_PlayerCharacterPointedAtPathInfluencor(SceneObject rocket, SceneObject aimed, int mode, RayHit hit)
    {
        if (!influence)
        {
            return;
        }

        var path = PathControl.instance;
        // Must precede the check below, as it compares this rotator with the last one aimed at. A
        // first find raises PointedAt, and the same rotator on the next step raises PointingAt.
        path.setRayCast2DHitObject(hit, rocket);
        path.SetWillHitPathInfluencor(true);
        path.playerCharacterMovementMode = mode;
        if (path.targetingTheSameInfluencerAsLastFrame)
        {
            EventManager.RaiseEvent_PlayerCharacterPointingAt(rocket, aimed);
        }
        else
        {
            EventManager.RaiseEvent_PlayerCharacterPointedAt(rocket, aimed);
        }
    }

    public void Notify_PlayerCharacterNOTPointedAtPathInfluencor(SceneObject rocket)
    {
        // Forgets the target, so the same rotator counts as new when the rays find it again.
        PathControl.instance.SetWillHitPathInfluencor(false);
        PathControl.instance.playerCharacterMovementMode = PathControl.NoTarget;
        EventManager.RaiseEvent_PlayerCharacterStoppedPointedAt(rocket);
    }

    public void Notify_RupturableExplosion(SceneObject shell, PhysicalObject bomb) =>
        EventManager.RaiseEvent_RupturableExplosion(shell, bomb);

    public void Notify_BombExploded(SceneObject shell, PhysicalObject bomb) => EventManager.RaiseEvent_BombExploded(shell, bomb);

    public void Notify_ObjectOnPathReachedGoal(SceneObject mover) => EventManager.RaiseEvent_ObjectOnPathReachedGoal(mover);

    public void TransportRocket(SceneObject rotator)
    {
        if (IsTransporting)
        {
            return;
        }

        IsTransporting = true;
        FlightTarget = null;
        // Lets go before the listeners are told, so they find the rocket free.
        PathControl.instance.StopPathInfluence();
        EventManager.RaiseEvent_StopInfluence(rotator);
        EventManager.RaiseEvent_RocketTransportStart(rotator);
    }

    // Made on first use, it is called at once: the lookups can't wait for the start hook.
    protected override void OnAwake()
    {
        playerCharacterController = PlayerCharacterController.InScene;
        thePhysicalObject = playerCharacterController.Object.Get<PhysicalObject>();
        rocketCylinder = Stage.Get(ObjectNames.RocketModel);
        orgTimeScale = Clock.Scale;
    }

    protected override void OnEnable()
    {
        EventManager.OnInfluenceEvent += ApplyInfluence;
        EventManager.OnReachedLevelGoal += LevelEnded;
        EventManager.OnRocketTransportEnd += RocketTransportEnd;
    }

    protected override void OnDisable()
    {
        EventManager.OnInfluenceEvent -= ApplyInfluence;
        EventManager.OnReachedLevelGoal -= LevelEnded;
        EventManager.OnRocketTransportEnd -= RocketTransportEnd;
    }

    private static void ApplyInfluence(IPhysicalObjectInfluencer influencer, PhysicalObject body) =>
        InfluenceHelper.ApplyInfluence(body, influencer);

    private void RecordRestartRotator(SceneObject zone)
    {
        // Past the goal the record belongs to the next scene, or already says to start this one anew.
        var rotator = zone.Parent!;
        // An arena rotator leaves the record as it was, so a restart goes back to the one recorded
        // before it.
        if (isLevelEnded || rotator.Name.Contains(ObjectNames.ArenaRotatorMark))
        {
            return;
        }

        var restart = RestartRotator.MoverOf(zone)?.getMovingRotatorStartPosition() ?? zone.Position.XY();
        var state = GameStateManager.instance;
        // Key and place belong together: on a restart the rocket looks for this rotator at this
        // place, and starts at the start if it isn't there.
        state.setLastRotatorIDLevel(RestartRotator.KeyOf(zone), state.getCurrentSceneIndex());
        state.setLastRotatorPosLevel(state.getCurrentSceneIndex(), restart.X, restart.Y);
    }

    private void LevelEnded()
    {
        isLevelEnded = true;
        // Puts back the scale found when this object woke, whatever has changed it since.
        Clock.Scale = orgTimeScale;
    }

    private void RocketTransportEnd() => IsTransporting = false;
}
