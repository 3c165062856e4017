/*
 * Drives the boot scene through its language panel, its notice and the reading, deleting and
 * failing of saves. Save bytes travel between games: Close returns them, a data folder or the save
 * argument hands them to the next game, and SaveReader decodes them for the checks. Tests that
 * care about the time before the save is read build the HeadlessGame themselves and open the boot
 * scene later. PanelIsOpen and Notice look at the static Stage, so they answer for the game
 * started last.
 */
using Apsis.Desktop;

namespace Apsis.Content.Tests.Menus;

public sealed class BootSceneTests
{
    private const string SaveName = SaveManager.fileNameForPersistentData;

    /// <summary>
    /// The English notice has several wordings, so a test accepts any one of these.
    /// </summary>
    private static readonly string[] English =
        ["Use headphones and drift away", "Relax and use headphones", "Calm down and use headphones"];

    private static bool PanelIsOpen => Stage.Find("Panel") is not null;

    /// <summary>
    /// Needs a LoadGameScript on the stage, so read it before the game moves on from the boot
    /// scene.
    /// </summary>
    private static Label Notice => Stage.Find<LoadGameScript>()!.TheText;

    [Fact]
    public void AFirstStartAsksForALanguageAndTheNextOneDoesNot()
    {
        using var game = HeadlessGame.StartAt(SceneIndex.Boot);
        // Nothing has been chosen yet, so this click must leave the panel open and the notice
        // hidden, even six seconds later.
        game.Click(ObjectNames.SettingsDoneButton);
        game.Wait(6);
        Assert.True(PanelIsOpen);
        Assert.Equal(0, Notice.Alpha);

        game.Click("ja-JP");
        game.Click(ObjectNames.SettingsDoneButton);
        game.Wait(2);
        Assert.False(PanelIsOpen);
        Assert.Equal(1, Notice.Alpha);
        Assert.Contains("ヘッドホン", Notice.Text);
        // WaitUntil returns the seconds it took. Together with the 2 s already waited, the notice
        // stays for about 4 s before scene 12, and the intro follows that.
        Assert.InRange(game.WaitUntil(() => Stage.BuildIndex == 12, 3), 1.95f, 2.1f);
        game.WaitUntil(() => Stage.BuildIndex == SceneIndex.Intro, 2.2f);

        // The bytes from Close carry the chosen language, so this start shows the Japanese notice
        // at once, without a click.
        using var again = HeadlessGame.StartAt(SceneIndex.Boot, save: game.Close());
        Assert.False(PanelIsOpen);
        Assert.Contains("ヘッドホン", Notice.Text);
    }

    [Fact]
    public void HoldingAllThreeSpotsForTwoSecondsDeletesTheSave()
    {
        using var game = HeadlessGame.StartAt(SceneIndex.Boot, save: SaveInScene(5));
        Array.ForEach([1, 2, 3], spot => Touch.HoldSpot(spot, true));
        game.Wait(1.5f);
        // Letting go of one spot restarts the two seconds. The holds of 1.5 s and 1.9 s would add
        // up to 3.4 s, yet the save must survive; 0.3 s more makes the second hold 2.2 s and
        // deletes it.
        Touch.HoldSpot(2, false);
        Touch.HoldSpot(2, true);
        game.Wait(1.9f);
        Assert.NotNull(game.ReadSave());

        game.Wait(0.3f);
        Assert.Null(game.ReadSave());
        Assert.Single(game.LogLines, "Deleted the save");
        Assert.True(PanelIsOpen);
        Assert.Equal(Languages.NotSet, GameStateManager.instance.GetGameLanguage());
        // The deletion must neither lose the manager nor leave a second one beside it.
        Assert.Single(Stage.Current.All<LocalizationManager>());
        Assert.Equal(SceneIndex.Intro, SaveReader.Read(game.Close()).progressSceneIndex);
    }

    [Fact]
    public void APauseBeforeTheSaveIsReadWritesNothing()
    {
        byte[] save = SaveInScene(5);
        // No scene is opened here, so the save lies in the folder unread and the state manager
        // still holds its defaults.
        using var game = new HeadlessGame(BuildList.Scenes, data: new MemoryFolder { Files = { [SaveName] = save } });
        Assert.Equal(SceneIndex.Intro, GameStateManager.instance.getCurrentSceneIndex());

        // Had the defaults been written on closing, the intro would have replaced scene 5.
        Assert.Equal(save, game.Close());
    }

    [Fact]
    public void BetweenPausesOnlyChangedRecordsAreSavedAndNothingIsBeforeTheSaveIsRead()
    {
        byte[] save = SaveInScene(5);
        using var game = new HeadlessGame(BuildList.Scenes, data: new MemoryFolder { Files = { [SaveName] = save } });
        Assert.Equal(SceneIndex.Intro, GameStateManager.instance.getCurrentSceneIndex());
        Assert.Null(SaveManager.EncodeChanges());

        game.Open(SceneIndex.Boot);
        // Something may be left to write right after reading. Storing it first makes the next null
        // mean that nothing is pending.
        if (SaveManager.EncodeChanges() is { } asRead)
        {
            SaveManager.File.Store(asRead);
        }

        Assert.Null(SaveManager.EncodeChanges());
        GameStateManager.instance.SetSceneCompleted(5, true);
        // IsType fails on null, so this line also proves that the change was noticed.
        SaveManager.File.Store(Assert.IsType<EncodedSave>(SaveManager.EncodeChanges()));
        Assert.Null(SaveManager.EncodeChanges());
        // LevelData counts from zero: scene 5 is entry 4.
        Assert.True(SaveReader.Read(game.ReadSave()!).LevelData[4].Completed);
        // A save of changed records must still give back the unchanged ones, here the current
        // scene.
        Assert.Equal(5, SaveReader.Read(game.ReadSave()!).currentSceneIndex);
    }

    [Fact]
    public void ADamagedSaveIsKeptAndTheGameStartsFresh()
    {
        byte[] damaged = SaveInScene(5)[..500];
        var folder = new MemoryFolder { Files = { [SaveName] = damaged } };
        using var game = new HeadlessGame(BuildList.Scenes, data: folder) { ExpectsErrors = true };

        game.Open(SceneIndex.Boot);

        Assert.True(PanelIsOpen);
        Assert.Equal(SceneIndex.Intro, SaveReader.Read(game.Close()).currentSceneIndex);
        // The name under which the damaged bytes are kept is left open; they just have to be in
        // the folder beside the fresh save.
        Assert.Contains(damaged, folder.Files.Values);
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsNotWrittenOverInThatRun()
    {
        byte[] save = SaveInScene(5);
        var directory = Directory.CreateTempSubdirectory();
        try
        {
            string path = Path.Combine(directory.FullName, SaveName);
            File.WriteAllBytes(path, save);
            var folder = new FailingFolder(new DiskFolder(directory.FullName)) { Failing = nameof(IDataFolder.OpenRead) };
            using var game = new HeadlessGame(BuildList.Scenes, data: folder) { ExpectsErrors = true };
            game.Open(SceneIndex.Boot);
            // Reading works again from here, so what protects the file for the rest of the run is
            // that the first read failed.
            folder.Failing = null;

            game.Click("de-DE");
            game.Click(ObjectNames.SettingsDoneButton);
            game.WaitUntil(() => Stage.BuildIndex == SceneIndex.Intro, 7);

            Assert.Equal(save, game.Close());
            Assert.Contains("can't be read", Assert.Single(game.Device.Told));
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    [Fact]
    public void ADamagedTableForTheSavedLanguageCostsOnlyTheLanguage()
    {
        var tables = Directory.CreateTempSubdirectory();
        try
        {
            string german = Path.Combine(tables.FullName, "localization_de-DE.json");
            // The first 500 characters of the real table break off in the middle, so it can't be
            // parsed.
            File.WriteAllText(german, File.ReadAllText(Assets.PathOf("AndroidLocalization/localization_de-DE.json"))[..500]);
            var folder = new MemoryFolder { Files = { [SaveName] = HeadlessGame.StartAt(3, language: "de-DE").Close() } };
            using var game = new HeadlessGame(BuildList.Scenes, data: folder) { ExpectsErrors = true };

            // The manager that is there first stays, so the boot scene reads its tables from the damaged folder.
            Stage.Current.Add("Languages").Add(new LocalizationManager { tablesFolder = tables.FullName });
            game.Open(SceneIndex.Boot);
            game.Wait(1);

            Assert.Contains(Notice.Text, English);
            Assert.Contains(german, Assert.Single(game.LogLines, line => line.Contains("can't be read")));
            // The rest of the save still counts: the game resumes in scene 3 and keeps de-DE as
            // its language, though the notice fell back to English.
            game.WaitUntil(() => Stage.BuildIndex == 3, 8);
            Assert.Equal("de-DE", GameStateManager.instance.GetGameLanguage());
        }
        finally
        {
            tables.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The empty build leaves the scene without content, as the tests need just its index and a
    /// language. With a language saved the panel stays shut, so an open panel shows that the save
    /// was not used.
    /// </summary>
    private static byte[] SaveInScene(int index) => HeadlessGame.StartAt(index, language: "sv-SE", build: _ => { }).Close();
}
