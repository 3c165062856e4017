using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>A spot of the hold that unlocks the whole game.</summary>
public sealed class GameMenuUnlockGame : HoldSpot
{
    private UnlockGameController TheUnlockGameController = null!;

    protected override ThreeSpotHold Controller => TheUnlockGameController;

    protected override void OnStart() =>
        TheUnlockGameController = Stage.Get(ObjectNames.UnlockGameController).Get<UnlockGameController>();
}
