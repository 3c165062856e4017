using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Sorts the game menu's lines into those of earlier visits and those that are new on this one.</summary>
/// <remarks>Add it after the <see cref="MenuItemDrawLine"/> of its object, which has to find the buttons first.</remarks>
public sealed class DrawLineManager : Component
{
    protected override void OnStart()
    {
        var state = GameStateManager.instance;
        var SceneOpenState = state.GetAllOpenedSceneStatus();
        List<int> ScenesAlreadyConnected = [];
        List<int> ScenesToConnect = [];
        for (int line = 1; line + MenuLayout.FirstScene < SceneOpenState.Count; line++)
        {
            if (SceneOpenState[line + MenuLayout.FirstScene])
            {
                (state.getGameMenuConnectorState(line - 1) ? ScenesAlreadyConnected : ScenesToConnect).Add(line);
                state.setGameMenuConnectorState(line - 1);
            }
        }

        var menuItemDrawLine = Object.Get<MenuItemDrawLine>();
        ScenesAlreadyConnected.ForEach(menuItemDrawLine.SetupLine);
        ScenesToConnect.ForEach(menuItemDrawLine.SetupLineAnimation);
    }
}
