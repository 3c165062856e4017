/*
 * Follows the aim events: pointAt stretches the line to the hit point and shows it with its
 * sprite, and the stop events hide it. The flag isEnabled is a gate over this: leaving an orbit or
 * reaching the goal closes it, and the next influence event opens it again. While the line is
 * visible, OnLateFrame makes the dots run.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>The running dotted line from the rocket's nose to the point that it aims at.</summary>
public sealed class TargetLineController : Component
{
    private const float uvAnimationRate = 1.5f;

    private LineStrip line = null!;
    private SpriteView sprite = null!;
    private SceneObject rocketLineStart = null!;
    /// <summary>
    /// Starts open, so aiming can show the line before any influence event has come.
    /// </summary>
    private bool isEnabled = true;
    private float uvOffset;

    public bool lineVisible => line.Enabled;

    protected override void OnEnable()
    {
        EventManager.OnPlayerPointingAtEvent += pointAt;
        EventManager.OnPlayerStoppedPointedAtEvent += stoppedPointedAt;
        EventManager.OnStopInfluenceEvent += stoppedInfluence;
        EventManager.OnInfluenceEvent += startInfluence;
        EventManager.OnReachedLevelGoal += disableLine;
    }

    protected override void OnDisable()
    {
        EventManager.OnPlayerPointingAtEvent -= pointAt;
        EventManager.OnPlayerStoppedPointedAtEvent -= stoppedPointedAt;
        EventManager.OnStopInfluenceEvent -= stoppedInfluence;
        EventManager.OnInfluenceEvent -= startInfluence;
        EventManager.OnReachedLevelGoal -= disableLine;
    }

    protected override void OnStart()
    {
        line = Object.Get<LineStrip>();
        sprite = Object.GetChild(ObjectNames.AimSprite).Get<SpriteView>();
        rocketLineStart = Stage.Get($"{ObjectNames.Rocket}/{ObjectNames.LineStart}");
        line.SetWidths(0.1f, 0.1f);
        line.Enabled = sprite.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (lineVisible)
        {
            // Scaled by the frame time, so the speed does not depend on the frame rate: a frame of
            // 0.02 seconds moves the offset by 0.03.
            uvOffset -= uvAnimationRate * Clock.FrameTime;
            line.TextureOffset = new Vector2(uvOffset, 0);
        }
    }

    private void pointAt(SceneObject rocket, SceneObject aimed)
    {
        if (!isEnabled)
        {
            return;
        }

        // Must come before the stretch, because the sprite is a child of this object and its
        // position is used as the far end.
        Object.Position = PathControl.instance.rayCast2DHitPoint.WithZ(0);
        line.StretchDotted(rocketLineStart.Position.WithZ(0), sprite.Object.Position.WithZ(0));
        line.Enabled = sprite.Enabled = true;
    }

    private void stoppedPointedAt(SceneObject rocket)
    {
        // Leaves the gate open, so the next pointAt shows the line again.
        HideLine();
        sprite.Enabled = false;
    }

    private void stoppedInfluence(SceneObject rotator)
    {
        disableLine();
        sprite.Enabled = false;
    }

    private void startInfluence(IPhysicalObjectInfluencer influencer, PhysicalObject body) => isEnabled = true;

    private void disableLine()
    {
        isEnabled = false;
        HideLine();
    }

    private void HideLine()
    {
        line.Enabled = false;
        // The next line then starts with its dots in the same place.
        uvOffset = 0;
    }
}
