using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>Gives a scene that has no saved record a throwaway one, so that its objects leave the current level's alone.</summary>
public sealed class ScratchRecords : Component
{
    private GameStateManager state = null!;

    protected override void OnEnable()
    {
        state = GameStateManager.instance;
        state.StandIn = new levelData();
    }

    protected override void OnDisable() => state.StandIn = null;
}
