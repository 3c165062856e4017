using System.Runtime.CompilerServices;

namespace Apsis.Game.Tests.Core;

/// <summary>
/// The saves that .ci/check-saves starts the real game from, as the format's peer writes them. They are kept beside this
/// file, so that the check needs no test run; set APSIS_REWRITE_SAVES=1 to write them again after changing them here.
/// </summary>
public sealed class WindowSaveTests
{
    public const string Tide = "tide-in-japanese.qxo";
    public const string Ember = "ember-restarting-nowhere.qxo";

    private static readonly string[] SceneTypes =
        ["Boot", "Levels", "Narrative", "Levels", "Narrative", "Levels", "Narrative", "Levels", "Narrative", "Levels", "Narrative", "Outro"];

    [Theory]
    [InlineData(Tide)]
    [InlineData(Ember)]
    public void TheKeptSaveIsWhatThePeerWrites(string name)
    {
        byte[] bytes = Peer.Write(name == Tide ? TideInJapanese() : EmberRestartingNowhere());
        string kept = Path.Combine(Folder(), name);
        if (Environment.GetEnvironmentVariable("APSIS_REWRITE_SAVES") == "1")
        {
            File.WriteAllBytes(kept, bytes);
        }

        Assert.Equal(bytes, File.ReadAllBytes(kept));
    }

    [Fact]
    public void TheSaveInTideLosesOnlyTheRestartThatIsNowhere()
    {
        List<string> lines = [];
        var state = SaveReader.Read(Peer.Write(TideInJapanese()), lines.Add);

        Assert.Equal((7, 7, "ja-JP", 13), (state.currentSceneIndex, state.progressSceneIndex, state.language, state.LevelData.Count));
        Assert.Contains("the restart rotator of LevelData[4] is forgotten", Assert.Single(lines));
        var expected = TideInJapanese();
        (expected.LevelData[4].lastRotator, expected.LevelData[4].lastRotatorX, expected.LevelData[4].lastRotatorY) = (null, 0, 0);
        Assert.Equal(SampleState.Describe(expected), SampleState.Describe(state));
    }

    /// <summary>
    /// Tide in Japanese, after Ember and Dusk: every family of records, some members null, a restart in Dusk that is
    /// nowhere, and a thirteenth scene record such as a later version might add.
    /// </summary>
    private static GameState TideInJapanese()
    {
        var state = Fresh(scene: 7);
        state.language = "ja-JP";
        for (int i = 0; i <= 7; i++)
        {
            state.GameMenuData.gameMenuConnectorstates[i].connectorState = true;
        }

        state.GameMenuData.gameMenuCollectibleStates.AddRange(
        [
            new() { sceneIndex = 3, collectibleIndex = 0, state = true, lineIsDone = true },
            new() { sceneIndex = 5, collectibleIndex = 2, state = true },
        ]);

        var ember = state.LevelData[2];
        (ember.lastRotator, ember.lastRotatorX, ember.lastRotatorY) = ("RotatorStart", -2, 0.5f);
        var rose = new Color32Class { r = 233, g = 160, b = 233, a = 255 };
        ember.connectorPointList.Add(new() { startX = 10, startY = 2, endX = 18.5f, endY = -3, startColor = rose, endColor = rose });
        ember.rotators.Add(new() { id = 1_112_003 });
        ember.rotatorsFound.Add(new() { id = 1_104_002, discovered = true, pos = new() { x = 18.5f, y = -3 } });
        ember.rotatorConnections.Add(new() { id = 1_104_002, connections = [new() { x = 10, y = 2 }] });
        ember.basicStatuses.Add(new() { id = 1_120_001, enabled = true });
        ember.levelCollectibles.Add(new() { id = 0 });
        ember.objectsPos!.Add(new() { id = 3, pos = null });
        ember.rupturables!.Add(new() { id = 1.5f, enabled = true });

        var dusk = state.LevelData[4];
        (dusk.lastRotator, dusk.lastRotatorX, dusk.lastRotatorY) = ("PhysicalInfluence_Rotator:96:12", float.NaN, 12);
        dusk.pickups.Add(new() { id = 1_130_004 });
        dusk.pickupUnLocks.Add(new() { id = 1_131_000, ItemsPickedUp = 2 });
        dusk.dropZones.Add(new() { id = 1_140_000, enabled = true, collectedItems = 3 });
        dusk.vulcanDoughs.Add(new() { id = "Dough-1", followRocket = true, targetToFollow = null });
        dusk.bakeItButtons.Add(new() { id = "BakeItButton", enabled = true });

        state.LevelData.Add(new() { Opened = true, SceneType = "Levels", levelID = "later" });
        return state;
    }

    /// <summary>Ember, whose saved restart rotator is far from anything that the level has.</summary>
    private static GameState EmberRestartingNowhere()
    {
        var state = Fresh(scene: 3);
        state.language = "en-US";
        var ember = state.LevelData[2];
        (ember.lastRotator, ember.lastRotatorX, ember.lastRotatorY) = ("PhysicalInfluence_Rotator:500:500", 500, 500);
        return state;
    }

    /// <summary>A state at the start of a scene, with every scene before it opened and completed.</summary>
    private static GameState Fresh(int scene)
    {
        var state = new GameState { currentSceneIndex = scene, progressSceneIndex = scene };
        for (int i = 0; i < SceneTypes.Length; i++)
        {
            state.LevelData.Add(new() { SceneType = SceneTypes[i], Opened = i is > 0 && i <= scene, Completed = i < scene - 1 });
            state.GameMenuData.gameMenuConnectorstates.Add(new());
        }

        return state;
    }

    private static string Folder([CallerFilePath] string source = "") => Path.GetDirectoryName(source)!;
}
