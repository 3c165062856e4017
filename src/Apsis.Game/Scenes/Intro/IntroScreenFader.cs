/*
 * Runs the intro as a fixed timetable laid out in OnStart: veil fades, a cut to the rocket, a
 * close-up, two spins and a pull-back. A second camera trails the main one by an offset, and is
 * the one that zooms, until the rocket's layer is handed to the main camera. When the scene
 * prepares to end, a last fade to full alpha reports its end through an event.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Directs the intro's opening shots, and fades the scene out when the player has chosen to begin.</summary>
public sealed class IntroScreenFader : Component
{
    private const float CloseUpLead = 0.6f;

    private static readonly Vector3 ApproachStart = new(-125, -19, 0);

    private bool leaveScene;
    private SceneObject rocket = null!;
    private SceneObject cylinder = null!;
    private SceneObject gameName = null!;
    private Camera IntroCamera = null!;
    private Camera MainCamera = null!;
    private Overlay rawImage = null!;
    private Vector3 offset;

    protected override void OnEnable() => EventManager.onScenePrepareEnd += fadeOut;

    protected override void OnDisable() => EventManager.onScenePrepareEnd -= fadeOut;

    protected override void OnStart()
    {
        rocket = Stage.Get(ObjectNames.Rocket);
        cylinder = Stage.Get(ObjectNames.RocketModel);
        gameName = Stage.Get(ObjectNames.IntroGameName);
        IntroCamera = Stage.Get(ObjectNames.IntroCamera).Get<Camera>();
        MainCamera = Camera.Main;
        rawImage = Object.GetInChildren<Overlay>();
        rawImage.Size = Display.Size;

        // The times all count from the start of the scene, not from the line before. The veil
        // lifts at 5 to 7 seconds, closes at 10 to 12 and lifts again at 14 to 16, so the cut at
        // 13 happens behind it.
        Run(fade(alpha: 0, seconds: 2, wait: 5));
        Run(fade(alpha: 1, seconds: 2, wait: 10));
        CallAfter(13, hideGameName);
        CallAfter(13, setCameraRocket);
        Run(fade(alpha: 0, seconds: 2, wait: 14));
        CallAfter(18, scaleUPRocket);
        CallAfter(23, RotateRocket);
        CallAfter(33, RotateRocket);
        CallAfter(34, scaleDownRocket);
    }

    /// <summary>
    /// The position is rewritten from the main camera each time, so shift this camera through the
    /// offset; a direct move would be overwritten.
    /// </summary>
    protected override void OnLateFrame() => IntroCamera.Object.Position = MainCamera.Object.Position + offset;

    private IEnumerable<Wait> fade(float alpha, float seconds, float wait)
    {
        yield return Wait.Seconds(wait);
        rawImage.CrossFade(alpha, seconds);
        yield return Wait.Seconds(seconds);
        // Opening fades that end before leaving has begun raise nothing. The alpha tells listeners
        // whether the veil closed or lifted.
        if (leaveScene)
        {
            EventManager.RaiseEvent_ScreenFaderEnd(alpha);
        }
    }

    private void fadeOut()
    {
        leaveScene = true;
        rawImage.Size = Display.Size;
        Run(fade(alpha: 1, GameSettings.instance.getScreenFadeOutTime(), wait: 0));
    }

    private void hideGameName() => gameName.SetActive(false);

    private void setCameraRocket()
    {
        rocket.Position = ApproachStart;
        MainCamera.Object.Position = ApproachStart.WithZ(MainCamera.Object.Position.Z);
    }

    private void scaleUPRocket()
    {
        IntroCamera.ZoomTo(5, 2);
        ShiftTo(CloseUpLead);
    }

    private void RotateRocket() => cylinder.RotateTo(cylinder.Rotation.Z + 360, 1.5f, RotateMode.LocalAxisAdd);

    private void scaleDownRocket()
    {
        IntroCamera.ZoomTo(9, 2).OnComplete(HandRocketToMainCamera);
        ShiftTo(0);
    }

    private void ShiftTo(float x) => Tweens.Number(this, offset.X, x, 2, value => offset.X = value).WithEase(Ease.Linear);

    private void HandRocketToMainCamera()
    {
        // Reached at about 36 seconds, as the shift returns to zero. The layer is cleared from one
        // mask and added to the other, so the rocket passes from one camera to the other.
        IntroCamera.LayerMask &= ~Layers.Mask(Layers.Rocket);
        MainCamera.LayerMask |= Layers.Mask(Layers.Rocket);
    }
}
