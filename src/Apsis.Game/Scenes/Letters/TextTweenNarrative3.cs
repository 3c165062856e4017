namespace Apsis.Game.Scenes;

/// <summary>Letters that grow as they fade in, and travel with the camera.</summary>
public sealed class TextTweenNarrative3 : LetterLine
{
    protected override float Depth => -10;

    protected override void LogDone()
    {
    }
}
