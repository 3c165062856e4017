using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>The hold in the game menu that opens every scene and grants every collectible.</summary>
public sealed class UnlockGameController : ThreeSpotHold
{
    /// <summary>By level record, which is one less than the level's build index.</summary>
    private static readonly (int Record, int[] Ids)[] Collectibles =
        [(2, [0, 1]), (4, [0, 1, 2]), (6, [2, 1, 0, 3]), (8, [2, 1, 0, 3])];

    public static void UnlockAndReload()
    {
        var state = GameStateManager.instance;
        for (int index = SceneIndex.Intro; index <= SceneIndex.Outro; index++)
        {
            state.SetOpenedSceneStatus(index, true);
        }

        foreach (var (record, ids) in Collectibles)
        {
            Array.ForEach(ids, id => state.AddLevelCollectibleForTest(record, id));
        }

        SaveManager.instance.SaveGame();
        Stage.Load(SceneIndex.GameMenu);
    }

    protected override void OnHeld() => UnlockAndReload();
}
