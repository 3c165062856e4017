namespace Apsis.Game.Scenes;

/// <summary>Brings the stripes to rest when the long fall is over.</summary>
public sealed class Narrative6Controler : Component
{
    public required SceneObject stripes { get; init; }

    protected override void OnStart() => CallAfter(62, slowDownStripes);

    private void slowDownStripes()
    {
        var scroll = stripes.Get<NarativeScrollTexture>();
        Tweens.Number(this, scroll.scrollSpeed, 0, 2, speed => scroll.scrollSpeed = speed)
            .WithEase(Ease.Linear)
            .OnComplete(() => scroll.active = false);
    }
}
