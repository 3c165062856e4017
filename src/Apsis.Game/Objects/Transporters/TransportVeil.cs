/*
 * Follows a transport through three events: the start enables the picture and fades it in, the
 * descent fades it out, and the end disables it. The handlers don't check which transporter is at
 * work, so one veil serves any of them.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>A picture over the whole view that fades in as any transport begins, and out as it comes down.</summary>
public abstract class TransportVeil : Component
{
    private const float FadeTime = 2;

    protected Visual Picture { get; private set; } = null!;

    protected override void OnAwake() => Picture = Object.Get<Visual>();

    protected override void OnEnable()
    {
        EventManager.OnRocketTransportStart += FadeIn;
        EventManager.OnRocketTransportStartDescent += FadeOut;
        EventManager.OnRocketTransportEnd += Hide;
    }

    protected override void OnDisable()
    {
        EventManager.OnRocketTransportStart -= FadeIn;
        EventManager.OnRocketTransportStartDescent -= FadeOut;
        EventManager.OnRocketTransportEnd -= Hide;
        Picture.KillTweens();
    }

    private void FadeIn(SceneObject rotator)
    {
        Picture.Enabled = true;
        Picture.FadeTo(1, FadeTime);
    }

    private void FadeOut() => Picture.FadeTo(0, FadeTime);

    /// <summary>
    /// TransporterController starts the descent less than 1.6 seconds of flight before the end, so
    /// this can cut the two-second fade short.
    /// </summary>
    private void Hide() => Picture.Enabled = false;
}
