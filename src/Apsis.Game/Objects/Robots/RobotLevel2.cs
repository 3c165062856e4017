using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>A robot that is glimpsed once: it slips away when the rocket comes near.</summary>
public sealed class RobotLevel2 : Component
{
    /// <summary>Where it vanishes; the level must keep that out of sight.</summary>
    public const float HidingPlaceX = -58;

    private Tween jaw = null!;
    private bool Collided;

    protected override void OnStart() => jaw = RobotFace.StartJawIdle(Object);

    protected override void OnContactEnter(Trigger other)
    {
        if (!Collided && other.Object.Tag == Tags.Player)
        {
            Collided = true;
            Object.MoveXTo(HidingPlaceX, 3).WithEase(Ease.InOutSine).OnComplete(Vanish);
        }
    }

    private void Vanish()
    {
        jaw.Kill();
        Object.KillTweens();
        Object.SetActive(false);
    }
}
