namespace Apsis.Platform;

/// <summary>
/// Something that is drawn while it is enabled: by draw layer, then order, then far to near, then in the order made.
/// Below a <see cref="ScreenCanvas"/> its units are pixels and it is drawn after all cameras.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>The visuals to draw, unsorted. Those that were just disabled are null.</summary>
    public static ReadOnlySpan<Visual?> Shown => Hooks.Visuals.Members;

    public DrawLayer DrawLayer { get; set; }

    public int Order { get; set; }

    /// <summary>Multiplies whatever colours the visual has of its own.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light to what lies below instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    public bool IsOnScreenCanvas { get; private set; }

    protected internal override void OnEnable()
    {
        IsOnScreenCanvas = Object.FindInParents<ScreenCanvas>() is not null;
        Hooks.Visuals.Add(this);
    }

    protected internal override void OnDisable() => Hooks.Visuals.Remove(this);
}
