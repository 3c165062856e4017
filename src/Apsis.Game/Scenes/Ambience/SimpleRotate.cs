namespace Apsis.Game.Scenes;

/// <summary>Spins its object from a random angle: about the chosen axis, or about all three when none is chosen.</summary>
public sealed class SimpleRotate : Component
{
    private const float DegreesPerSecond = 23.5f;

    public bool rotate2D { get; init; }

    public bool onlyYAxis { get; init; }

    public bool onlyXAxis { get; init; }

    public bool onlyZAxis { get; init; }

    private Vector3 Axes => this switch
    {
        { onlyYAxis: true } => Vector3.UnitY,
        { onlyXAxis: true } => Vector3.UnitX,
        { onlyZAxis: true } or { rotate2D: true } => Vector3.UnitZ,
        _ => Vector3.One,
    };

    protected override void OnStart() => Object.Rotate(0, 0, Chance.Whole(0, 90));

    protected override void OnFrame()
    {
        var turn = Axes * (DegreesPerSecond * Clock.FrameTime);
        Object.Rotate(turn.X, turn.Y, turn.Z);
    }
}
