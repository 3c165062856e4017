using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>On a child of a rotator: a mechanism that works while the rocket circles that rotator, and minds which way.</summary>
public abstract class OrbitDriven : Component
{
    /// <summary>False once its work is done; it ignores the rocket from then on.</summary>
    public bool active { get; protected set; } = true;

    public bool underInfluence { get; private set; }

    /// <summary>True when the last orbit was entered counter-clockwise.</summary>
    public bool rotateDir { get; private set; }

    public SceneObject Rotator => Object.Parent!;

    /// <summary>Whether an entry into its rotator counts now.</summary>
    protected virtual bool HearsEntry => active;

    /// <summary>Whether the rocket's leaving counts now; one that doesn't leaves it working as if the rocket had stayed.</summary>
    protected virtual bool HearsExit => true;

    protected abstract void OnOrbitBegan();

    protected abstract void OnOrbitEnded();

    /// <summary>Stops working as if the rocket had left.</summary>
    protected void LetGo()
    {
        if (underInfluence)
        {
            underInfluence = false;
            OnOrbitEnded();
        }
    }

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += enterInfluence;
        EventManager.OnStopInfluenceEvent += stopInfluenceEvent;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= enterInfluence;
        EventManager.OnStopInfluenceEvent -= stopInfluenceEvent;
    }

    private void enterInfluence(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        if (HearsEntry && influencer.Rotator() == Rotator)
        {
            rotateDir = Helper.getCollisionSide(physicalObject.Object, Rotator);
            underInfluence = true;
            OnOrbitBegan();
        }
    }

    private void stopInfluenceEvent(SceneObject rotator)
    {
        if (HearsExit)
        {
            LetGo();
        }
    }
}
