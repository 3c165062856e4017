namespace Apsis.Game.Core;

/// <summary>The colour of a piece of dough.</summary>
public enum vulcanDoughColor
{
    Color1,
    Color2,
    Color3,
    Color4,
    Color5,
}
