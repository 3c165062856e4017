/*
 * Plays sounds in answer to game events for as long as the component is enabled. Most handlers
 * fire a single one-shot. The timed unlock sequence has state: its start event begins a ticking
 * loop held in rotatorTimerTickSrc, and its failure or success event ends the loop and clears the
 * field.
 */
namespace Apsis.Game.Core;

// The sounds that the catalogue plays by itself.
public sealed partial class FXAudioManager
{
    private SoundClip? lastconnectorAudioClip;
    private SoundSource? rotatorTimerTickSrc;

    /// <summary>Never the same note twice in a row.</summary>
    public void connectorFX(Component? lastInfluencer, Vector3 startPos, Vector3 endPos)
    {
        SoundClip clip;
        // Draws again until the clip differs from the last one. The length test lets a lone clip
        // repeat, since otherwise the second call would loop forever.
        do
        {
            clip = AnyOf(connectorAudioClips);
        }
        while (clip == lastconnectorAudioClip && connectorAudioClips.Length > 1);

        lastconnectorAudioClip = clip;
        Play(clip, connectorMixerGroup);
    }

    public void exitInfluenceFX(SceneObject rotator)
    {
        // Rotators that carry the transporter mark in their name are left in silence.
        if (!rotator.Name.Contains(ObjectNames.TransporterMark))
        {
            Play(exitInfluenceClips[0], exitInfluenceMixerGroup);
        }
    }

    /// <summary>
    /// A tick that is still running is stopped first, so two sequences never tick over each other.
    /// </summary>
    public void playRotatorTimerTick(SceneObject rotatorManager, SceneObject[] rotators) =>
        Restart(ref rotatorTimerTickSrc, rotatorTimerTick, rotatorTimerTickMixerGroup);

    /// <summary>
    /// The failure sound depends on a live tick, so a failure reported when no sequence is running,
    /// or reported twice, makes no further sound.
    /// </summary>
    public void RotatorUnlockSequenceFailed(SceneObject? rotatorManager)
    {
        if (rotatorTimerTickSrc is { IsAlive: true })
        {
            Stop(ref rotatorTimerTickSrc);
            Play(rotatorTimerFail, rotatorTimerFailMixerGroup);
        }
    }

    /// <summary>
    /// Ends the tick without a sound of its own. With the field cleared, a failure reported
    /// afterwards stays silent.
    /// </summary>
    public void RotatorUnlockSequenceSuccess(SceneObject rotatorManager)
    {
        Service.stopSound(rotatorTimerTickSrc);
        rotatorTimerTickSrc = null;
    }

    public void RotatorUnlockSequenceStep(int numRotatorInSequence) =>
        Play(rotatorTimerSuccessStep, rotatorTimerSuccessStepMixerGroup);

    public void PickedUpCollectible(SceneObject collectible) => Play(collectiblePickUp, collectiblePickUpMixerGroup);

    public void PlayMenuTrigger() => PlayHere(menuTrigger, GUIMixerGroup);

    protected override void OnEnable()
    {
        EventManager.onConnectorLineDone += connectorFX;
        EventManager.OnStopInfluenceEvent += exitInfluenceFX;
        EventManager.OnRotatorUnlockSequenceStarted += playRotatorTimerTick;
        EventManager.OnRotatorUnlockSequenceFailed += RotatorUnlockSequenceFailed;
        EventManager.OnRotatorUnlockSequenceSuccess += RotatorUnlockSequenceSuccess;
        EventManager.OnRotatorUnlockSequenceSuccessStep += RotatorUnlockSequenceStep;
        EventManager.OnPickedUpCollectible += PickedUpCollectible;
        EventManager.OnMenuTriggerClicked += PlayMenuTrigger;
    }

    /// <summary>
    /// Must mirror OnEnable line for line: a handler left attached would still play while disabled,
    /// and would play twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        EventManager.onConnectorLineDone -= connectorFX;
        EventManager.OnStopInfluenceEvent -= exitInfluenceFX;
        EventManager.OnRotatorUnlockSequenceStarted -= playRotatorTimerTick;
        EventManager.OnRotatorUnlockSequenceFailed -= RotatorUnlockSequenceFailed;
        EventManager.OnRotatorUnlockSequenceSuccess -= RotatorUnlockSequenceSuccess;
        EventManager.OnRotatorUnlockSequenceSuccessStep -= RotatorUnlockSequenceStep;
        EventManager.OnPickedUpCollectible -= PickedUpCollectible;
        EventManager.OnMenuTriggerClicked -= PlayMenuTrigger;
    }
}
