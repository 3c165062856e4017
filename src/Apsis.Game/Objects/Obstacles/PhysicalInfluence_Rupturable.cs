using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>
/// A shell round a rotator. It takes one touch: the rocket drops a bomb and turns away, and the shell draws the bomb in.
/// </summary>
public sealed class PhysicalInfluence_Rupturable : TurnAroundInfluence
{
    /// <summary>The pull area, whose trigger starts switched off.</summary>
    public required SceneObject rupturableInfluencer { get; init; }

    protected override float TurnSeconds => 0.5f;

    protected override float turnThrustStrenght => thrustStrenght;

    protected override void Touched(PhysicalObject body)
    {
        if (PickupController.instance.bombActive)
        {
            EventManager.RaiseEvent_BombDrop(Object.Parent!, body);
        }

        base.Touched(body);
        Object.Get<CircleTrigger>().Enabled = false;
        rupturableInfluencer.Get<CircleTrigger>().Enabled = true;
    }
}
