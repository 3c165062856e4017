using Apsis.Game.Core;

namespace Apsis.Playtest;

/// <summary>Reads from the saved state how far the player has come.</summary>
public static class Progress
{
    /// <summary>How many collectibles the saved state holds for a scene.</summary>
    public static int CollectiblesOf(int sceneIndex) =>
        RecordOf(sceneIndex).levelCollectibles.DistinctBy(taken => taken.id).Count();

    /// <summary>A number that changes whenever a puzzle, pickup or collectible record of the current level does.</summary>
    public static int Signature()
    {
        var level = RecordOf(GameStateManager.instance.getCurrentSceneIndex());
        var hash = new HashCode();
        hash.Add((level.rotators.Count, level.basicStatuses.Count, level.pickups.Count, level.levelCollectibles.Count));
        foreach (var target in level.pickupUnLocks)
        {
            hash.Add(target.ItemsPickedUp);
        }

        foreach (var zone in level.dropZones)
        {
            hash.Add(zone.collectedItems);
        }

        foreach (var dough in level.vulcanDoughs)
        {
            hash.Add((dough.enabled, dough.followRocket));
        }

        foreach (var button in level.bakeItButtons)
        {
            hash.Add(button.enabled);
        }

        return hash.ToHashCode();
    }

    private static levelData RecordOf(int sceneIndex) => GameStateManager.instance.gameState.LevelData[sceneIndex - 1];
}
