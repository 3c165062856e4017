namespace Apsis.Game.Core;

/// <summary>The hold that deletes the save and starts the game anew.</summary>
public sealed class DeleteSaveController : ThreeSpotHold
{
    public static void DeleteAndRestart()
    {
        SaveManager.instance.DeletePersistentData();
        Stage.Load(SceneIndex.Boot);
    }

    protected override void OnHeld() => DeleteAndRestart();
}
