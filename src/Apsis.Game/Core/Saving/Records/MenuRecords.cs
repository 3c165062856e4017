namespace Apsis.Game.Core;

/// <summary>What the game menu has already shown.</summary>
[Serializable]
public sealed class gameMenuData
{
    public List<GameMenuConnectorstate> gameMenuConnectorstates = [];
    public List<GameMenuCollectibleState> gameMenuCollectibleStates = [];
}

/// <summary>Whether the menu's line to one scene has been drawn.</summary>
[Serializable]
public sealed class GameMenuConnectorstate
{
    public bool connectorState;
}

/// <summary>A collectible's mark in the menu: whether it is lit, and whether its line has been drawn.</summary>
[Serializable]
public sealed class GameMenuCollectibleState
{
    public int sceneIndex;
    public int collectibleIndex;
    public bool state;
    public bool lineIsDone;
}
