namespace Apsis.Platform;

/// <summary>Where particles are born and which way they fly, in the emitter's own space.</summary>
public sealed record EmitterShape
{
    /// <summary>
    /// Particles start this far out along their direction, less a random part of it up to <see cref="Thickness"/>.
    /// </summary>
    public float Radius { get; init; }

    /// <summary>0 uses only the rim, and 1 the whole disc.</summary>
    public float Thickness { get; init; } = 1;

    /// <summary>A centred rectangle over which the starting points are scattered as well.</summary>
    public Vector2 Box { get; init; }

    /// <summary>The middle of the directions, in degrees counter-clockwise from the x axis.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan of directions, in degrees.</summary>
    public float Spread { get; init; } = 360;

    internal (Vector2 Position, Vector2 Direction) Draw()
    {
        var direction = Maths.Direction(Direction + Spread * Chance.Between(-0.5f, 0.5f));
        float distance = Radius * Maths.Lerp(1, MathF.Sqrt(Chance.Between(0, 1)), Thickness);
        var scatter = Box * new Vector2(Chance.Between(-0.5f, 0.5f), Chance.Between(-0.5f, 0.5f));
        return (direction * distance + scatter, direction);
    }
}
