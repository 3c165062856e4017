namespace Apsis.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder, where the one closed last would write over the other's progress.
/// The claim is a lock that the system lets go of when the process ends, however it ends.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private const string FileName = "running";

    private readonly FileStream? file;

    private FolderClaim(FileStream? file, bool isHeldElsewhere, string? problem)
    {
        this.file = file;
        IsHeldElsewhere = isHeldElsewhere;
        Problem = problem;
    }

    /// <summary>Another copy of the game has the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why nothing can be saved in the folder; null when it can be written.</summary>
    public string? Problem { get; }

    public static FolderClaim Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        FileStream? file = null;
        try
        {
            Directory.CreateDirectory(folder);

            // Opened for nobody else, the file is locked until it is closed, or the process is gone.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // A folder that has lost its write permission still lets an old file be opened, but takes no new one.
            string probe = Path.Combine(folder, FileName + ".probe");
            new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return new FolderClaim(file, isHeldElsewhere: false, problem: null);
        }
        catch (IOException) when (file is null && File.Exists(path))
        {
            return new FolderClaim(null, isHeldElsewhere: true, problem: null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new FolderClaim(file, isHeldElsewhere: false, problem: failure.Message);
        }
    }

    public void Dispose() => file?.Dispose();
}
