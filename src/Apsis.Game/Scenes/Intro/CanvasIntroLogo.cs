namespace Apsis.Game.Scenes;

/// <summary>Sizes the rectangle of the image on its object to a fixed share of the main camera's view.</summary>
public sealed class CanvasIntroLogo : Component
{
    private const float ShareOfView = 0.03f;

    protected override void OnStart() => Object.Get<Image>().Size = Camera.Main.ViewSize * ShareOfView;
}
