/*
 * Flies a pooled bullet along its heading step by step until its time is up, then hands it to its
 * canon, which ends it in a puff. The canon calls initBullet at each launch to set owner, heading,
 * place and start time afresh. The bounce event names one bullet but reaches every enabled one, so
 * Bounce ignores those meant for others.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>A canon's bullet. It flies straight, and burns out a while after its launch or its last bounce.</summary>
public sealed class RotatorBullet : Component
{
    public const float speed = 4.8f;
    public const float travelTime = 2.5f;

    /// <summary>A canon farther than this from the camera fires blanks.</summary>
    private const float FarthestLaunch = 40;

    private FXAudioManager theFXAudioManager = null!;
    private RotatorCanon TheCanon = null!;
    private Vector3 direction;
    private float StartTime;
    private int frameCounter;

    public void initBullet(RotatorCanon canon, Vector2 startPos, Vector3 heading)
    {
        if (Vector2.Distance(startPos, Camera.Main.Object.Position.XY()) > FarthestLaunch)
        {
            Object.SetActive(false);
            return;
        }

        (TheCanon, direction) = (canon, heading);
        Object.Position = startPos.WithZ(0);
        ResetDistance();
    }

    public Vector3 getDirection() => direction;

    public void ResetDistance() => StartTime = Clock.Now;

    protected override void OnAwake() => theFXAudioManager = FXAudioManager.InScene();

    protected override void OnEnable() => EventManager.OnBulletHitBouncer += Bounce;

    protected override void OnDisable() => EventManager.OnBulletHitBouncer -= Bounce;

    protected override void OnStep()
    {
        Object.Position += direction * (speed * Clock.StepTime);
        // Tested on every third step only, so a leg lasts 2.5 s or up to two steps longer, about
        // 12 units at this speed.
        if (++frameCounter % 3 == 0 && Clock.Now - StartTime >= travelTime)
        {
            TheCanon.RemoveBullet(Object);
        }
    }

    private void Bounce(SceneObject bullet, Vector3 bounceDirection)
    {
        if (bullet != Object)
        {
            return;
        }

        direction = bounceDirection;
        // Each bounce grants the full travelTime again, so the whole flight may last longer than
        // that.
        ResetDistance();
        if (Camera.Main.Sees(Object.Position))
        {
            theFXAudioManager.playBounce();
        }
    }
}
