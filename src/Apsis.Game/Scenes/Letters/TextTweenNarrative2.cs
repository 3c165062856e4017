namespace Apsis.Game.Scenes;

/// <summary>Letters that fade in at their full size, and travel with the camera.</summary>
public sealed class TextTweenNarrative2 : LetterLine
{
    protected override bool Grows => false;
}
