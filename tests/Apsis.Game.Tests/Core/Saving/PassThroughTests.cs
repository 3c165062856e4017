namespace Apsis.Game.Tests.Core;

/// <summary>
/// A save that the format's peer wrote passes through a start and a close of the game unchanged, but for its version,
/// wherever the game has no need to change it.
/// </summary>
public sealed class PassThroughTests
{
    /// <summary>How long the scene is played, with no input, before the game is closed.</summary>
    private const float Stay = 3;

    private const string OlderVersion = "1.0.9";

    public static TheoryData<int> EveryScene => [.. Enumerable.Range(SceneIndex.Intro, SceneIndex.Outro)];

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void ASaveThatThePeerWroteComesBackAsItWasButForItsVersion(int scene)
    {
        var held = HeldAt(scene);
        using var game = HeadlessGame.StartAt(SceneIndex.Boot, save: Peer.Write(held));
        game.WaitUntil(() => Stage.BuildIndex == scene, 20);
        game.Wait(Stay);
        Assert.Equal(scene, Stage.BuildIndex);

        List<string> salvaged = [];
        var back = SaveReader.Read(game.Close(), salvaged.Add);

        Assert.NotEqual(OlderVersion, back.version);
        back.version = held.version;
        var (before, after) = (SaveCommand.Lines(held), SaveCommand.Lines(back));
        Assert.Equal(
            [],
            [.. before.Except(after).Select(line => $"went in: {line}"), .. after.Except(before).Select(line => $"came back: {line}")]);
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Salvaged from the save", StringComparison.Ordinal));
        Assert.Empty(salvaged);
    }

    /// <summary>
    /// What a player's save may hold at a scene, having played every scene before it: records of every family that the game
    /// writes in the scenes played, a spare scene record such as a later version might add, with a place that has no
    /// point, and an older version. The scene's own record holds what a first visit of that length leaves in it (the
    /// restart rotator, the rotators found on arrival), so that the start has nothing to record.
    /// </summary>
    private static GameState HeldAt(int scene)
    {
        var state = new GameState
        {
            version = OlderVersion,
            currentSceneIndex = scene,
            progressSceneIndex = scene,
            language = Languages.All[scene % Languages.All.Count],
        };
        for (int i = 0; i < SceneIndex.RecordCount; i++)
        {
            string? type = SceneTypes.Of(BuildList.Scenes[i].Path);
            state.LevelData.Add(i <= scene - 2 ? Played(i, type) : new() { SceneType = type });
            state.GameMenuData.gameMenuConnectorstates.Add(new() { connectorState = i < scene });
        }

        for (int i = 1; i < scene; i++)
        {
            state.LevelData[i].Opened = true;
            state.GameMenuData.gameMenuCollectibleStates.Add(
                new() { sceneIndex = i, collectibleIndex = i % 3, state = true, lineIsDone = i % 2 == 0 });
        }

        var spare = Played(SceneIndex.RecordCount, SceneTypes.Level);
        spare.levelID = "later";
        spare.objectsPos!.Add(new() { id = 3, pos = null });
        state.LevelData.Add(spare);

        var own = FirstVisit(scene);
        (own.Opened, own.Completed) = (scene > SceneIndex.Intro, false);
        AddEveryFamily(own, scene - 1);
        state.LevelData[scene - 1] = own;
        state.LevelData[scene].Opened = true;
        return state;
    }

    private static levelData FirstVisit(int scene)
    {
        using var game = HeadlessGame.StartAt(scene);
        game.Wait(Stay);
        return SaveReader.Read(game.Close()).LevelData[scene - 1];
    }

    /// <summary>The record of a scene that has been played through.</summary>
    private static levelData Played(int index, string? type)
    {
        var level = new levelData { SceneType = type, Completed = true };
        if (type == SceneTypes.Level)
        {
            (level.lastRotator, level.lastRotatorX, level.lastRotatorY) = (ObjectNames.RotatorStart, -index, 0.5f);
        }

        AddEveryFamily(level, index);
        return level;
    }

    /// <summary>Adds a record of every family that the game writes, keyed as no object of the game is.</summary>
    private static void AddEveryFamily(levelData level, int index)
    {
        int id = 7_000_000 + (index * 1000);
        var shade = new Color32Class { r = (byte)(20 * index), g = 160, b = 200, a = 255 };
        var (from, to) = (new Vector2(index, 2), new Vector2(9.5f, -3));
        level.connectorPointList.Add(
            new() { startX = from.X, startY = from.Y, endX = to.X, endY = to.Y, startColor = shade, endColor = shade });
        level.rotators.AddRange([new() { id = id + 1 }, new() { id = id + 2, enabled = true }]);
        level.rotatorsFound.Add(
            new() { id = id + 3, discovered = true, pos = new() { x = to.X, y = to.Y }, colorGroup = ColorGroup.Color9 });
        level.rotatorConnections.Add(
            new() { id = id + 3, connections = [new() { x = from.X, y = from.Y }, new() { x = to.X, y = to.Y, z = 1 }] });
        level.dropZones.Add(new() { id = id + 4, enabled = true, collectedItems = 3 });
        level.vulcanDoughs.Add(new() { id = $"Dough-kept-{index}", followRocket = true, targetToFollow = "Rocket" });
        level.bakeItButtons.Add(new() { id = "BakeItButton-kept", enabled = false });
        level.basicStatuses.Add(new() { id = id + 5, enabled = true });
        level.levelCollectibles.Add(new() { id = id + 8 });
        level.pickups.Add(new() { id = id + 6 });
        level.pickupUnLocks.Add(new() { id = id + 7, ItemsPickedUp = 2 });
    }
}
