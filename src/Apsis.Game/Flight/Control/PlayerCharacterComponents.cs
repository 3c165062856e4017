namespace Apsis.Game.Flight;

/// <summary>The rocket's parts; those left empty are looked up when the scene starts.</summary>
public sealed class PlayerCharacterComponents
{
    public PhysicalObject physicalObject { get; set; } = null!;

    public LineStrip? line { get; set; }
}
