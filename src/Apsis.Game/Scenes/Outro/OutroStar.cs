/*
 * Each fade starts the other when it completes, so after the first dimming the star repeats a
 * ten-second cycle between alpha 1 and 0.4.
 */
namespace Apsis.Game.Scenes;

/// <summary>A star that dims and brightens without end.</summary>
public sealed class OutroStar : Component
{
    protected override void OnStart() => FadeOut();

    private void FadeOut()
    {
        Log.Info("fade out");
        Object.Get<SpriteView>().FadeTo(0.4f, 5).OnComplete(FadeIn);
    }

    private void FadeIn()
    {
        Log.Info("fade in");
        Object.Get<SpriteView>().FadeTo(1, 5).OnComplete(FadeOut);
    }
}
