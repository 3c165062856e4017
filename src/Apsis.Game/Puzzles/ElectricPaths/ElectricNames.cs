namespace Apsis.Game.Puzzles;

/// <summary>The children by which the parts of an electric path find one another.</summary>
public static class ElectricNames
{
    public const string Pulse = "ElectricMoveOnPath";

    /// <summary>The bird's rotator, with the next two as its children.</summary>
    public const string Bird = "ElectricBird";
    public const string BirdShield = "BirdShield";
    public const string Perch = "Start";
}
