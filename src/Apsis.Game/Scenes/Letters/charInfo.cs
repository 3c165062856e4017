namespace Apsis.Game.Scenes;

/// <summary>The extra seconds that a character needs before and after it on a path, which become room between letters.</summary>
public readonly record struct charInfo(char Char, float delayBefore, float delayAfter);
