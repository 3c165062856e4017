using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Sways a crown from side to side about the world's upright.</summary>
public sealed class treeTop : Component
{
    public required int minRot { get; init; }

    public required int maxRot { get; init; }

    protected override void OnStart() => Sway();

    private void Sway()
    {
        // A quaternion and its negative are the same turn, and only the one with a positive w tells the side by its z.
        // A sway from one side to the other often ends on the negative one, and z alone would then send the crown
        // to the side where it already is, to stand still for a whole sway.
        float currentRot = Object.Rotation.Z * MathF.Sign(Object.Rotation.W);
        Object.RotateTo(currentRot > 0 ? minRot : maxRot, Helper.GenerateRandom(3, 5)).OnComplete(Sway);
    }
}
