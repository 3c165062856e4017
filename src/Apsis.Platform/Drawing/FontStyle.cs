namespace Apsis.Platform;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
}
