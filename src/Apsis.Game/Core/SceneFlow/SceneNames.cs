namespace Apsis.Game.Core;

/// <summary>The scenes that are opened by name.</summary>
public static class SceneNames
{
    public const string Loading = "loadScene";
    public const string GameMenu = "sceneMenu";
}
