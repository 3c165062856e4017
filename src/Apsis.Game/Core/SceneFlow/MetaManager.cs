namespace Apsis.Game.Core;

/// <summary>Records that a scene is finished and where the game goes next; then, once the screen is black, goes there.</summary>
public sealed class MetaManager : SceneService<MetaManager>
{
    private int currentSceneIndex;

    public static MetaManager instance => GetOrMake(nameof(MetaManager));

    public void prepareNext()
    {
        var state = GameStateManager.instance;

        // Nothing follows the outro, and a save that named a later scene could not be played.
        if (HandleSceneStatus() || Stage.BuildIndex == SceneIndex.Outro)
        {
            state.SetGoToGameMenu(true);
            return;
        }

        currentSceneIndex = Stage.BuildIndex + 1;
        state.setCurrentSceneIndex(currentSceneIndex);
        if (state.GetProgressSceneIndex() < currentSceneIndex)
        {
            Log.Info($"MetaManager - Updated ProgressSceneIndx to: {currentSceneIndex}");
            state.SetProgressSceneIndex(currentSceneIndex);
        }
    }

    /// <returns>Whether the scene had been completed before.</returns>
    public bool HandleSceneStatus()
    {
        var state = GameStateManager.instance;
        int index = Stage.BuildIndex;
        bool completedBefore = state.GetSceneCompleted(index);
        if (state.GetSceneType(index) == SceneTypes.Level && Stage.Find(ObjectNames.RotatorStart) is { } start)
        {
            state.setLastRotatorIDLevel(ObjectNames.RotatorStart, index);
            state.setLastRotatorPosLevel(index, start.Position.X, start.Position.Y);
        }

        state.SetSceneCompleted(index, true);
        string outcome = completedBefore ? " : Already Completed\t" : "  Is Now Completed";
        Log.Info($"sceneName: {Stage.BuildList[index].Path} -  sceneName: {index}{outcome}");
        return completedBefore;
    }

    /// <summary>Saves and leaves. The goal and the birds of a level may all ask in one frame; the scene changes once.</summary>
    public void moveNext()
    {
        SaveManager.instance.SaveGame();
        Stage.Load(SceneNames.Loading);
    }
}
