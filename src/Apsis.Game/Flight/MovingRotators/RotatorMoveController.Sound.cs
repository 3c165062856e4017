/*
 * Plays the hum through one sound source, made at first need and afterwards only paused and
 * resumed. OnFrame decides each frame from visibility and movement, while the other half of the
 * class calls PlaySound and PauseSound directly when it starts or stops the wheel.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

// The hum of the wheel: heard only while it moves in view, and loudest with the rocket aboard.
public sealed partial class RotatorMoveController
{
    private FXAudioManager theFXAudioManager = null!;
    private SoundSource? theSound_src;
    private bool IsVisible;
    private bool ISPlaying;

    protected override void OnFrame()
    {
        // Kept in a field because PlaySequence reads it too, between frames.
        IsVisible = Camera.Main.Sees(rotator.Position);
        if (IsVisible && ISMoving)
        {
            PlaySound();
        }
        else
        {
            PauseSound();
        }
    }

    private void PlaySound()
    {
        if (theSound_src is null)
        {
            theSound_src = theFXAudioManager.PlayRotatorMove();
        }
        else if (!ISPlaying)
        {
            theFXAudioManager.UnPauseRotatorMove(theSound_src);
        }

        ISPlaying = true;
    }

    private void PauseSound()
    {
        // OnFrame calls this on every silent frame, and the flag lets only the first of them reach
        // the audio manager.
        if (ISPlaying)
        {
            theFXAudioManager.PauseRotatorMove(theSound_src);
            ISPlaying = false;
        }
    }

    private void RaiseVolume(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        if (influencer.Rotator() == rotator)
        {
            theFXAudioManager.SetRotatorMoveActiveVolume(theSound_src);
        }
    }

    private void LowerVolume(SceneObject left)
    {
        // The rotator that was left is not compared; a volume above 0.75 marks the hum as raised.
        // Without a source the pattern fails, so null is skipped.
        if (theSound_src is { Volume: > 0.75f })
        {
            theFXAudioManager.SetRotatorMoveNonActiveVolume(theSound_src);
        }
    }
}
