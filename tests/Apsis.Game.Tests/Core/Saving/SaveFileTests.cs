/*
 * Drives a save file through first starts, failing disks, damaged files, refused runs, deletes and
 * concurrent stores, and checks what is left on disk. The file works on a wrapper around a real
 * temporary folder, whose Failing property names the operation that is to fail. Results are
 * observed in three places: the bytes on disk, the errors and warnings caught from the log, and
 * the lines told to the player through a callback. Saving is either one Write or an Encode
 * followed by a Store, and several tests depend on the order in which saves were encoded rather
 * than stored.
 */
using Apsis.Desktop;

namespace Apsis.Game.Tests.Core;

/// <summary>A player's progress is never lost. These run on a real folder, with a disk that fails on demand.</summary>
public sealed class SaveFileTests : IDisposable
{
    private const string Name = "savegame.qxo";

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory();
    private readonly List<string> errors = [];
    private readonly List<string> warnings = [];
    private readonly List<string> told = [];
    private readonly FailingFolder folder;
    private readonly SaveFile file;

    /// <summary>
    /// Each test begins with a file that has already read an empty folder, so saving is allowed and
    /// nothing has been logged or told.
    /// </summary>
    public SaveFileTests()
    {
        folder = new FailingFolder(new DiskFolder(directory.FullName));
        file = new SaveFile(folder, Name, told.Add);
        Log.Written += Note;
        Assert.True(file.TryRead(out _));
    }

    public void Dispose()
    {
        // The log outlives the test, so a handler left attached would go on collecting lines from
        // later tests.
        Log.Written -= Note;
        directory.Delete(recursive: true);
    }

    [Fact]
    public void AFirstStartHasNothingToReadAndMakesItsFolder()
    {
        var first = new SaveFile(new DiskFolder(PathOf("not/made/yet")), Name);

        Assert.True(first.TryRead(out var nothing));
        Assert.Null(nothing);
        // False means that there was nothing to delete; it is no failure, and the write after it
        // still works.
        Assert.False(first.Delete());
        first.Write(At(scene: 3));
        Assert.True(first.TryRead(out var state));
        Assert.Equal(3, state!.currentSceneIndex);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(nameof(IDataFolder.Write))]
    [InlineData(nameof(IDataFolder.Move))]
    public void ASaveThatFailsHalfWayIsLoggedAndLeavesTheOldOne(string step)
    {
        file.Write(At(scene: 3));

        // Two writes in a row fail, but they belong to one spell of failure, so only one error is
        // expected for both.
        folder.Failing = step;
        file.Write(At(scene: 4));
        file.Write(At(scene: 5));
        Assert.Contains("could not be saved", Assert.Single(errors));
        Assert.Equal(3, SavedScene());

        folder.Failing = null;
        file.Write(At(scene: 5));
        Assert.Equal(5, SavedScene());
        // The save must be alone in the folder: no temporary file may remain from the failed
        // attempts.
        Assert.Equal([Name], directory.GetFiles().Select(entry => entry.Name));

        // Saving worked in between, so a new failure is news.
        folder.Failing = step;
        file.Write(At(scene: 6));
        Assert.Equal(2, errors.Count);
        Assert.Equal(5, SavedScene());

        // The player hears of each spell as the log does.
        Assert.Equal(2, told.Count);
        Assert.All(told, line => Assert.StartsWith($"progress can't be saved in {directory.FullName}", line));
    }

    [Fact]
    public void ARunThatMayNotWriteReadsTheSaveAndLeavesItAsItIs()
    {
        file.Write(At(scene: 5));
        byte[] before = File.ReadAllBytes(PathOf(Name));

        file.Refuse("the folder is taken");
        Assert.True(file.TryRead(out var state));
        Assert.Equal(5, state!.currentSceneIndex);
        // A refused run encodes nothing, so a caller gets the same null as when nothing has
        // changed.
        Assert.Null(file.EncodeChanges(At(scene: 6)));
        file.Write(At(scene: 7));
        Assert.False(file.Delete());

        Assert.Equal(before, File.ReadAllBytes(PathOf(Name)));
        // Of three refused attempts, the two to save share one line and the delete has its own.
        Assert.Equal(
            ["progress can't be saved, because the folder is taken", $"the save was not deleted, because this run writes nothing in {directory.FullName}"],
            told);
        Assert.Single(errors);
    }

    [Fact]
    public void SavesStoredFromManyThreadsLeaveTheNewestAndNoneComesBackAfterADelete()
    {
        // Encoded one after another before any is stored, so scene 11 is the newest. They are then
        // stored roughly backwards on up to four threads, and an older save that arrives after a
        // newer one has to be dropped.
        var saves = Enumerable.Range(1, 11).Select(scene => file.Encode(At(scene))!).ToList();
        Parallel.ForEach(saves.AsEnumerable().Reverse(), new ParallelOptions { MaxDegreeOfParallelism = 4 }, file.Store);
        Assert.Equal(11, SavedScene());

        // Encoded before the delete and stored after it: such a late save must not bring the file
        // back, while one encoded afterwards has to be written.
        var beforeTheDelete = file.Encode(At(scene: 7))!;
        Assert.True(file.Delete());
        file.Store(beforeTheDelete);
        Assert.Empty(directory.GetFiles());

        file.Write(At(scene: 8));
        Assert.Equal(8, SavedScene());
        Assert.Empty(errors);
    }

    [Fact]
    public void OnlyARecordThatDiffersFromTheFileIsEncodedAgain()
    {
        var state = At(scene: 3);
        file.Write(state);

        // The same object is changed further down, so the comparison has to be with the content
        // last stored, not with the reference.
        Assert.Null(file.EncodeChanges(state));
        int lines = state.LevelData[2].connectorPointList.Count;
        state.LevelData[2].connectorPointList.Add(new() { endX = 4 });
        var changed = Assert.IsType<EncodedSave>(file.EncodeChanges(state));
        // Still not null, because encoding alone doesn't count as saved; only the store below
        // makes the state match the file.
        Assert.NotNull(file.EncodeChanges(state));

        file.Store(changed);
        Assert.Null(file.EncodeChanges(state));
        Assert.Equal(lines + 1, SaveReader.Read(File.ReadAllBytes(PathOf(Name))).LevelData[2].connectorPointList.Count);
    }

    [Fact]
    public void EveryDamagedFileIsKeptUnderANameOfItsOwn()
    {
        // The cases are an empty file, a save cut at 900 bytes, text in another format and a file
        // twice as long as the reader's limit.
        byte[][] damaged =
            [[], SaveWriter.Write(At(3))[..900], "{ \"currentSceneIndex\": 3 }"u8.ToArray(), new byte[SaveReader.MaxFileLength * 2]];
        foreach (byte[] bytes in damaged)
        {
            File.WriteAllBytes(PathOf(Name), bytes);
            // True with a null state means that the damaged file is out of the way and the run may
            // save; false would forbid saving.
            Assert.True(file.TryRead(out var state));
            Assert.Null(state);
        }

        Assert.Equal(damaged.Length, errors.Count);
        // Sorted by name, the kept files have to come in the order in which they were found, each
        // at its full length.
        Assert.Equal(
            damaged.Select(bytes => (long)bytes.Length),
            directory.GetFiles().OrderBy(kept => kept.Name).Select(kept => kept.Length));
        Assert.False(File.Exists(PathOf(Name)));
    }

    [Theory]
    [InlineData(nameof(IDataFolder.OpenRead), 3000)]
    [InlineData(nameof(IDataFolder.Move), 900)]
    public void AFileThatCanBeNeitherReadNorMovedAsideStaysAndForbidsSaving(string step, int length)
    {
        // The 900 bytes are damaged, so the file has to be moved aside and that move fails; in the
        // other case opening fails before the content matters. The slice throws if the encoded
        // sample is shorter than the length asked for.
        byte[] bytes = SaveWriter.Write(At(3))[..length];
        File.WriteAllBytes(PathOf(Name), bytes);
        folder.Failing = step;

        Assert.False(file.TryRead(out _));
        file.Write(At(scene: 4));
        Assert.Null(file.EncodeChanges(At(scene: 4)));
        // The write after the failed read stays silent, so there is still one error and one line
        // to the player.
        Assert.Single(errors);
        Assert.Contains("can't be read", Assert.Single(told));
        Assert.Equal(bytes, File.ReadAllBytes(PathOf(Name)));

        // Deleting it is the player's way out: the run saves again.
        folder.Failing = null;
        Assert.True(file.Delete());
        file.Write(At(scene: 4));
        Assert.Equal(4, SavedScene());
    }

    [Fact]
    public void ASaveMovedIntoAFolderThatCanNotBeFlushedIsKnownToBeThereAndSaidToBeUnflushed()
    {
        file.Write(At(scene: 3));
        folder.Failing = nameof(IDataFolder.Flush);
        var state = At(scene: 4);
        file.Write(state);
        file.Write(At(scene: 5));

        Assert.Equal(5, SavedScene());
        // The move succeeded before the flush failed, so scene 5 counts as saved and isn't encoded
        // again. Two failed flushes give one warning.
        Assert.Null(file.EncodeChanges(At(scene: 5)));
        Assert.Contains("could not be flushed", Assert.Single(warnings));
        Assert.Empty(errors);
        Assert.Empty(told);

        // A write that flushes ends the spell, so the next failure warns a second time.
        folder.Failing = null;
        file.Write(At(scene: 6));
        folder.Failing = nameof(IDataFolder.Flush);
        file.Write(At(scene: 7));
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void ADeleteThatLeavesSomethingAtTheNameIsToldAndNoEarlierFailureHidesALaterOne()
    {
        // A directory under the save's name can neither be opened as a file nor deleted as one,
        // which fails without help from the failing folder.
        Directory.CreateDirectory(PathOf(Name));
        var unread = new SaveFile(folder, Name, told.Add);
        Assert.False(unread.TryRead(out _));

        Assert.False(unread.Delete());
        unread.Write(At(scene: 4));
        Assert.True(Directory.Exists(PathOf(Name)));
        // A forbidden write has to stop before it makes its temporary file.
        Assert.False(File.Exists(PathOf(Name + ".tmp")));
        Assert.Equal(2, told.Count);
        Assert.StartsWith("the save could not be deleted, so this run still saves nothing", told[1]);

        // Taken away by hand, nothing is left to keep, and the run saves again: its first failure is news.
        Directory.Delete(PathOf(Name));
        Assert.False(unread.Delete());
        folder.Failing = nameof(IDataFolder.Write);
        unread.Write(At(scene: 4));
        Assert.Equal(3, told.Count);
        Assert.StartsWith("progress can't be saved in", told[2]);
        folder.Failing = null;
        unread.Write(At(scene: 5));
        Assert.Equal(5, SavedScene());
    }

    /// <summary>A terminal that doesn't read keeps the line that it is told waiting: no save may wait with it.</summary>
    [Fact]
    public void NothingIsToldWhileTheFileIsHeld()
    {
        SaveFile? telling = null;
        EncodedSave? stale = null;
        var lines = new List<(string Line, bool StoreGotThrough)>();
        // The store runs on another thread because a lock lets its own thread in again. If the
        // line were told while the file is held, the store would wait, the five seconds would pass
        // and the result would be false.
        telling = new SaveFile(folder, Name, line =>
            lines.Add((line, Task.Run(() => telling!.Store(stale!)).Wait(TimeSpan.FromSeconds(5)))));
        Assert.True(telling.TryRead(out _));
        // Older than the save of scene 3 that follows, so the stores made from the callback must
        // leave the file as it is.
        stale = telling.Encode(At(scene: 2));
        telling.Write(At(scene: 3));

        folder.Failing = nameof(IDataFolder.Write);
        telling.Write(At(scene: 4));
        folder.Failing = nameof(IDataFolder.OpenRead);
        Assert.False(telling.TryRead(out _));
        folder.Failing = nameof(IDataFolder.Delete);
        Assert.False(telling.Delete());

        Assert.Equal([true, true, true], lines.Select(told => told.StoreGotThrough));
        Assert.Equal(3, SavedScene());
    }

    /// <summary>
    /// States made for different scenes differ in this one number only.
    /// </summary>
    private static GameState At(int scene)
    {
        var state = SampleState.Make();
        state.currentSceneIndex = scene;
        return state;
    }

    /// <summary>
    /// Reads the disk directly, past the failing folder and the file under test, so it works while
    /// failures are switched on.
    /// </summary>
    private int SavedScene() => SaveReader.Read(File.ReadAllBytes(PathOf(Name))).currentSceneIndex;

    private string PathOf(string name) => Path.Combine(directory.FullName, name);

    /// <summary>
    /// Only errors and warnings are kept; lines of other levels don't affect the counts.
    /// </summary>
    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
        else if (level == LogLevel.Warning)
        {
            warnings.Add(message);
        }
    }
}
