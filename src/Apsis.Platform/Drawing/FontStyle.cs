namespace Apsis.Platform;

/// <summary>The cut of a font.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
}
