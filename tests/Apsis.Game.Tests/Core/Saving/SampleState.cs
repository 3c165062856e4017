/*
 * Builds one fixed, richly filled state and turns states into text, so that tests can compare them
 * by content. Tests of the save format rely on its exact values, and a stored save file is
 * compared with it, so a changed value here has to be matched there.
 */
using System.Text.Json;

namespace Apsis.Game.Tests.Core;

/// <summary>A state that holds every kind of record, and a way to compare two states.</summary>
internal static class SampleState
{
    /// <summary>
    /// The serializer skips public fields by default, and a difference in a skipped field would go
    /// unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    /// <summary>
    /// Order within lists counts, but spare list capacity and shared references don't. A NaN or an
    /// infinity makes the serializer throw, so only finite states can be described.
    /// </summary>
    public static string Describe(object state) => JsonSerializer.Serialize(state, AllFields);

    public static GameState Make()
    {
        var state = new GameState { currentSceneIndex = 5, progressSceneIndex = 7, gotoGameMenu = true, language = "ja-JP" };
        // Records 0 to 7 are opened and 0 to 5 completed; the salvage tests expect 7 in place of a
        // scene number that is out of range.
        for (var i = 0; i < 12; i++)
        {
            state.LevelData.Add(new levelData
            {
                SceneType = i % 2 == 1 ? "Levels" : "Narrative",
                Opened = i <= 7,
                Completed = i < 6,
            });
            state.GameMenuData.gameMenuConnectorstates.Add(new() { connectorState = i < 4 });
        }

        state.GameMenuData.gameMenuCollectibleStates.Add(new() { sceneIndex = 3, collectibleIndex = 1, state = true });
        var level = state.LevelData[4];
        (level.lastRotator, level.lastRotatorX, level.lastRotatorY) = ("Influence:12:-4", 12.25f, -4.5f);
        var rose = new Color32Class { r = 233, g = 160, b = 200, a = 255 };
        level.connectorPointList.Add(new() { startX = 1, startY = 2, endX = -3.5f, endZ = 6, startColor = rose, endColor = rose });
        level.rotators.AddRange([new() { id = 1012 }, new() { id = -275, enabled = true }]);
        level.rotatorsFound.Add(new()
        {
            id = 7,
            discovered = true,
            pos = new() { x = 1, y = -2 },
            colorGroup = ColorGroup.Color13,
        });
        level.rotatorsFound.Add(new() { id = 8, colorGroup = ColorGroup.Color2 });
        level.rotatorConnections.Add(new() { id = 9, connections = [new() { x = 1, y = 2, z = 3 }, new() { x = 4 }] });
        level.dropZones.Add(new() { id = 10, enabled = true, collectedItems = 3 });
        // These 9 characters take 12 bytes in UTF-8, which tells a byte count from a character
        // count.
        level.vulcanDoughs.Add(new() { id = "Dough é 星", followRocket = true, targetToFollow = "Rocket" });
        // A length of 130 is above 127, so its prefix in the binary format takes two bytes.
        level.bakeItButtons.Add(new() { id = new string('b', 130), enabled = true });
        level.basicStatuses.Add(new() { id = 989, enabled = true });
        level.levelCollectibles.Add(new() { id = 2 });
        level.pickups.Add(new() { id = 11, gameMenuId = 4 });
        level.pickupUnLocks.Add(new() { id = 12, ItemsPickedUp = 5 });
        level.rupturables!.Add(new() { id = 1.5f, enabled = true });
        level.objectsPos!.Add(new() { id = 2.5f, pos = new() { x = 8 } });
        return state;
    }
}
