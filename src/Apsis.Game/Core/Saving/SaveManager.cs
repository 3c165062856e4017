namespace Apsis.Game.Core;

/// <summary>Carries the state of <see cref="GameStateManager"/> to and from the save file.</summary>
public sealed class SaveManager : SceneService<SaveManager>
{
    public const string fileNameForPersistentData = "savegame.qxo";

    private readonly SaveFile file = new(Runtime.Host.Data, fileNameForPersistentData);

    public static SaveManager instance => GetOrMake(nameof(SaveManager));

    public string savePath { get; } = Runtime.Host.Data.Path + "/";

    public bool isReady { get; private set; }

    public bool GetIsReady() => isReady;

    public void SaveGame()
    {
        var manager = GameStateManager.instance;
        if (!manager.MayBeSaved)
        {
            Log.Warning($"Not saved, because {savePath}{fileNameForPersistentData} has not been read");
            return;
        }

        Log.Info("Save Game");
        file.Write(manager.gameState);
    }

    public void LoadGame()
    {
        var manager = GameStateManager.instance;
        manager.MayBeSaved = file.TryRead(out var saved);
        if (saved is not null)
        {
            manager.setGameStateData(saved);
        }

        isReady = true;
    }

    public void DeletePersistentData()
    {
        if (file.Delete())
        {
            Log.Info("Deleted the save");
            GameStateManager.instance.DeleteGameState();
            GameStateManager.instance.MayBeSaved = true;
        }
    }
}
