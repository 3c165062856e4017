/*
 * Builds the `FXAudioManager` that ties the sounds of play to their clips and mix groups.
 * `Soundtrack` calls `Create` for levels, the intro and the outro, and puts the result on the
 * scene's audio object beside the `MasterMixerManager`. Single sounds are loaded by name, while
 * sets of variants go through `Series`, which `Soundtrack` also uses for the drifting background
 * clips. The groups are the shared ones in `Mix`, so the presets there decide how loud these
 * effects are during a transport, a collectible or the end of a scene.
 */
using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>Which clip each effect of play has. All levels share them: their five notes suit every level's music.</summary>
internal static class EffectCatalogue
{
    /// <summary>
    /// Makes a new manager on each call. The group chosen for a sound matters as much as its clip:
    /// under `Mix.Transport`, `Machinery` sounds such as the timer tick and the canon shot drop to
    /// 0.3 while `Effects` stay at 1, and under `Mix.SceneEnd` only `Interface` is kept up. Counts
    /// given to `Series` must match the numbered clips: 12 for "order-step" asks for "order-step-1"
    /// to "order-step-12". `exitInfluenceClips` is a list as well, though it holds a single clip.
    /// </summary>
    public static FXAudioManager Create() => new()
    {
        connectorAudioClips = Series("connector", 6),
        exitInfluenceClips = [SoundClip.Load("release")],
        introOutroClips = Series("burst", 5),
        showRotator = SoundClip.Load("reveal"),
        pickup = SoundClip.Load("pickup"),
        menuTrigger = SoundClip.Load("menu-open"),
        connectorMixerGroup = Mix.Effects,
        exitInfluenceMixerGroup = Mix.Effects,
        introOutroeMixerGroup = Mix.Effects,
        showRotatorMixerGroup = Mix.Effects,
        pickupMixerGroup = Mix.Effects,
        GUIMixerGroup = Mix.Interface,

        rotateIndicator = SoundClip.Load("dial-turn"),
        rotateIndicatorDone = SoundClip.Load("dial-done"),
        rotatorMove = SoundClip.Load("rotator-move"),
        rotateIndicatorMixerGroup = Mix.Effects,
        rotatorMoveMixerGroup = Mix.Machinery,

        rotatorTimerTick = SoundClip.Load("timer-tick"),
        rotatorTimerFail = SoundClip.Load("timer-fail"),
        rotatorTimerSuccessStep = SoundClip.Load("timer-step"),
        rotatorUnlockOrderFail = SoundClip.Load("order-fail"),
        rotatorUnlockOrderSuccessStep = Series("order-step", 12),
        rotatorTimerTickMixerGroup = Mix.Machinery,
        rotatorTimerFailMixerGroup = Mix.Effects,
        rotatorTimerSuccessStepMixerGroup = Mix.Effects,
        rotatorUnlockOrderMixerGroup = Mix.Effects,

        collectiblePickUp = SoundClip.Load("collectible-touch"),
        collectibleButterflies = SoundClip.Load("collectible-butterflies"),
        collectibleUI = SoundClip.Load("collectible-icon"),
        collectibleItemComplete = SoundClip.Load("collectible-all"),
        collectiblePickUpMixerGroup = Mix.Collectibles,

        vulcanWakeUp = SoundClip.Load("dough-wake"),
        vulcanLand = SoundClip.Load("dough-land"),
        vulcanBuild = SoundClip.Load("drop-zone-collapse"),
        vulcanBuildEndPart = SoundClip.Load("drop-zone-done"),
        vulcanMixerGroup = Mix.Effects,

        elecricPulse = SoundClip.Load("electric-pulse"),
        elecricPulseEndOfPath = SoundClip.Load("electric-break"),
        elecricRotate = SoundClip.Load("electric-turn"),
        elecricRotateStop = SoundClip.Load("electric-lock"),
        elecricActiveBird = SoundClip.Load("bird-active"),
        elecricBirdStartRotate = SoundClip.Load("bird-wind-up"),
        elecricBirdRotateBack = SoundClip.Load("bird-return"),
        elecricBirdNotActive = SoundClip.Load("bird-asleep"),
        elecricBirdHitRobot = SoundClip.Load("bird-peck"),
        elecricRobotBalls = SoundClip.Load("robot-bolts"),
        elecricRobotJawOpen = SoundClip.Load("robot-jaw-open"),
        elecricRobotJawClose = SoundClip.Load("robot-jaw-close"),
        electricMixerGroup = Mix.Effects,

        canonFire = SoundClip.Load("canon-fire"),
        rotateCanon = SoundClip.Load("canon-turn"),
        shieldDown = SoundClip.Load("shield-down"),
        bounce = SoundClip.Load("bounce"),
        rotateBouncer = SoundClip.Load("bouncer-turn"),
        canonMixerGroup = Mix.Machinery,
        rotateCanonMixerGroup = Mix.Effects,
        shieldMixerGroup = Mix.Effects,
        bounceMixerGroup = Mix.Machinery,

        RobotPunch = SoundClip.Load("robot-punch"),
        RobotHit = SoundClip.Load("robot-hit"),
        RobotSpin = SoundClip.Load("robot-spin"),
        RobotButterfly = SoundClip.Load("robot-butterflies"),
        robotMixerGroup = Mix.Effects,
    };

    /// <summary>The clips "NAME-1" to "NAME-count".</summary>
    public static SoundClip[] Series(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(n => SoundClip.Load($"{name}-{n}"))];
}
