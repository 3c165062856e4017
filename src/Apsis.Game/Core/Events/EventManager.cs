using Apsis.Game.Flight;

namespace Apsis.Game.Core;

/// <summary>
/// The game's broadcast channel. A raise calls the handlers at once, in the order in which they subscribed, over the list as
/// it was when the raise began. Components subscribe when they are enabled and unsubscribe when they are disabled.
/// </summary>
public static partial class EventManager
{
    public delegate void InfluenceEnterCollision(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject);
    /// <summary>The rocket entered a rotator's zone; the restart rotator is recorded by then.</summary>
    public static event InfluenceEnterCollision? OnEnterInfluenceEvent;
    public static void RaiseEvent_EnterInfluence(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject) =>
        OnEnterInfluenceEvent?.Invoke(influencer, physicalObject);

    public delegate void InfluenceCollision(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject);
    /// <summary>An influence is to act on the rocket: every step of an orbit, and once on touching an obstacle.</summary>
    public static event InfluenceCollision? OnInfluenceEvent;
    public static void RaiseEvent_Influence(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject) =>
        OnInfluenceEvent?.Invoke(influencer, physicalObject);

    public delegate void EnableLastVisitedRotator(SceneObject Rotator);
    /// <summary>The saved restart rotator found itself switched off when the scene started.</summary>
    public static event EnableLastVisitedRotator? OnEnableLastVisitedRotator;
    public static void RaiseEvent_EnableLastVisitedRotator(SceneObject Rotator) => OnEnableLastVisitedRotator?.Invoke(Rotator);

    public delegate void InfluenceExitCollision(SceneObject rotator);
    /// <summary>A press or a transport released the rocket. Merely leaving a zone does not raise this.</summary>
    public static event InfluenceExitCollision? OnStopInfluenceEvent;
    public static void RaiseEvent_StopInfluence(SceneObject rotator) => OnStopInfluenceEvent?.Invoke(rotator);

    public delegate void StopRocket();
    public static event StopRocket? OnStopRocket;
    public static void RaiseEvent_StopRocket() => OnStopRocket?.Invoke();

    public delegate void StartRocket();
    public static event StartRocket? OnStartRocket;
    public static void RaiseEvent_StartRocket() => OnStartRocket?.Invoke();

    public delegate void ReachedLevelGoal();
    public static event ReachedLevelGoal? OnReachedLevelGoal;
    public static void RaiseEvent_ReachedLevelGoal() => OnReachedLevelGoal?.Invoke();

    public delegate void LevelGoalAnimationEnded();
    public static event LevelGoalAnimationEnded? OnLevelGoalAnimationEnded;
    public static void RaiseEvent_LevelGoalAnimationEnded() => OnLevelGoalAnimationEnded?.Invoke();

    public delegate void InGameInputEnbled();
    public static event InGameInputEnbled? OnInGameInputEnbled;
    public static void RaiseEvent_InGameInputEnbled() => OnInGameInputEnbled?.Invoke();

    public delegate void InGameInputDisabled();
    public static event InGameInputDisabled? OnInGameInputDisabled;
    public static void RaiseEvent_InGameInputDisabled() => OnInGameInputDisabled?.Invoke();

    public delegate void OppositeDirectionInfluence();
    public static event OppositeDirectionInfluence? OnOppositeDirectionInfluence;
    public static void RaiseEvent_OppositeDirectionInfluence() => OnOppositeDirectionInfluence?.Invoke();

    public delegate void BackwardInfluence();
    public static event BackwardInfluence? OnBackwardInfluence;
    public static void RaiseEvent_BackwardInfluence() => OnBackwardInfluence?.Invoke();

    public delegate void BackwardInfluenceStopped();
    public static event BackwardInfluenceStopped? OnBackwardInfluenceStopped;
    public static void RaiseEvent_BackwardInfluenceStopped() => OnBackwardInfluenceStopped?.Invoke();

    public delegate void StartBullitTime();
    public static event StartBullitTime? OnBullitTimeEvent;
    public static void RaiseEvent_BullitTime() => OnBullitTimeEvent?.Invoke();

    public delegate void StopBullitTime();
    public static event StopBullitTime? OnStopBullitTimeEvent;
    public static void RaiseEvent_StopBullitTime() => OnStopBullitTimeEvent?.Invoke();

    public delegate void PlayerFailedExitRotator();
    public static event PlayerFailedExitRotator? OnPlayerFailedExitRotator;
    public static void RaiseEvent_PlayerCharacterFailedExitRotator() => OnPlayerFailedExitRotator?.Invoke();

    public delegate void ShowRotatorGoal();
    public static event ShowRotatorGoal? OnShowRotatorGoal;
    public static void RaiseEvent_ShowRotatorGoal() => OnShowRotatorGoal?.Invoke();

    public delegate void RotatingAroundTheClock(IPhysicalObjectInfluencer influencer);
    public static event RotatingAroundTheClock? OnRotatingAroundTheClock;
    public static void RaiseEvent_RotatingAroundTheClock(IPhysicalObjectInfluencer influencer) =>
        OnRotatingAroundTheClock?.Invoke(influencer);

    public delegate void RotatingClockwise(IPhysicalObjectInfluencer influencer);
    public static event RotatingClockwise? OnRotatingClockwise;
    public static void RaiseEvent_RotatingClockwise(IPhysicalObjectInfluencer influencer) =>
        OnRotatingClockwise?.Invoke(influencer);

    public delegate void RotatingCounterClockwise(IPhysicalObjectInfluencer influencer);
    public static event RotatingCounterClockwise? OnRotatingCounterClockwise;
    public static void RaiseEvent_RotatingCounterClockwise(IPhysicalObjectInfluencer influencer) =>
        OnRotatingCounterClockwise?.Invoke(influencer);

    public delegate void PointAt(SceneObject playerCharacter, SceneObject influencer);
    /// <summary>The aim has found a rotator that it did not rest on in the step before.</summary>
    public static event PointAt? OnPlayerPointedAtEvent;
    public static void RaiseEvent_PlayerCharacterPointedAt(SceneObject playerCharacter, SceneObject influencer) =>
        OnPlayerPointedAtEvent?.Invoke(playerCharacter, influencer);

    public delegate void PointingAt(SceneObject playerCharacter, SceneObject influencer);
    /// <summary>The aim rests on the same rotator as in the step before.</summary>
    public static event PointingAt? OnPlayerPointingAtEvent;
    public static void RaiseEvent_PlayerCharacterPointingAt(SceneObject playerCharacter, SceneObject influencer) =>
        OnPlayerPointingAtEvent?.Invoke(playerCharacter, influencer);

    public delegate void StoppedPointAt(SceneObject playerCharacter);
    /// <summary>Raised in every step in which the aim finds nothing.</summary>
    public static event StoppedPointAt? OnPlayerStoppedPointedAtEvent;
    public static void RaiseEvent_PlayerCharacterStoppedPointedAt(SceneObject playerCharacter) =>
        OnPlayerStoppedPointedAtEvent?.Invoke(playerCharacter);

    public delegate void IngameTouchEvent(SceneObject touchedObject);
    public static event IngameTouchEvent? OnIngameTouchEvent;
    public static void RaiseEvent_IngameTouchEvent(SceneObject touchedObject) => OnIngameTouchEvent?.Invoke(touchedObject);

    public delegate void RocketFuelUpdate(int fuelAmount);
    public static event RocketFuelUpdate? OnRocketFuelUpdate;
    public static void RaiseEvent_RocketFuelUpdate(int fuelAmount) => OnRocketFuelUpdate?.Invoke(fuelAmount);

    public delegate void CameraShake(float ShakeDuration, float shakeAmount);
    public static event CameraShake? OnCameraShake;
    public static void RaiseEvent_CameraShake(float ShakeDuration, float shakeAmount) =>
        OnCameraShake?.Invoke(ShakeDuration, shakeAmount);
}
