namespace Apsis.Game.Puzzles;

/// <summary>The axis along which a drag track runs.</summary>
public enum ConstrainAxis
{
    y,
    x,
}
