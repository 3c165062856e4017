using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>
/// A pupil that follows the rocket around the centre of its eye, and vanishes for a moment when the robot is hit.
/// </summary>
public sealed class RobotPupil : Component
{
    private SceneObject Player = null!;
    private SpriteView theSpriterenderer = null!;
    private Vector3 mPupilCenterPos;

    public float EyeRadius { get; init; } = 0.18f;

    protected override void OnEnable() => EventManager.OnBulletHitRobot += Flinch;

    protected override void OnDisable() => EventManager.OnBulletHitRobot -= Flinch;

    protected override void OnStart()
    {
        mPupilCenterPos = Object.Position;
        Player = Stage.Get(ObjectNames.Rocket);
        theSpriterenderer = Object.Get<SpriteView>();
    }

    protected override void OnFrame() =>
        Object.Position = Object.Parent!.Position + (Player.Position - mPupilCenterPos).Normalized() * EyeRadius;

    private void Flinch()
    {
        if (theSpriterenderer.Enabled)
        {
            theSpriterenderer.Enabled = false;
            CallAfter(1.5f, ResetPupil);
        }
    }

    private void ResetPupil() => theSpriterenderer.Enabled = true;
}
