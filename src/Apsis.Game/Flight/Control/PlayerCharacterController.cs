using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Runs the rocket's physics step and, while it orbits, the fan of rays that looks for the next rotator.</summary>
public sealed class PlayerCharacterController : Component
{
    private float[] angleList = [];
    private bool isPointAtEnabled = true;
    private bool influence;
    private Vector3 scenePlace;
    private bool restartToCheck;

    public static PlayerCharacterController InScene =>
        Stage.Find<PlayerCharacterController>() ?? throw new InvalidOperationException("The scene has no rocket.");

    public PlayerCharacterComponents components { get; init; } = new();

    public int numRayCasts { get; init; } = 11;

    public float rayCastInterval { get; init; } = 0.08f;

    public float maxRayLength { get; private set; }

    /// <summary>True when the orbited rotator lay to the left at the entry: the orbit runs counter-clockwise.</summary>
    public bool rotationDir { get; private set; }

    public static bool onScreen(Vector3 position) => Camera.Main.Sees(position);

    public void exitInfluence() => influence = false;

    /// <summary>Casts ahead and then ever wider to both sides, the orbit's inner side first, and reports the first find.</summary>
    public void TestRotatorHit()
    {
        var up = Object.Up.XY();
        var inward = rotationDir ? -Object.Right.XY() : Object.Right.XY();
        if (TryAim(up, PathControl.StraightRelease))
        {
            return;
        }

        // The first offset is 0, which is the front ray again; the last is never used.
        for (int i = 1; i < angleList.Length - 1; i++)
        {
            var side = inward * angleList[i];
            if (TryAim(up + side, PathControl.HomingRelease) || TryAim(up - side, PathControl.HomingRelease))
            {
                return;
            }
        }

        GamePlayController.instance.Notify_PlayerCharacterNOTPointedAtPathInfluencor(Object);
    }

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += enterInfluence;
        EventManager.OnReachedLevelGoal += disablePointAt;
        EventManager.OnStartBossFight += StartBossFight;
        EventManager.OnRocketTransportStart += LeaveArena;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= enterInfluence;
        EventManager.OnReachedLevelGoal -= disablePointAt;
        EventManager.OnStartBossFight -= StartBossFight;
        EventManager.OnRocketTransportStart -= LeaveArena;
    }

    protected override void OnStart()
    {
        var state = GameStateManager.instance;
        int sceneIndex = state.getCurrentSceneIndex();
        scenePlace = Object.Position;
        if (state.getLastRotatorIDLevel(sceneIndex) is not null)
        {
            Object.Position = state.getLastRotatorPosLevel(sceneIndex).WithZ(0);
            restartToCheck = true;
        }

        components.physicalObject ??= Object.Get<PhysicalObject>();
        components.line ??= Object.FindInChildren<LineStrip>();
        maxRayLength = GameSettings.instance.getRayCastLength();
        angleList = [.. Enumerable.Range(0, numRayCasts).Select(i => rayCastInterval * i)];
    }

    protected override void OnStep()
    {
        if (restartToCheck)
        {
            restartToCheck = false;
            StartAtTheStartUnlessTheRestartRotatorIsThere();
        }

        components.physicalObject.ApplyPhysics();
        if (influence && isPointAtEnabled)
        {
            TestRotatorHit();
        }
        else if (influence)
        {
            GamePlayController.instance.Notify_PlayerCharacterNOTPointedAtPathInfluencor(Object);
        }
    }

    /// <summary>
    /// Runs before the first step, when every rotator stands where the level opens with it: hidden ones shown or parked,
    /// travelling ones at the start of their way.
    /// </summary>
    private void StartAtTheStartUnlessTheRestartRotatorIsThere()
    {
        var state = GameStateManager.instance;
        int sceneIndex = state.getCurrentSceneIndex();
        string key = state.getLastRotatorIDLevel(sceneIndex)!;
        if (RestartRotator.IsInScene(key, state.getLastRotatorPosLevel(sceneIndex)))
        {
            return;
        }

        Log.Warning($"The level has no restart rotator {key}, so it is forgotten and the rocket starts at the start");
        state.ForgetRestartRotator(sceneIndex);
        Object.Position = scenePlace;
        Stage.Find<CameraController>()?.StartOnRocket();
    }

    private bool TryAim(Vector2 direction, int mode)
    {
        var origin = (Object.Position + Object.Up).XY();
        if (Contacts.Cast(origin, direction, maxRayLength, Layers.Mask(Layers.PathInfluencors)) is not { } hit
            || !onScreen(hit.Trigger.Object.Position))
        {
            return false;
        }

        GamePlayController.instance.Notify_PlayerCharacterPointedAtPathInfluencor(Object, hit.Trigger.Object.Parent!, mode, hit);
        return true;
    }

    private void enterInfluence(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        influence = true;
        rotationDir = Helper.getCollisionSide(body.Object, influencer.Rotator());
    }

    private void disablePointAt() => isPointAtEnabled = false;

    private void StartBossFight() => maxRayLength = GameSettings.instance.GetBossFightRayCastLength();

    // The short aim belongs to the arena. A transporter out of it gives the aim back the reach that the rest of a level needs.
    private void LeaveArena(SceneObject transporter) => maxRayLength = GameSettings.instance.getRayCastLength();
}
