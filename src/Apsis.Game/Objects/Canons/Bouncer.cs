using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>A plate that reflects bullets about its up direction, and fades once the shield that it serves is down.</summary>
public sealed class Bouncer : Component
{
    private int mySaveID;

    /// <summary>The canon target that the plate belongs to; without one it stays for good.</summary>
    public SceneObject? listenToObject { get; init; }

    protected override void OnEnable() => EventManager.OnShieldIsDown += ShieldIsDown;

    protected override void OnDisable() => EventManager.OnShieldIsDown -= ShieldIsDown;

    protected override void OnStart()
    {
        mySaveID = Helper.GetSaveId(Object);
        bool isDone = GameStateManager.instance.getBasicStatusState(mySaveID);
        Object.SetActive(!isDone);
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Tag == Tags.RotatorBullet)
        {
            var direction = other.Object.Get<RotatorBullet>().getDirection();
            EventManager.RaiseEvent_BulletHitBouncer(other.Object, Vector3.Reflect(direction, Object.Up));
            Object.PunchScale(new Vector3(0.05f, 0.3f, 0), 1, vibrato: 7, elasticity: 0.5f);
        }
    }

    private void ShieldIsDown(SceneObject shield)
    {
        if (shield == listenToObject)
        {
            GameStateManager.instance.setBasicStatus(mySaveID, true);
            Object.Get<SpriteView>().FadeTo(0, 1);
        }
    }
}
