using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>The scene list's button that deletes the save and starts the game anew.</summary>
public sealed class ListSceneButtonClicked : Component
{
    public void deleteSaveFile() => DeleteSaveController.DeleteAndRestart();
}
