namespace Apsis.Platform;

/// <summary>Which part of a line of text stands on its object.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}
