/*
 * Remembers which connectors and collectible marks the menu has shown, in GameMenuData and not in
 * a scene's record. Connector states are made ahead and reached by position, but a collectible's
 * mark must first be created: until then its getters give false and its setters do nothing.
 */
namespace Apsis.Game.Core;

// What the game menu has already drawn and lit.
public sealed partial class GameStateManager
{
    private List<GameMenuCollectibleState> Marks => gameState.GameMenuData.gameMenuCollectibleStates;

    public bool getGameMenuConnectorState(int index) => gameState.GameMenuData.gameMenuConnectorstates[index].connectorState;

    public void setGameMenuConnectorState(int index) => gameState.GameMenuData.gameMenuConnectorstates[index].connectorState = true;

    /// <summary>
    /// Does not look for an existing mark: a second one for the same pair stays hidden behind the
    /// first, which the lookups find.
    /// </summary>
    public void createGameMenuCollectibleState(int SceneIndex, int CollectibleIndex) =>
        Marks.Add(new() { sceneIndex = SceneIndex, collectibleIndex = CollectibleIndex });

    /// <summary>The mark's place in the list, or -1.</summary>
    public int findGameMenuCollectibleState(int SceneIndex, int CollectibleIndex) =>
        Marks.FindIndex(mark => mark.sceneIndex == SceneIndex && mark.collectibleIndex == CollectibleIndex);

    public bool getGameMenuCollectibleState(int SceneIndex, int CollectibleIndex) =>
        Mark(SceneIndex, CollectibleIndex)?.state ?? false;

    public void setGameMenuCollectibleState(int SceneIndex, int CollectibleIndex) =>
        Mark(SceneIndex, CollectibleIndex)?.state = true;

    public bool getGameMenuCollectibleLineState(int SceneIndex, int CollectibleIndex) =>
        Mark(SceneIndex, CollectibleIndex)?.lineIsDone ?? false;

    public void setGameMenuCollectibleLineState(int SceneIndex, int CollectibleIndex) =>
        Mark(SceneIndex, CollectibleIndex)?.lineIsDone = true;

    /// <summary>
    /// A missing mark gives index -1, for which ElementAtOrDefault returns null instead of
    /// throwing.
    /// </summary>
    private GameMenuCollectibleState? Mark(int sceneIndex, int collectibleIndex) =>
        Marks.ElementAtOrDefault(findGameMenuCollectibleState(sceneIndex, collectibleIndex));
}
