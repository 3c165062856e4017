namespace Apsis.Game.Core;

/// <summary>Carries the state of <see cref="GameStateManager"/> to and from the save file.</summary>
public sealed class SaveManager : SceneService<SaveManager>
{
    public const string fileNameForPersistentData = "savegame.qxo";

    private static SaveFile? runsFile;

    public static SaveManager instance => GetOrMake(nameof(SaveManager));

    /// <summary>
    /// The run's one save file. Every scene has a manager of its own, but they all share it, so that saves made in any
    /// scene, and on any thread, reach the folder in order.
    /// </summary>
    public static SaveFile File => runsFile is { } file && file.Folder == Runtime.Host.Data
        ? file
        : runsFile = new SaveFile(Runtime.Host.Data, fileNameForPersistentData, Runtime.Host.Device.Tell);

    public string savePath { get; } = Runtime.Host.Data.Path + "/";

    public bool isReady { get; private set; }

    public bool GetIsReady() => isReady;

    /// <summary>
    /// What a pause would save now, encoded, when the records differ from the file; null when they don't, or when nothing
    /// may be stored. The caller stores it, on whichever thread suits it.
    /// </summary>
    public static EncodedSave? EncodeChanges()
    {
        if (File.EncodeChanges(GameStateManager.instance.gameState) is not { } save)
        {
            return null;
        }

        Log.Info("Save Game");
        return save;
    }

    /// <summary>Saves now, when anything may be stored (<see cref="SaveFile.MayStore"/>).</summary>
    public void SaveGame()
    {
        if (File.Encode(GameStateManager.instance.gameState) is { } save)
        {
            Log.Info("Save Game");
            File.Store(save);
        }
    }

    public void LoadGame()
    {
        if (File.TryRead(out var saved) && saved is not null)
        {
            GameStateManager.instance.setGameStateData(saved);
        }

        isReady = true;
    }

    public void DeletePersistentData()
    {
        if (File.Delete())
        {
            Log.Info("Deleted the save");
            GameStateManager.instance.DeleteGameState();
        }
    }
}
