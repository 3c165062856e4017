/*
 * Turns orbit events into two animator flags and fire events into the visibility of a given
 * object. The animator is fetched in OnStart, so orbit events must come after that.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Tells the rocket's animator when it speeds off and settles, and shows the fire power-up while it lasts.</summary>
public sealed class RocketAnimation : Component
{
    /// <summary>
    /// The animator is addressed by these strings, so they must match the names of its parameters.
    /// </summary>
    public const string Accelerate = "Accelerate";
    public const string Deaccelerate = "Deaccelerate";

    private StateAnimator anim = null!;

    public required SceneObject firePowerUpgrade { get; init; }

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += Settle;
        EventManager.OnStopInfluenceEvent += SpeedOff;
        EventManager.onPickedUpFire += ShowFire;
        EventManager.onResetPickUpFire += HideFire;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= Settle;
        EventManager.OnStopInfluenceEvent -= SpeedOff;
        EventManager.onPickedUpFire -= ShowFire;
        EventManager.onResetPickUpFire -= HideFire;
    }

    protected override void OnStart() => anim = Object.Get<StateAnimator>();

    private void Settle(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        // Takes back the flag that SpeedOff set when the last orbit was left.
        anim.SetBool(Accelerate, false);
        anim.SetBool(Deaccelerate, true);
    }

    private void SpeedOff(SceneObject rotator) => anim.SetBool(Accelerate, true);

    /// <summary>
    /// The picked-up object is ignored, so whichever one was collected, the same upgrade appears.
    /// </summary>
    private void ShowFire(SceneObject fireObject) => firePowerUpgrade.SetActive(true);

    private void HideFire() => firePowerUpgrade.SetActive(false);
}
