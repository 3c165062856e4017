using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>A creature of dough. The rocket's touch wakes it, and it tags along until a drop zone takes it in.</summary>
public sealed class FollowRocket : Component
{
    /// <summary>Within this distance of its leader it no longer moves sideways.</summary>
    public const float targetDistance = 2;

    private const float smoothTime = 1.2f;
    private const float SecondsIntoSlot = 0.8f;

    private FXAudioManager theFXAudioManager = null!;
    private float xOffset;
    private float yOffset;
    private bool triggered;
    private bool FirstFollow;
    private Vector3 LastRotatorPos;

    /// <summary>Tells the saves of pieces with one name apart.</summary>
    public required string id { get; init; }

    public required vulcanDoughColor myColorGroup { get; init; }

    public required SceneObject shield { get; init; }

    /// <summary>The rocket or the piece ahead in the chain; null until it is picked up.</summary>
    public SceneObject? target { get; private set; }

    public bool follow { get; private set; }

    public bool moveToDropZone { get; private set; }

    private string mySaveID => Object.Name + id;

    protected override void OnEnable()
    {
        EventManager.onTransportObjectFollowMe += FollowLeader;
        EventManager.onDropZoneGotTransportObject += Deliver;
    }

    protected override void OnDisable()
    {
        EventManager.onTransportObjectFollowMe -= FollowLeader;
        EventManager.onDropZoneGotTransportObject -= Deliver;
    }

    protected override void OnStart()
    {
        theFXAudioManager = FXAudioManager.InScene();
        (xOffset, yOffset) = (Helper.GenerateRandom(1, 10) / 10f, Helper.GenerateRandom(1, 10) / 10f);

        var state = GameStateManager.instance;
        if (state.getVulcanDoughState(mySaveID))
        {
            EventManager.RaiseEvent_NotifyTurnAround(Object);
            shield.SetActive(false);
            Object.SetActive(false);
        }
        else if (state.getVulcanDoughFollowRocketState(mySaveID))
        {
            FirstFollow = follow = true;
            LastRotatorPos = state.RestartPosition.WithZ(0);
            EventManager.RaiseEvent_PickedUpTransportObject(Object);
            shield.SetActive(false);
        }
    }

    protected override void OnStep()
    {
        if (!follow || target is null)
        {
            return;
        }

        if (FirstFollow)
        {
            (FirstFollow, Object.Position) = (false, LastRotatorPos);
        }

        var (at, leader) = (Object.Position.XY(), target.Position.XY());
        var next = Maths.Lerp(at, leader + new Vector2(xOffset, yOffset), Clock.StepTime * smoothTime);
        Object.Position = new Vector3(Vector2.Distance(next, leader) > targetDistance ? next.X : at.X, next.Y, 0);
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Name == ObjectNames.RocketPickupCollider && !follow && !moveToDropZone && !triggered)
        {
            triggered = true;
            EventManager.RaiseEvent_PickedUpTransportObject(Object);
            burstParticles();
        }
    }

    private void burstParticles()
    {
        shield.BurstShield();
        theFXAudioManager.playVulcanWakeUp();
    }

    private void FollowLeader(SceneObject piece, SceneObject leader, int chainLength)
    {
        if (piece != Object)
        {
            return;
        }

        if (!follow)
        {
            CallAfter(0.5f, wakeUp);
        }

        target = leader;
        SaveFollowState(true);
    }

    private void wakeUp() =>
        Object.PunchScale(new Vector3(0.05f, 0.05f, 0), 1, vibrato: 4, elasticity: 0.62f)
            .OnComplete(() => CallAfter(0.5f, startFollow));

    private void startFollow() => follow = true;

    private void SaveFollowState(bool follows)
    {
        EventManager.RaiseEvent_NotifyTurnAround(Object);
        var state = GameStateManager.instance;
        if (state.findVulcanDough(mySaveID))
        {
            state.setVulcanDoughFollowRocketState(mySaveID, follows);
        }
        else
        {
            state.setVulcanDough(mySaveID, false, follows, target?.Name);
        }
    }

    private void Deliver(SceneObject piece, SceneObject dropZone, bool unlocked)
    {
        if (piece != Object)
        {
            return;
        }

        // In this order, since a piece that drifted in by itself has no record yet in which to note its delivery.
        SaveFollowState(false);
        GameStateManager.instance.setVulcanDoughState(mySaveID, true);
        (moveToDropZone, follow) = (true, false);

        // A zone has no free slot only where a save's count lets it take more pieces than it has slots; the piece then
        // flies to the zone's centre, rather than stop half-way with its zone waiting for it for good.
        Run(FlyInto(dropZone, dropZone.Get<DropZone>().getFreeIngredient() ?? dropZone));
    }

    private IEnumerable<Wait> FlyInto(SceneObject dropZone, SceneObject slot)
    {
        var (from, started) = (Object.Position.XY(), Clock.Now);
        for (float t = 0; t < 1; t = (Clock.Now - started) / SecondsIntoSlot)
        {
            Object.Position = Maths.Lerp(from, slot.Position.XY(), t).WithZ(0);
            yield return Wait.NextFrame;
        }

        EventManager.RaiseEvent_TransportObjectReachedDropZone(dropZone, Object);
        Object.SetActive(false);
        theFXAudioManager.playVulcanLand();
    }
}
