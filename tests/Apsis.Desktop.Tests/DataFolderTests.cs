using System.Runtime.InteropServices;

namespace Apsis.Desktop.Tests;

/// <summary>What the desktop does with a data folder that is taken, missing, or holds what it shouldn't.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string Elsewhere = "the player's own";

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    public enum Oddity
    {
        LinkToAFile,
        BrokenLink,
        LinkToAFolder,
        NamedPipe,
        Folder,
    }

    /// <summary>Both ways of taking the lock: the system's own calls, and the runtime's that other systems use.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFolderIsClaimedByOneCopyAtATime(bool portable)
    {
        var files = portable ? new PortableDataFiles() : DataFiles.Here;
        string folder = Path.Combine(scratch.FullName, "Apsis");
        using (var first = FolderClaim.Take(folder, files))
        {
            Assert.Equal((false, null), (first.IsHeldElsewhere, first.Problem));
            using var second = FolderClaim.Take(folder, files);
            Assert.Equal((true, null), (second.IsHeldElsewhere, second.Problem));
        }

        using var afterTheFirst = FolderClaim.Take(folder, files);
        Assert.False(afterTheFirst.IsHeldElsewhere);
        Assert.Equal(["running"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// A lock file taken away, with or without its folder, is claimed anew, since no copy can have started without one;
    /// another file in its place means that another copy has started, whether or not it still runs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClaimHoldsForTheWholeRun(bool portable)
    {
        var files = portable ? new PortableDataFiles() : DataFiles.Here;
        string folder = Path.Combine(scratch.FullName, "Apsis");
        string running = Path.Combine(folder, "running");
        using var claim = FolderClaim.Take(folder, files);
        using var log = new LogFile(folder);
        claim.Renewed += log.Renew;
        claim.Keep();

        File.Delete(running);
        claim.Keep();
        Assert.True(IsHeldByAnother());

        Directory.Move(folder, folder + ".old");
        claim.Keep();
        Assert.True(IsHeldByAnother());
        Assert.Contains("claimed anew", ReadShared(Path.Combine(folder, "log.txt")));

        File.Delete(running);
        using (var other = FolderClaim.Take(folder, files))
        {
            Assert.Null(other.Problem);
            Assert.Throws<FolderTakenException>(claim.Keep);
        }

        Assert.Throws<FolderTakenException>(claim.Keep);

        bool IsHeldByAnother()
        {
            using var another = FolderClaim.Take(folder, files);
            return another.IsHeldElsewhere;
        }

        static string ReadShared(string path)
        {
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    [Fact]
    public void ACopyWhoseFolderAnotherHasTakenSaysSoOnceAndWritesNothingMore()
    {
        string folder = Path.Combine(scratch.FullName, "Apsis");
        string save = Path.Combine(folder, "savegame.qxo");
        var told = new List<string>();
        using var claim = FolderClaim.Take(folder);
        var file = new SaveFile(new DiskFolder(folder, claim), "savegame.qxo", told.Add);
        Assert.True(file.TryRead(out _));

        // Cleared by hand: the folder is made again, with the lock.
        Directory.Delete(folder, recursive: true);
        file.Write(new GameState { currentSceneIndex = 3 });
        Assert.Equal(3, SaveReader.Read(File.ReadAllBytes(save)).currentSceneIndex);
        Assert.Equal(["running", "savegame.qxo"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());

        // Cleared again, and another copy started, saved and ended in the meantime.
        File.Delete(Path.Combine(folder, "running"));
        FolderClaim.Take(folder).Dispose();
        byte[] theirs = SaveWriter.Write(new GameState { currentSceneIndex = 5 });
        File.WriteAllBytes(save, theirs);

        file.Write(new GameState { currentSceneIndex = 4 });
        Assert.Null(file.EncodeChanges(new GameState { currentSceneIndex = 6 }));
        file.Write(new GameState { currentSceneIndex = 7 });
        Assert.False(file.Delete());

        Assert.Equal(theirs, File.ReadAllBytes(save));
        Assert.Equal(2, told.Count);
        Assert.StartsWith($"another copy of the game has started on {folder} since this one", told[0]);
        Assert.StartsWith("the save was not deleted", told[1]);
    }

    [Fact]
    public void AFileWhereTheFolderShouldBeIsAProblemAndNoClaim()
    {
        string folder = Path.Combine(scratch.FullName, "Apsis");
        File.WriteAllText(folder, "");

        using var claim = FolderClaim.Take(folder);

        Assert.False(claim.IsHeldElsewhere);
        Assert.Contains(folder, claim.Problem);
    }

    /// <summary>
    /// Whatever stands where the game keeps a file, the game neither waits on it nor goes through it to what it leads to,
    /// and only a lock that another copy holds is taken for another copy.
    /// </summary>
    [Theory]
    [InlineData(Oddity.LinkToAFile)]
    [InlineData(Oddity.BrokenLink)]
    [InlineData(Oddity.LinkToAFolder)]
    [InlineData(Oddity.NamedPipe)]
    [InlineData(Oddity.Folder)]
    public void NothingInTheFolderIsFollowedWaitedOnOrTakenForAFile(Oddity oddity)
    {
        string folder = Path.Combine(scratch.FullName, "Apsis");
        Directory.CreateDirectory(folder);
        string target = Path.Combine(scratch.FullName, "target");
        foreach (string name in new[] { "savegame.qxo", "savegame.qxo.tmp", "running", "log.txt" })
        {
            Plant(oddity, Path.Combine(folder, name), target);
        }

        var disk = new DiskFolder(folder);
        // A pipe that is opened as a file waits for a writer for ever.
        static void WithoutWaiting(Action act) => Assert.True(Task.Run(act).Wait(TimeSpan.FromSeconds(10)), "it is still waiting");

        WithoutWaiting(() =>
        {
            var read = Assert.ThrowsAny<IOException>(() => disk.OpenRead("savegame.qxo"));
            Assert.IsNotType<FileNotFoundException>(read);
            Assert.Contains("savegame.qxo", read.Message);

            using var claim = FolderClaim.Take(folder);
            Assert.False(claim.IsHeldElsewhere);
            Assert.Contains("running", claim.Problem);
        });

        if (oddity == Oddity.Folder)
        {
            Assert.ThrowsAny<IOException>(() => disk.Write("savegame.qxo.tmp", [1, 2, 3]));
        }
        else
        {
            disk.Write("savegame.qxo.tmp", [1, 2, 3]);
            disk.Move("savegame.qxo.tmp", "savegame.qxo", overwrite: true);
            Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(folder, "savegame.qxo")));
            Assert.Null(new FileInfo(Path.Combine(folder, "savegame.qxo")).LinkTarget);
        }

        WithoutWaiting(() => new LogFile(folder).Dispose());
        Assert.Equal(oddity != Oddity.Folder, File.Exists(Path.Combine(folder, "log.txt")));
        Assert.Equal(Elsewhere, File.Exists(target) ? File.ReadAllText(target) : Elsewhere);
        Assert.Equal(oddity == Oddity.LinkToAFolder ? [] : null, Directory.Exists(target) ? Directory.GetFileSystemEntries(target) : null);
    }

    /// <summary>
    /// The folder's own flush opens a folder, and nothing else that may have taken its place. A link to a folder, by which a
    /// player keeps the save elsewhere, leads to the folder that its files are in.
    /// </summary>
    [Theory]
    [InlineData(Oddity.NamedPipe, "a named pipe")]
    [InlineData(Oddity.LinkToAFile, "a link")]
    [InlineData(Oddity.LinkToAFolder, null)]
    public void OnlyAFolderIsFlushedAsTheFolder(Oddity oddity, string? kind)
    {
        string folder = Path.Combine(scratch.FullName, "Apsis");
        DataFiles.Here.FlushFolder(scratch.FullName);
        Plant(oddity, folder, Path.Combine(scratch.FullName, "target"));

        var flush = Task.Run(() => DataFiles.Here.FlushFolder(folder));
        Assert.True(((IAsyncResult)flush).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)), "it is still waiting");
        Assert.Equal(kind is null ? null : $"{folder} is {kind}, not a folder.", flush.Exception?.InnerException?.Message);
    }

    private static void Plant(Oddity oddity, string path, string target)
    {
        switch (oddity)
        {
            case Oddity.LinkToAFile:
                File.WriteAllText(target, Elsewhere);
                File.CreateSymbolicLink(path, target);
                break;
            case Oddity.BrokenLink:
                File.CreateSymbolicLink(path, target + ".nowhere");
                break;
            case Oddity.LinkToAFolder:
                Directory.CreateDirectory(target);
                Directory.CreateSymbolicLink(path, target);
                break;
            case Oddity.NamedPipe:
                Assert.Equal(0, mkfifo(path, 0x1a4));
                break;
            case Oddity.Folder:
                Directory.CreateDirectory(path);
                break;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
