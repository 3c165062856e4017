using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>The developers' panel that opens any scene.</summary>
public sealed class ListScenes : Component
{
    public void loadScene(string sceneName)
    {
        int index = Stage.IndexOf(sceneName);

        // Objects keep their records in the current scene, which would otherwise be whichever one was played last.
        if (SceneIndex.IsPlayable(index))
        {
            GameStateManager.instance.setCurrentSceneIndex(index);
        }

        Stage.Load(index);
    }

    protected override void OnDisable() => Tweens.KillAll();
}
