namespace Apsis.Game.Puzzles;

/// <summary>One slot of a pickup target.</summary>
public sealed class PickupHolder : Component
{
    public required Sprite ActiveSprite { get; init; }

    public void SetActiveSprite() => Object.Get<SpriteView>().Sprite = ActiveSprite;
}
