namespace Apsis.Game.Scenes;

/// <summary>A text that appears for good once the view has travelled far enough.</summary>
public sealed class IntroTextFadeIn : Component
{
    private Camera camera = null!;
    private bool FadeIn;

    /// <summary>
    /// The world x to pass. The object's position is read as pixels, so for a text in the world it is a point
    /// near the view's left edge that has to pass it.
    /// </summary>
    public required int Xpos { get; init; }

    protected override void OnStart() => camera = Camera.Main;

    protected override void OnFrame()
    {
        if (!FadeIn && camera.ScreenToWorld(Object.Position.XY()).X > Xpos)
        {
            FadeIn = true;
            Object.Get<Label>().FadeTo(1, 2);
        }
    }
}
