using Apsis.Rendering;

namespace Apsis.Desktop;

/// <summary>Has idle cores do, ahead of time, what would otherwise hold up a picture.</summary>
internal static class WarmUp
{
    /// <summary>
    /// Builds a throwaway copy of the first scene to learn its sprites, and sets about rasterising them. The game must not
    /// start before the task is done.
    /// </summary>
    public static Task FirstScene(SceneDefinition definition)
    {
        SvgRasteriser.WarmUpInBackground();
        return Task.Run(() =>
        {
            EarlySprites.Begin(Scene.Build(definition, buildIndex: 0).Sprites);
            Fonts.Bundled.WarmUp();
        });
    }
}
