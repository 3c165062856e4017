using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>
/// Keeps a level's bombs, drops one from the rocket when it touches a shell, and takes it back after the explosion.
/// </summary>
public sealed class BombManager : Component
{
    private const float DropSpeed = 6;

    private Pool bombs = null!;

    public required SceneObject rocket { get; init; }

    public required Template bomb { get; init; }

    public int pooledAmount { get; init; } = 5;

    protected override void OnEnable()
    {
        EventManager.OnBombDropEvent += createBomb;
        EventManager.OnBombExploded += destroyBomb;
    }

    protected override void OnDisable()
    {
        EventManager.OnBombDropEvent -= createBomb;
        EventManager.OnBombExploded -= destroyBomb;
    }

    protected override void OnStart() => bombs = new Pool(bomb, pooledAmount);

    private void createBomb(SceneObject rotator, PhysicalObject physicalObject)
    {
        if (bombs.Take() is not { } dropped)
        {
            return;
        }

        dropped.Get<BombController>().setBombId(bombs.Copies.TakeWhile(copy => copy != dropped).Count());
        dropped.Position = rocket.Position;
        var body = dropped.Get<BombPhysicalObject>();
        body.setRotation(rocket.Rotation.Z, rocket.Forward);
        body.Launch(rocket.Up.XY(), DropSpeed);
    }

    /// <summary>Only the bomb that went off: any other is still needed by a shell that takes no second touch.</summary>
    private void destroyBomb(SceneObject rotator, PhysicalObject physicalObject) =>
        physicalObject.Object.Get<BombController>().destroyBomb();
}
