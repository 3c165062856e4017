namespace Apsis.Platform;

/// <summary>What all texts share.</summary>
public static class Typography
{
    /// <summary>From one baseline to the next, in multiples of the font size.</summary>
    public const float LineHeight = 1.35f;

    /// <summary>The code of the language being shown, which chooses the font where scripts share characters.</summary>
    public static string? Language { get; set; }

    /// <summary>The width of one line of text, in the units of its size.</summary>
    public static float Measure(string text, float size, FontStyle style = FontStyle.Normal, string? language = null) =>
        size * Runtime.Host.Text.Measure(text, style, language ?? Language);
}
