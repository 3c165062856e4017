using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Holds a group of collectible icons for each button, and hides those of scenes that were never opened.</summary>
public sealed class SceneMenuCollectiblesLayout : Component
{
    /// <summary>The buttons, in the order of the groups.</summary>
    public required IReadOnlyList<SceneObject> MenuTriggers { get; init; }

    public List<SceneMenuCollectibles> ActiveCollectibles { get; } = [];

    protected override void OnStart()
    {
        var groups = Object.Children.Take(MenuTriggers.Count);
        foreach (var icon in groups.SelectMany(group => group.AllInChildren<SceneMenuCollectibles>()))
        {
            if (GameStateManager.instance.GetOpenedSceneStatus(icon.SceneIndex))
            {
                ActiveCollectibles.Add(icon);
            }
            else
            {
                icon.Object.SetActive(false);
            }
        }
    }
}
