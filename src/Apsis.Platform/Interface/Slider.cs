namespace Apsis.Platform;

/// <summary>
/// A bar, centred on its object and filled from the left in its <see cref="Visual.Color"/>.
/// A <see cref="Button"/> on the same object lets the player drag it.
/// </summary>
public sealed class Slider : Visual
{
    public required Vector2 Size { get; init; }

    /// <summary>The value of a full bar; an empty one is 0.</summary>
    public float Max { get; init; } = 1;

    public Color TrackColor { get; init; } = Color.White.WithAlpha(0.2f);

    public Action? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>The filled part, from 0 to 1.</summary>
    public float Fraction => Maths.Clamp01(Value / Max);

    protected internal override void OnAwake() =>
        Object.Find<Button>()?.Dragged = point => Value = Maths.Lerp(0, Max, point.X / Size.X + 0.5f);
}
