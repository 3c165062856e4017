namespace Apsis.Platform;

/// <summary>Text in the world or on the screen, centred vertically on its object. A line break starts a new line.</summary>
public sealed class Label : Visual
{
    public string Text { get; set; } = "";

    /// <summary>The font size: pixels on the screen, world units in the world.</summary>
    public float Size { get; set; } = 40;

    public FontStyle Style { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>Set for a text that is in its own language whichever one is being shown.</summary>
    public string? Language { get; set; }

    /// <summary>The width of a one-line text, before the object's scale.</summary>
    public float Width => Typography.Measure(Text, Size, Style, Language);
}
