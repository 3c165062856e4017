/*
 * Carries news about pick-ups, transport, drop zones and combat between objects that hold no
 * reference to each other. Listeners subscribe to a static event, and whoever has news calls the
 * matching RaiseEvent_ method, since C# lets only the declaring class invoke an event. Handlers
 * run at once, on the caller's thread and in the order they subscribed, before the raise returns;
 * with no subscriber nothing happens. An exception in one handler skips the rest and reaches the
 * raiser. Subscriptions outlive a scene, so each listener has to remove its own.
 */
using Apsis.Game.Flight;

namespace Apsis.Game.Core;

// Collectibles, power-ups, transport and combat.
public static partial class EventManager
{
    /// <summary>
    /// The start names its rotator but RocketTransportEnd carries nothing, so a listener that needs
    /// the rotator at the end must keep it from here.
    /// </summary>
    public delegate void RocketTransportStart(SceneObject rotator);
    public static event RocketTransportStart? OnRocketTransportStart;
    public static void RaiseEvent_RocketTransportStart(SceneObject rotator) => OnRocketTransportStart?.Invoke(rotator);

    /// <summary>
    /// Carries no object, unlike PickedUpFire, so a handler can't learn from the call which fire is
    /// meant.
    /// </summary>
    public delegate void ResetPickUpFire();
    public static event ResetPickUpFire? onResetPickUpFire;
    public static void RaiseEvent_ResetPickupFire() => onResetPickUpFire?.Invoke();

    /// <summary>
    /// Nothing here counts pick-ups: raising PickedUpCollectible for the last one doesn't lead to
    /// this event, which needs a raise of its own.
    /// </summary>
    public delegate void PickedUpAllCollectibles();
    public static event PickedUpAllCollectibles? OnPickedUpAllCollectibles;
    public static void RaiseEvent_PickedUpAllCollectibles() => OnPickedUpAllCollectibles?.Invoke();

    public delegate void CollectibleMovedToUI();
    public static event CollectibleMovedToUI? OnCollectibleMovedToUI;
    public static void RaiseEvent_CollectibleMovedToUI() => OnCollectibleMovedToUI?.Invoke();

    public delegate void CollectibleNarrativeCharComplete();
    public static event CollectibleNarrativeCharComplete? OnCollectibleNarrativeCharComplete;
    public static void RaiseEvent_CollectibleNarrativeCharComplete() => OnCollectibleNarrativeCharComplete?.Invoke();

    public delegate void CollectibleUIItemIsActive();
    public static event CollectibleUIItemIsActive? OnCollectibleUIItemIsActive;
    public static void RaiseEvent_CollectibleUIItemIsActive() => OnCollectibleUIItemIsActive?.Invoke();

    public delegate void RocketTransportEnd();
    public static event RocketTransportEnd? OnRocketTransportEnd;
    public static void RaiseEvent_RocketTransportEnd() => OnRocketTransportEnd?.Invoke();

    public delegate void RocketTransportStartDescent();
    /// <summary>The rocket begins to come down, at the end of a transport and of the intro level.</summary>
    public static event RocketTransportStartDescent? OnRocketTransportStartDescent;
    /// <summary>
    /// Raised separately from RocketTransportEnd; neither call triggers the other, so a listener to
    /// one hears nothing of the other.
    /// </summary>
    public static void RaiseEvent_RocketTransportStartDescent() => OnRocketTransportStartDescent?.Invoke();

    /// <summary>
    /// Start and end are plain signals. No state is kept between them, so a listener that
    /// subscribes after the start isn't told that a fight is on.
    /// </summary>
    public delegate void StartBossFight();
    public static event StartBossFight? OnStartBossFight;
    public static void RaiseEvent_StartBossFight() => OnStartBossFight?.Invoke();

    public delegate void BossFightHasEnded();
    public static event BossFightHasEnded? OnBossFightHasEnded;
    public static void RaiseEvent_BossFightHasEnded() => OnBossFightHasEnded?.Invoke();

    /// <summary>
    /// Has no argument, while BulletHitTarget and BulletHitBouncer pass the bullet. The three are
    /// independent, and a hit reaches only the listeners of the event that is raised for it.
    /// </summary>
    public delegate void BulletHitRobot();
    public static event BulletHitRobot? OnBulletHitRobot;
    public static void RaiseEvent_BulletHitRobot() => OnBulletHitRobot?.Invoke();

    public delegate void ReportBannedPositions();
    /// <summary>Asks the transporters for the point pairs that connector lines must not join.</summary>
    public static event ReportBannedPositions? OnReportBannedPositions;
    /// <summary>
    /// Returns nothing, so the answers have to come back by another way. As handlers run before
    /// this returns, whatever they report synchronously is there on the next line of the caller.
    /// </summary>
    public static void RaiseEvent_ReportBannedPositions() => OnReportBannedPositions?.Invoke();

    /// <summary>
    /// Shared by three events: the drop, the explosion and the rupturable explosion. Changing its
    /// parameters changes all three, and a handler attached to more than one of them can't tell
    /// from its arguments which was raised.
    /// </summary>
    public delegate void BombDrop(SceneObject rotator, PhysicalObject physicalObject);
    public static event BombDrop? OnBombDropEvent;
    public static void RaiseEvent_BombDrop(SceneObject rotator, PhysicalObject physicalObject) =>
        OnBombDropEvent?.Invoke(rotator, physicalObject);

    public static event BombDrop? OnBombExploded;
    public static void RaiseEvent_BombExploded(SceneObject rotator, PhysicalObject physicalObject) =>
        OnBombExploded?.Invoke(rotator, physicalObject);

    public static event BombDrop? OnRupturableExplosion;
    /// <summary>
    /// The influencor travels in the place that the shared delegate calls rotator, so handlers
    /// receive it as their first argument.
    /// </summary>
    public static void RaiseEvent_RupturableExplosion(SceneObject influencor, PhysicalObject physicalObject) =>
        OnRupturableExplosion?.Invoke(influencor, physicalObject);

    /// <summary>
    /// The object is passed to every subscriber, not just to the one it concerns; a handler that
    /// cares about a single fire must compare it first.
    /// </summary>
    public delegate void PickedUpFire(SceneObject fireObject);
    public static event PickedUpFire? onPickedUpFire;
    public static void RaiseEvent_PickupFire(SceneObject fireObject) => onPickedUpFire?.Invoke(fireObject);

    public delegate void FireHitBurnable(SceneObject influencer);
    public static event FireHitBurnable? onFireHitBurnable;
    public static void RaiseEvent_FireHitBurnable(SceneObject influencer) => onFireHitBurnable?.Invoke(influencer);

    public delegate void PickedUpTransportObject(SceneObject transportObject);
    public static event PickedUpTransportObject? onPickedUpTransportObject;
    public static void RaiseEvent_PickedUpTransportObject(SceneObject transportObject) =>
        onPickedUpTransportObject?.Invoke(transportObject);

    /// <summary>
    /// The followIndex is passed on as given: no range is checked here and no order is kept between
    /// objects that follow.
    /// </summary>
    public delegate void TransportObjectFollowMe(SceneObject transportObject, SceneObject activeObject, int followIndex);
    public static event TransportObjectFollowMe? onTransportObjectFollowMe;
    public static void RaiseEvent_TransportObjectFollowMe(SceneObject transportObject, SceneObject activeObject, int followIndex) =>
        onTransportObjectFollowMe?.Invoke(transportObject, activeObject, followIndex);

    /// <summary>
    /// Has the same parameters as TransportObjectFollowMe but is a separate event, so raising one
    /// never runs the other's handlers. A listener that must react to both has to subscribe twice.
    /// </summary>
    public delegate void TransportObjectFollowMeSavestate(SceneObject transportObject, SceneObject activeObject, int followIndex);
    public static event TransportObjectFollowMeSavestate? onTransportObjectFollowMeSavestate;
    public static void RaiseEvent_TransportObjectFollowMeSavestate(
        SceneObject transportObject, SceneObject activeObject, int followIndex) =>
        onTransportObjectFollowMeSavestate?.Invoke(transportObject, activeObject, followIndex);

    /// <summary>
    /// The transport object comes first and the drop zone second, the reverse of
    /// TransportObjectReachedDropZone. Both are SceneObjects, so the compiler accepts them swapped.
    /// </summary>
    public delegate void DropZoneGotTransportObject(SceneObject transportObject, SceneObject dropZone, bool unlocked);
    public static event DropZoneGotTransportObject? onDropZoneGotTransportObject;
    public static void RaiseEvent_DropZoneGotTransportObject(SceneObject transportObject, SceneObject dropZone, bool unlocked) =>
        onDropZoneGotTransportObject?.Invoke(transportObject, dropZone, unlocked);

    /// <summary>
    /// Drop zone first, transport object second: mind the order when copying a call or handler from
    /// DropZoneGotTransportObject.
    /// </summary>
    public delegate void TransportObjectReachedDropZone(SceneObject dropZone, SceneObject transportObject);
    public static event TransportObjectReachedDropZone? onTransportObjectReachedDropZone;
    public static void RaiseEvent_TransportObjectReachedDropZone(SceneObject dropZone, SceneObject transportObject) =>
        onTransportObjectReachedDropZone?.Invoke(dropZone, transportObject);

    /// <summary>
    /// Names the zone and the unlock flag but no transport object; a handler that needs the object
    /// must listen to one of the two events above.
    /// </summary>
    public delegate void DropZoneMessage(SceneObject dropZone, bool unlock);
    public static event DropZoneMessage? onDropZoneMessage;
    public static void RaiseEvent_DropZoneMessage(SceneObject dropZone, bool unlock) =>
        onDropZoneMessage?.Invoke(dropZone, unlock);

    /// <summary>
    /// Brings the button's state along as a bool, whereas ShowBakeItButton passes the button alone.
    /// </summary>
    public delegate void SaveStateBakeItButton(SceneObject bakeItButton, bool state);
    public static event SaveStateBakeItButton? onSaveStateBakeItButton;
    public static void RaiseEvent_SaveStateBakeItButton(SceneObject bakeItButton, bool state) =>
        onSaveStateBakeItButton?.Invoke(bakeItButton, state);

    public delegate void ShowBakeItButton(SceneObject bakeItButton);
    public static event ShowBakeItButton? onShowBakeItButton;
    public static void RaiseEvent_ShowBakeItButton(SceneObject bakeItButton) => onShowBakeItButton?.Invoke(bakeItButton);

    /// <summary>
    /// Tells which collectible's cutscene ended; CollectibleNarrativeCharComplete and
    /// CollectibleMovedToUI name none.
    /// </summary>
    public delegate void CollectibleCutsceneComplete(SceneObject collectibleObject);
    public static event CollectibleCutsceneComplete? OnCollectibleCutsceneComplete;
    public static void RaiseEvent_CollectibleCutsceneComplete(SceneObject collectibleObject) =>
        OnCollectibleCutsceneComplete?.Invoke(collectibleObject);

    public delegate void PickedUpCollectible(SceneObject collectible);
    public static event PickedUpCollectible? OnPickedUpCollectible;
    public static void RaiseEvent_PickedUpCollectible(SceneObject collectible) => OnPickedUpCollectible?.Invoke(collectible);

    public delegate void BulletHitTarget(SceneObject bullet);
    public static event BulletHitTarget? OnBulletHitTarget;
    public static void RaiseEvent_BulletHitTarget(SceneObject bullet) => OnBulletHitTarget?.Invoke(bullet);

    /// <summary>
    /// The direction is handed over unchanged. It isn't normalised here, so a handler that needs
    /// unit length must see to that itself.
    /// </summary>
    public delegate void BulletHitBouncer(SceneObject bullet, Vector3 bounceDirection);
    public static event BulletHitBouncer? OnBulletHitBouncer;
    public static void RaiseEvent_BulletHitBouncer(SceneObject bullet, Vector3 bounceDirection) =>
        OnBulletHitBouncer?.Invoke(bullet, bounceDirection);

    public delegate void ShieldIsDown(SceneObject shield);
    public static event ShieldIsDown? OnShieldIsDown;
    public static void RaiseEvent_ShieldIsDown(SceneObject shield) => OnShieldIsDown?.Invoke(shield);

    /// <summary>
    /// Nothing is remembered for late listeners: one that subscribes after the raise misses it, so
    /// subscriptions must be in place before saved state is announced.
    /// </summary>
    public delegate void CanonFoodDoneSaveState(SceneObject CanonFoodObject);
    public static event CanonFoodDoneSaveState? OnCanonFoodDoneSaveState;
    public static void RaiseEvent_CanonFoodDoneSaveState(SceneObject CanonFoodObject) =>
        OnCanonFoodDoneSaveState?.Invoke(CanonFoodObject);
}
