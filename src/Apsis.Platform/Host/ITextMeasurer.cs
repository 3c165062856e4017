namespace Apsis.Platform;

/// <summary>Knows the fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>How far one line of text advances, in multiples of the font size.</summary>
    /// <param name="language">Chooses between fonts that share characters, as Chinese and Japanese do.</param>
    float Measure(string text, FontStyle style, string? language);
}
