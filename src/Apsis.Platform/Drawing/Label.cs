namespace Apsis.Platform;

/// <summary>Text in the world or on the screen, centred vertically on its object. A line break starts a new line.</summary>
public sealed class Label : Visual
{
    /// <summary>The labels among <see cref="Visual.Shown"/>, so that finding the texts in view costs no walk of every visual.</summary>
    public static new ReadOnlySpan<Label?> Shown => Hooks.Labels.Members;

    public string Text { get; set; } = "";

    /// <summary>The font size: pixels on the screen, world units in the world.</summary>
    public float Size { get; set; } = 40;

    public FontStyle Style { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>Set for a text that is in its own language whichever one is being shown.</summary>
    public string? Language { get; set; }

    /// <summary>The width of a one-line text, before the object's scale.</summary>
    public float Width => Typography.Measure(Text, Size, Style, Language);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Hooks.Labels.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hooks.Labels.Remove(this);
    }
}
