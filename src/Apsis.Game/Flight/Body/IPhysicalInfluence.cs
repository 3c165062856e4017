namespace Apsis.Game.Flight;

/// <summary>One way of steering a body.</summary>
public interface IPhysicalInfluence
{
    void Apply(PhysicalObject body);
}
