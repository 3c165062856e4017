namespace Apsis.Game.Flight;

/// <summary>Something in the scene that applies its influences to a body.</summary>
public interface IPhysicalObjectInfluencer
{
    SceneObject Object { get; }

    void ApplyPhysicalInfluence(PhysicalObject physicalObject);
}
