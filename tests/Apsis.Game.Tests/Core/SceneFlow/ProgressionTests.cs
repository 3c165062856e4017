/*
 * Plays short headless games through finishing a scene, revisiting one and overlapping two screen
 * fades, then judges them by the save, the log and the raised events. Level builds the small scene
 * that the first two tests start from, and State reaches the singleton that a started game works
 * on, so it is used only after StartAt. The finishing test reads the save bytes back, so a change
 * that stays in memory and is not saved fails it.
 */
namespace Apsis.Game.Tests.Core;

public sealed class ProgressionTests
{
    private static GameStateManager State => GameStateManager.instance;

    /// <summary>
    /// Finishing scene 3 moves the current scene to 4, but a progress of 7 is not pulled back. A
    /// replay keeps 3 as current and leads to 13, as does finishing scene 11.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3, 4, 4, 4)]
    [InlineData(3, false, 7, 4, 7, 4)]
    [InlineData(3, true, 7, 3, 7, 13)]
    [InlineData(11, false, 11, 11, 11, 13)]
    public void AFinishedSceneIsSavedAndLeadsOnOnce(int scene, bool replay, int progress, int newCurrent, int newProgress, int next)
    {
        using var game = HeadlessGame.StartAt(scene, build: Level);
        State.SetSceneCompleted(scene, replay);
        State.SetProgressSceneIndex(progress);

        MetaManager.instance.prepareNext();
        MetaManager.instance.moveNext();
        // The repeated call must change nothing: the log still holds two "Save Game" lines, and
        // the scene does not advance twice.
        MetaManager.instance.moveNext();
        game.Step();

        var saved = SaveReader.Read(game.ReadSave()!);
        Assert.Equal(2, game.LogLines.Count(line => line == "Save Game"));
        Assert.Equal((newCurrent, newProgress), (saved.currentSceneIndex, saved.progressSceneIndex));
        var record = saved.LevelData[scene - 1];
        Assert.True(record.Completed);
        // Level puts the rotator at (5, 6) in both scenes, yet only scene 3 is expected to record
        // it, hence the Y of 6.
        Assert.Equal(scene == 3 ? ("RotatorStart", 6) : (null, 0), (record.lastRotator, record.lastRotatorY));

        Assert.Equal(SceneNames.Loading, Stage.BuildList[Stage.BuildIndex].Name);
        Assert.InRange(game.WaitUntil(() => Stage.BuildIndex == next, 3), 2, 2.1f);
        Assert.False(State.GetGoToGameMenu());
    }

    [Fact]
    public void OnlyTheFirstVisitIsAStart()
    {
        using var first = HeadlessGame.StartAt(3, build: Level);
        Assert.Contains("Analytics: Levelstart levelnumber=3", first.LogLines);

        using var second = HeadlessGame.StartAt(3, save: first.Close(), build: Level);
        Assert.Contains("Analytics: Levelrestarted levelnumber=3", second.LogLines);
    }

    [Fact]
    public void OverlappingFadesEachReportTheirOwnEnd()
    {
        using var game = HeadlessGame.Of(scene => Screen.AddFader(scene));
        var overlay = Stage.Find<Overlay>()!;
        var ends = new List<(float Alpha, int Frame)>();
        int start = Clock.Frame;
        void Ended(float alpha) => ends.Add((alpha, Clock.Frame - start));
        EventManager.onScreenFaderEnd += Ended;
        try
        {
            game.Wait(0.5f);
            // Raised while the first fade is still running. Each end must carry its own target:
            // alpha 0 at frame 31, then 1 at frame 166.
            EventManager.RaiseEvent_ScenePrepareEnd();
            game.Step(2);
            Assert.InRange(overlay.Alpha, 0.45f, 0.55f);
            game.Wait(5);
        }
        finally
        {
            // The event is static, so a handler left behind by a failed assertion would go on
            // hearing later tests.
            EventManager.onScreenFaderEnd -= Ended;
        }

        Assert.Equal([(0, 31), (1, 166)], ends);
        Assert.Equal(1, overlay.Alpha);
    }

    private static void Level(Scene scene)
    {
        scene.Add("Level").Add(new LevelStart());
        scene.Add(ObjectNames.RotatorStart, new Vector2(5, 6));
    }
}
