namespace Apsis.Game.Flight;

/// <summary>Carries a trigger along with the rocket; pickups know the rocket by this object's name.</summary>
public sealed class RocketPickupCollider : Component
{
    public required SceneObject rocket { get; init; }

    // Without this, it would spend its first steps where the scene put it, and gather what lies there after a restart.
    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        Object.Position = rocket.Position.WithZ(0);
        Object.Rotation = rocket.Rotation;
    }
}
