namespace Apsis.Platform;

/// <summary>An upright box in space, centred on its object, that presses can be tested against. It makes no contacts.</summary>
public sealed class TouchVolume : Component
{
    private static readonly List<TouchVolume> Running = [];

    public required Vector3 Size { get; init; }

    private Vector3 Extent => Vector3.Abs(Size * Object.WorldScale) / 2;

    /// <summary>The first volume on the line that runs along z from a point to a depth.</summary>
    public static TouchVolume? Cast(Vector3 from, float toZ) => Running
        .Where(volume => volume.IsMetBy(from, toZ))
        .MinBy(volume => MathF.Abs(volume.Object.Position.Z - from.Z) - volume.Extent.Z);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Object.Position), Extent);

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    private bool IsMetBy(Vector3 from, float toZ) =>
        Contains(from.WithZ(Math.Clamp(Object.Position.Z, MathF.Min(from.Z, toZ), MathF.Max(from.Z, toZ))));
}
