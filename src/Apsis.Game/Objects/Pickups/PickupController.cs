/*
 * Keeps two counts of basic pickups and the state of the rocket's fire. PickupBasic raises the
 * first count at the touch, which also writes the pickup off in GameStateManager, and the HUD
 * count only when the glint has reached the rocket. Fire runs as a timed routine, and
 * PhysicalInfluence_Burnable reads its flag when the rocket touches an obstacle.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>Counts a scene's basic pickups, and knows which power-ups the rocket has.</summary>
public sealed class PickupController : SceneService<PickupController>
{
    private int basicPickupCount;
    private int basicPickupCountHUD;

    public static PickupController instance => GetOrMake(nameof(PickupController));

    public bool bombActive { get; } = true;

    public bool fireActive { get; private set; }

    public int getBasicPickupCount() => basicPickupCount;

    public int getpickedUpBasicHUD() => basicPickupCountHUD;

    public bool isBombActive() => bombActive;

    public bool isFireActive() => fireActive;

    public void resetController() => basicPickupCount = 0;

    public void pickedUpBasic(int saveID, int value)
    {
        basicPickupCount += value;
        GameStateManager.instance.setBasicPickup(saveID, false);
    }

    public void pickedUpBasicHUD(int value) => basicPickupCountHUD += value;

    /// <summary>A fire that is burning already is not made longer.</summary>
    public void pickedUpFire(SceneObject fireObject, PhysicalObject body, int activeFireTime)
    {
        // A second routine would let the first one's end put the fire out for both.
        if (!fireActive)
        {
            Run(Burn(fireObject, activeFireTime));
        }
    }

    private IEnumerable<Wait> Burn(SceneObject fireObject, int seconds)
    {
        // The flag changes before the event on both sides of the wait, so listeners that read it
        // find the new state.
        fireActive = true;
        EventManager.RaiseEvent_PickupFire(fireObject);
        yield return Wait.Seconds(seconds);
        fireActive = false;
        EventManager.RaiseEvent_ResetPickupFire();
    }
}
