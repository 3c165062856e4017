namespace Apsis.Game.Puzzles;

/// <summary>A sprite with a second picture for when the current flows.</summary>
public sealed class ElectricBirdActiveSprite : Component
{
    private Sprite? DefaultSprite;

    public required Sprite ActiveSprite { get; init; }

    public void SetActiveSprite() => Object.Get<SpriteView>().Sprite = ActiveSprite;

    public void SetDefaultSprite() => Object.Get<SpriteView>().Sprite = DefaultSprite;

    protected override void OnAwake() => DefaultSprite = Object.Get<SpriteView>().Sprite;
}
