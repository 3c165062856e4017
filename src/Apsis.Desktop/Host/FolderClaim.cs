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

    /// <summary>
    /// Why nothing can be saved in the folder; null when it can be written. A run that has no claim may still read the
    /// save, but must write nothing: whether another copy is writing there can't be known.
    /// </summary>
    public string? Problem { get; }

    public static FolderClaim Take(string folder)
    {
        FileStream? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            file = DataFile.TryLock(Path.Combine(folder, FileName));
            if (file is null)
            {
                return new FolderClaim(null, isHeldElsewhere: true, problem: null);
            }

            // A folder that has lost its write permission still lets an old file be opened, but takes no new one.
            string probe = Path.Combine(folder, FileName + ".probe");
            DataFile.CreateAnew(probe).Dispose();
            DataFile.Remove(probe);
            return new FolderClaim(file, isHeldElsewhere: false, problem: null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A lock taken in a folder that can't be written is kept: a second copy is told that this one runs.
            return new FolderClaim(file, isHeldElsewhere: false, problem: failure.Message);
        }
    }

    public void Dispose() => file?.Dispose();
}
