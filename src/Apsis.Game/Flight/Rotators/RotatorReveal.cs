using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>The fanfare of a rotator that appears: a burst in its colour, a growing ring and, the first time, a sound.</summary>
public sealed class RotatorReveal
{
    private readonly SceneObject? Shield;
    private readonly Color RotatorColor;
    private readonly FXAudioManager theFXAudioManager;
    private bool SoundPlayed;

    /// <summary>To be made when the scene starts, for a rotator with the feedback child.</summary>
    public RotatorReveal(SceneObject rotator)
    {
        theFXAudioManager = FXAudioManager.InScene();
        RotatorColor = rotator.Get<RotatorController>().DisplayColor;
        Shield = rotator.FindChild(ObjectNames.HiddenRotatorFeedback);
        if (Shield is null)
        {
            Log.Warning("<Color=red>ShowHiddenRotatorFeedback is missing RotatorControllerHidden!</Color>");
        }
    }

    public void Hide() => Shield?.SetActive(false);

    public void Play()
    {
        if (Shield is not null)
        {
            Shield.SetActive(true);
            var ShieldParticles = Shield.Get<ParticleEmitter>();
            ShieldParticles.StartColor = RotatorColor;
            ShieldParticles.Burst(speed: 2, lifetime: 2);
            Shield.ScaleTo(1.9f, 0.5f);
        }

        if (!SoundPlayed)
        {
            theFXAudioManager.playShowRotator();
            SoundPlayed = true;
        }
    }
}
