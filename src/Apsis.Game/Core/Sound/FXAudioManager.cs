/*
 * Turns moments in the game into calls on AudioManager, each pairing a clip with its mix group.
 * One-shots go through Play, which puts them at the world origin, or PlayHere, which puts them at
 * this object's position. Loops that the catalogue tracks itself go through Restart and Stop,
 * which keep the source in a field, whereas the rotator loop is handed to its caller. Canon shots,
 * bounces and robot hits first ask HasJustBegun, and a request that comes too soon is dropped.
 */
namespace Apsis.Game.Core;

/// <summary>The catalogue of a level's sound effects, with one method for each. It sits on the object "AudioManager".</summary>
public sealed partial class FXAudioManager : Component
{
    /// <summary>
    /// Kept so that StopPlayElectricActiveBird can find the loop again; Stop sets it back to null.
    /// </summary>
    private SoundSource? elecricActiveBirdSrc;
    /// <summary>
    /// The last shot that was really played. It may be long dead, which HasJustBegun takes as leave
    /// to play again; bounceSrc and RobotHit_src work alike.
    /// </summary>
    private SoundSource? canonFire_src;
    private SoundSource? bounceSrc;
    private SoundSource? RobotHit_src;

    private static AudioManager Service => AudioManager.Instance;

    /// <summary>The catalogue of the running scene.</summary>
    public static FXAudioManager InScene() => Stage.Get(ObjectNames.AudioManager).Get<FXAudioManager>();

    public void playIntroOutroParticle() => Play(AnyOf(introOutroClips), introOutroeMixerGroup);

    public void playShowRotator() => PlayHere(showRotator, showRotatorMixerGroup);

    public void playPickup() => PlayHere(pickup, pickupMixerGroup);

    public void playRotatorIndicatorRotate() => PlayHere(rotateIndicator, rotateIndicatorMixerGroup);

    public void playRotatorIndicatorRotateDone() => PlayHere(rotateIndicatorDone, rotateIndicatorMixerGroup);

    public void RotatorUnlockOrderFailed() => Play(rotatorUnlockOrderFail, rotatorUnlockOrderMixerGroup);

    /// <param name="step">Counted from 1.</param>
    public void RotatorUnlockOrderStep(int step) => Play(rotatorUnlockOrderSuccessStep[step - 1], rotatorUnlockOrderMixerGroup);

    /// <summary>
    /// The caller owns the returned source and must pass it back to pause, change or stop it, so
    /// several rotators can each have a loop. The loops hang under this object and end with it.
    /// </summary>
    public SoundSource PlayRotatorMove() => Service.PlayLoop(rotatorMove, Object, 0.25f, rotatorMoveMixerGroup);

    /// <summary>
    /// A null or dead source is ignored here and in UnPauseRotatorMove, whereas StopRotatorMove
    /// logs a warning for one.
    /// </summary>
    public void PauseRotatorMove(SoundSource? source) => Service.PauseSound(source);

    public void UnPauseRotatorMove(SoundSource? source) => Service.UnPauseSound(source);

    public void StopRotatorMove(SoundSource? source) => Service.stopSound(source);

    /// <summary>
    /// The loop starts at 0.25, and stays there until this method or SetRotatorMoveNonActiveVolume
    /// is called.
    /// </summary>
    public void SetRotatorMoveActiveVolume(SoundSource? source) => source?.Volume = 1;

    public void SetRotatorMoveNonActiveVolume(SoundSource? source) => source?.Volume = 0.8f;

    public void playCollectibleAudioClip() => Play(collectibleButterflies, collectiblePickUpMixerGroup);

    public void PlayCollectibleItemComplete() => Play(collectibleItemComplete, collectiblePickUpMixerGroup);

    public void PlayCollectibleUI() => Play(collectibleUI, collectiblePickUpMixerGroup);

    public void playVulcanWakeUp() => PlayHere(vulcanWakeUp, vulcanMixerGroup);

    public void playVulcanBuild() => Play(vulcanBuild, vulcanMixerGroup);

    public void playVulcanBuildEndPart() => Play(vulcanBuildEndPart, vulcanMixerGroup);

    public void playVulcanLand() => Play(vulcanLand, vulcanMixerGroup);

    public void PlayElectricPulse() => Play(elecricPulse, electricMixerGroup);

    public void PlayElectricPulseEndOfPath() => Play(elecricPulseEndOfPath, electricMixerGroup);

    public void PlayElectricRotate() => Play(elecricRotate, electricMixerGroup);

    public void PlayElectricRotateStop() => Play(elecricRotateStop, electricMixerGroup);

    /// <summary>
    /// A second call starts the loop afresh instead of adding another.
    /// </summary>
    public void PlayElectricActiveBird() => Restart(ref elecricActiveBirdSrc, elecricActiveBird, electricMixerGroup);

    public void StopPlayElectricActiveBird() => Stop(ref elecricActiveBirdSrc);

    public void PlayElectricBirdStartRotate() => Play(elecricBirdStartRotate, electricMixerGroup);

    public void PlayElectricBirdRotateBack() => Play(elecricBirdRotateBack, electricMixerGroup);

    public void PlayElectricBirdNotActive() => Play(elecricBirdNotActive, electricMixerGroup);

    public void PlayElectricBirdHitRobot() => Play(elecricBirdHitRobot, electricMixerGroup);

    public void PlayElectricRobotBalls() => Play(elecricRobotBalls, electricMixerGroup);

    public void PlayElectricRobotJawOpen() => Play(elecricRobotJawOpen, electricMixerGroup);

    public void PlayElectricRobotJawClose() => Play(elecricRobotJawClose, electricMixerGroup);

    /// <summary>
    /// Drops the shot while at least 70 percent of the last one is still to play. With a clip of 1
    /// second, a call after 0.2 seconds finds 80 percent left and is dropped, while one after 0.4
    /// finds 60 and plays. A dropped call keeps the old source, so the wait counts from the last
    /// shot heard and steady fire cannot extend it.
    /// </summary>
    public void playFireCanon() =>
        canonFire_src = HasJustBegun(canonFire_src, 70) ? canonFire_src : PlayHere(canonFire, canonMixerGroup);

    public void playRotateCanon() => PlayHere(rotateCanon, rotateCanonMixerGroup);

    public void playShieldDown() => PlayHere(shieldDown, shieldMixerGroup);

    /// <summary>
    /// The same limit as for the canon, but with its own field, so shots and bounces do not hold
    /// each other back.
    /// </summary>
    public void playBounce() => bounceSrc = HasJustBegun(bounceSrc, 70) ? bounceSrc : PlayHere(bounce, bounceMixerGroup);

    public void playRotateBounce() => PlayHere(rotateBouncer, rotateCanonMixerGroup);

    public void PlayRobotPunch() => Play(RobotPunch, robotMixerGroup);

    /// <summary>
    /// The higher limit makes for a shorter wait: only hits within the first tenth of the clip are
    /// dropped.
    /// </summary>
    public void PlayRobotHit() => RobotHit_src = HasJustBegun(RobotHit_src, 90) ? RobotHit_src : Play(RobotHit, robotMixerGroup);

    public void PlayRobotSpin() => Play(RobotSpin, robotMixerGroup);

    public void PlayRobotButterfly() => Play(RobotButterfly, robotMixerGroup);

    /// <summary>
    /// Needs at least one clip, as there is no element to return from an empty array.
    /// </summary>
    private static SoundClip AnyOf(SoundClip[] clips) => clips[Helper.GenerateRandom(0, clips.Length)];

    /// <summary>Keeps a volley of one sound from piling up into noise.</summary>
    private static bool HasJustBegun(SoundSource? previous, float percentLeft) =>
        previous is { IsAlive: true, IsPlaying: true } && getPercentPlayedOfCLip(previous) >= percentLeft;

    /// <summary>The part that is still to play.</summary>
    private static float getPercentPlayedOfCLip(SoundSource source) =>
        (source.Clip.Length - source.Time) / source.Clip.Length * 100;

    private static SoundSource Play(SoundClip clip, MixGroup group) => Service.Play(clip, Vector3.Zero, 1, group);

    /// <summary>
    /// Takes the field by reference so that it can clear it. The test for a live source comes first
    /// because stopSound logs a warning for a dead one, and a loop may have ended with its object.
    /// </summary>
    private static void Stop(ref SoundSource? loop)
    {
        if (loop is { IsAlive: true })
        {
            Service.stopSound(loop);
        }

        loop = null;
    }

    /// <summary>
    /// The position is read once, so the sound stays where it began even if this object moves on.
    /// </summary>
    private SoundSource PlayHere(SoundClip clip, MixGroup group) => Service.Play(clip, Object.Position, 1, group);

    /// <summary>A loop that was merely forgotten could never be stopped.</summary>
    private void Restart(ref SoundSource? loop, SoundClip clip, MixGroup group)
    {
        Stop(ref loop);
        // As a child of this object the loop is destroyed along with it, even when nobody calls
        // Stop.
        loop = Service.PlayLoop(clip, Object, 1, group);
    }
}
