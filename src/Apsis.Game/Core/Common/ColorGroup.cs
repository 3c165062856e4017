namespace Apsis.Game.Core;

/// <summary>The colour of a rotator. Saves hold these values.</summary>
public enum ColorGroup
{
    Color1,
    Color2,
    Color3,
    Color4,
    Color5,
    Color6,
    Color7,
    Color8,
    Color9,
    Color10,
    Color11,
    Color12,
    Color13,
}
