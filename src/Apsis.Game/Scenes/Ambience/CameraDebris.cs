namespace Apsis.Game.Scenes;

/// <summary>A speck that drifts in from anywhere along one edge of the view.</summary>
public sealed class CameraDebris : EdgeEmitter
{
    public required float minParticleSize { get; init; }

    public required float maxParticleSize { get; init; }

    protected override float Clearance => 0.01f;

    protected override float NextSize() => Chance.Between(minParticleSize, maxParticleSize);

    protected override void OnPlaced(Vector2 outward)
    {
        var alongEdge = Vector2.One - Vector2.Abs(outward);
        TheParticleSystem.Shape = TheParticleSystem.Shape with { Box = alongEdge * MainCamera.ViewSize / Object.WorldScale.XY() };
    }
}
