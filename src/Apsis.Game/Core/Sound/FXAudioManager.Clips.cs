/*
 * Holds the clips and mix groups that the play methods of this class read. All of them are
 * required, so whoever creates the component must supply every one, and the properties cannot be
 * set again later. The arrays are read in three ways: connectorAudioClips and introOutroClips by
 * random choice, exitInfluenceClips by its first element, and rotatorUnlockOrderSuccessStep by
 * step number.
 */
namespace Apsis.Game.Core;

// The catalogue's scene data: a clip for each sound and a mix group for each family.
public sealed partial class FXAudioManager
{
    // Flight
    public required SoundClip[] connectorAudioClips { get; init; }
    /// <summary>
    /// Only element 0 is played, so the array must not be empty.
    /// </summary>
    public required SoundClip[] exitInfluenceClips { get; init; }
    public required SoundClip[] introOutroClips { get; init; }
    public required SoundClip showRotator { get; init; }
    public required SoundClip pickup { get; init; }
    public required SoundClip menuTrigger { get; init; }
    public required MixGroup connectorMixerGroup { get; init; }
    public required MixGroup exitInfluenceMixerGroup { get; init; }
    public required MixGroup introOutroeMixerGroup { get; init; }
    public required MixGroup showRotatorMixerGroup { get; init; }
    public required MixGroup pickupMixerGroup { get; init; }
    public required MixGroup GUIMixerGroup { get; init; }

    // Dials and moving rotators
    public required SoundClip rotateIndicator { get; init; }
    public required SoundClip rotateIndicatorDone { get; init; }
    /// <summary>
    /// Played as a loop that starts at a quarter of full volume.
    /// </summary>
    public required SoundClip rotatorMove { get; init; }
    /// <summary>
    /// Shared by the turning sound and the sound that ends it, so a change to this group affects
    /// both.
    /// </summary>
    public required MixGroup rotateIndicatorMixerGroup { get; init; }
    public required MixGroup rotatorMoveMixerGroup { get; init; }

    // Sequences
    public required SoundClip rotatorTimerTick { get; init; }
    /// <summary>
    /// Heard only when a sequence fails while its tick is still running.
    /// </summary>
    public required SoundClip rotatorTimerFail { get; init; }
    public required SoundClip rotatorTimerSuccessStep { get; init; }
    public required SoundClip rotatorUnlockOrderFail { get; init; }
    /// <summary>
    /// Needs a clip for each step that can be reached: step 3 plays element 2, and a step beyond
    /// the last clip throws.
    /// </summary>
    public required SoundClip[] rotatorUnlockOrderSuccessStep { get; init; }
    public required MixGroup rotatorTimerTickMixerGroup { get; init; }
    public required MixGroup rotatorTimerFailMixerGroup { get; init; }
    public required MixGroup rotatorTimerSuccessStepMixerGroup { get; init; }
    /// <summary>
    /// Carries both the failure and the step sounds of the unlock order, unlike the timer sounds,
    /// which have a group each.
    /// </summary>
    public required MixGroup rotatorUnlockOrderMixerGroup { get; init; }

    // Collectibles
    public required SoundClip collectibleButterflies { get; init; }
    public required SoundClip collectibleItemComplete { get; init; }
    public required SoundClip collectibleUI { get; init; }
    public required SoundClip collectiblePickUp { get; init; }
    /// <summary>
    /// Carries all four collectible sounds, not just the pickup.
    /// </summary>
    public required MixGroup collectiblePickUpMixerGroup { get; init; }

    // Dough
    public required SoundClip vulcanWakeUp { get; init; }
    public required SoundClip vulcanBuild { get; init; }
    public required SoundClip vulcanBuildEndPart { get; init; }
    public required SoundClip vulcanLand { get; init; }
    public required MixGroup vulcanMixerGroup { get; init; }

    // Electric paths and birds
    public required SoundClip elecricPulse { get; init; }
    public required SoundClip elecricPulseEndOfPath { get; init; }
    public required SoundClip elecricRotate { get; init; }
    public required SoundClip elecricRotateStop { get; init; }
    /// <summary>
    /// The only looping clip among the electric ones; it runs until StopPlayElectricActiveBird is
    /// called.
    /// </summary>
    public required SoundClip elecricActiveBird { get; init; }
    public required SoundClip elecricBirdStartRotate { get; init; }
    public required SoundClip elecricBirdRotateBack { get; init; }
    public required SoundClip elecricBirdNotActive { get; init; }
    public required SoundClip elecricBirdHitRobot { get; init; }
    public required SoundClip elecricRobotBalls { get; init; }
    public required SoundClip elecricRobotJawOpen { get; init; }
    public required SoundClip elecricRobotJawClose { get; init; }
    public required MixGroup electricMixerGroup { get; init; }

    // Canons
    public required SoundClip canonFire { get; init; }
    public required SoundClip rotateCanon { get; init; }
    public required SoundClip shieldDown { get; init; }
    /// <summary>
    /// Its length sets how soon a bounce can be heard again: a clip of 2 seconds blocks repeats for
    /// its first 0.6 seconds.
    /// </summary>
    public required SoundClip bounce { get; init; }
    public required SoundClip rotateBouncer { get; init; }
    public required MixGroup canonMixerGroup { get; init; }
    /// <summary>
    /// Also used for rotateBouncer, while the bounce itself has a group of its own.
    /// </summary>
    public required MixGroup rotateCanonMixerGroup { get; init; }
    public required MixGroup shieldMixerGroup { get; init; }
    public required MixGroup bounceMixerGroup { get; init; }

    // The boss fight
    public required SoundClip RobotPunch { get; init; }
    /// <summary>
    /// Repeats are dropped during the first tenth of this clip.
    /// </summary>
    public required SoundClip RobotHit { get; init; }
    public required SoundClip RobotSpin { get; init; }
    public required SoundClip RobotButterfly { get; init; }
    public required MixGroup robotMixerGroup { get; init; }
}
