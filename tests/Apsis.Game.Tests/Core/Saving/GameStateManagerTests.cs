/*
 * Checks how the state manager maps its calls onto the records of a save: which scene record a
 * call lands in, what is read where no record exists, what the intro ignores, and how an older
 * save is upgraded. The tests start a headless game, call the setters and read back through the
 * getters or the raw state. The first test also closes its game and starts another from the
 * returned bytes, so it covers what survives saving.
 */
namespace Apsis.Game.Tests.Core;

public sealed class GameStateManagerTests
{
    /// <summary>
    /// Looked up on each use, so calls after a second start go to the instance that is current
    /// then.
    /// </summary>
    private static GameStateManager State => GameStateManager.instance;

    [Fact]
    public void ASceneKeepsItsOpenedFlagInItsOwnRecordAndTheRestInTheOneBefore()
    {
        using var game = HeadlessGame.StartAt(3, build: _ => { });
        State.SetOpenedSceneStatus(3, true);
        State.SetSceneCompleted(3, true);
        State.setLastRotatorPosLevel(3, 4, 5);
        State.AddLevelCollectible(1);
        State.AddLevelCollectibleForTest(4, 2);
        State.setRotatorConnection(7, Vector3.UnitX);
        State.setRotatorConnection(7, Vector3.UnitY);
        State.setConnectorPoints(Vector3.UnitX, Vector3.UnitZ, Color.Hex(0xff0000), Color.Hex(0x102030));

        using var resumed = HeadlessGame.StartAt(3, save: game.Close(), build: _ => { });
        var records = State.gameState.LevelData;
        Assert.Equal(["Boot", "Levels", "Narrative", "Levels"], records.Take(4).Select(record => record.SceneType));
        // For scene 3 the opened flag lands at index 3 and the completed flag at index 2, and no
        // earlier record has either.
        Assert.Equal((3, 2), (records.FindIndex(record => record.Opened), records.FindIndex(record => record.Completed)));
        Assert.Equal((5, 1), (records[2].lastRotatorY, records[2].levelCollectibles.Single().id));
        // Added under 4 but found under 5: the adding call takes the record's index, the reading
        // call the scene, which is one higher.
        Assert.True(State.GetLevelCollectible(5, 2));
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], State.getRotatorConnection(7));
        Assert.Equal([(Vector3.UnitX, Vector3.UnitZ)], State.getConnectorPoints());
        Assert.Equal(Color.Hex(0x102030), State.GetConnectorEndColor(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => State.SetSceneCompleted(0, true));
    }

    [Fact]
    public void MissingRecordsReadAsUntouchedAndTheFirstRecordOfAKeyStaysInForce()
    {
        using var game = HeadlessGame.StartAt(3, build: _ => { });
        // With no record, rotators, pickups and buttons read as true, but statuses, drop zones and
        // doughs as false.
        Assert.True(State.getRotatorState(5) && State.getBasicPickupState(5) && State.getBakeItButtonState("a"));
        Assert.False(State.getBasicStatusState(5) || State.getDropZoneState(5) || State.getVulcanDoughState("a"));

        State.setRotator(5, false);
        State.setRotator(5, true);
        State.setRotatorFound(5, true, Vector2.One, ColorGroup.Color2);
        State.setRotatorFound(5, false, Vector2.Zero, ColorGroup.Color3);
        State.SetPickupUnLock(5, 2);

        Assert.False(State.getRotatorState(5));
        Assert.Contains(
            "<color=red>GameStateManager: setRotator with id 5 AND enabled = True already exist!</color>", game.LogLines);
        Assert.Equal(ColorGroup.Color2, Assert.Single(State.getAllRotatorsFound()).colorGroup);
        Assert.False(State.FindPickupUnlock(5));
    }

    [Fact]
    public void TheIntroRemembersNoLinesStatusesCollectiblesOrRestartPoint()
    {
        using var game = HeadlessGame.StartAt(1, build: _ => { });
        // The whole state is compared as text, so a trace left in any record would show.
        string before = SampleState.Describe(State.gameState);

        State.setBasicStatus(1, true);
        State.setConnectorPoints(Vector3.One, Vector3.Zero, Color.White, Color.White);
        State.setRotatorConnection(1, Vector3.One);
        State.AddLevelCollectible(1);
        State.AddLevelCollectibleForTest(2, 1);
        State.setLastRotatorIDLevel("a", 1);
        State.setLastRotatorPosLevel(1, 2, 3);

        Assert.Equal(before, SampleState.Describe(State.gameState));
    }

    [Theory]
    [InlineData("1.0.6", "not-set")]
    [InlineData("1.0.7", "not-set")]
    [InlineData("1.1.0", "ja-JP")]
    public void AnOlderSaveIsBroughtUpToDate(string version, string language)
    {
        using var game = HeadlessGame.Of(_ => { });
        // The sample holds ja-JP and progress 7: versions 1.0.6 and 1.0.7 lose the language, 1.1.0
        // keeps it, and progress stays in all three.
        var old = SampleState.Make();
        old.version = version;

        State.setGameStateData(old);

        Assert.Equal(("1.1.1", language, 7), (State.GetGameVersion(), State.GetGameLanguage(), State.GetProgressSceneIndex()));
    }
}
