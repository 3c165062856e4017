namespace Apsis.Desktop.Tests;

/// <summary>What the desktop does with a data folder that is taken, missing or failing.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void TheFolderIsClaimedByOneCopyAtATime()
    {
        string folder = Path.Combine(scratch.FullName, "Apsis");
        using (var first = FolderClaim.Take(folder))
        {
            Assert.Equal((false, null), (first.IsHeldElsewhere, first.Problem));
            using var second = FolderClaim.Take(folder);
            Assert.Equal((true, null), (second.IsHeldElsewhere, second.Problem));
        }

        using var afterTheFirst = FolderClaim.Take(folder);
        Assert.False(afterTheFirst.IsHeldElsewhere);
        Assert.Equal(["running"], Directory.GetFiles(folder).Select(Path.GetFileName));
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

    [Fact]
    public void TheTerminalHearsOnceThatSavesFailUntilOneWorksAgain()
    {
        string folder = Path.Combine(scratch.FullName, "Apsis");
        var disk = new ReportedFolder(new DiskFolder(folder), hasTold: false);
        var (errors, printed) = (Console.Error, new StringWriter());
        Console.SetError(printed);
        try
        {
            File.WriteAllText(folder, "");
            Assert.Throws<IOException>(() => disk.Write("a", [1]));
            Assert.Throws<IOException>(() => disk.Write("a", [1]));
            File.Delete(folder);
            disk.Write("a", [1]);
            disk.Move("a", "b", overwrite: true);
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
            Assert.Throws<IOException>(() => disk.Write("a", [1]));
        }
        finally
        {
            Console.SetError(errors);
        }

        string[] lines = printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.All(lines, line => Assert.StartsWith($"Apsis: progress can't be saved in {folder}", line));
    }
}
