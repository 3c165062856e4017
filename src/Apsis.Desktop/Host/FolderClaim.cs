namespace Apsis.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder, where the one closed last would write over the other's progress.
/// The claim is a lock on the file <c>running</c>, which the system lets go of when the process ends, however it ends, and
/// which stays in the folder afterwards. It holds for the whole run: before each change, <see cref="Keep"/> makes sure that
/// <c>running</c> is still the file that this run locked.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string FileName = "running";

    private readonly Lock keeping = new();
    private readonly string folder;
    private readonly DataFiles files;
    private FileStream? file;

    private FolderClaim(string folder, DataFiles files, FileStream? file, bool isHeldElsewhere, string? problem)
    {
        this.folder = folder;
        this.files = files;
        this.file = file;
        IsHeldElsewhere = isHeldElsewhere;
        Problem = problem;
    }

    /// <summary>Called, under the claim, once the folder has been claimed anew: whatever else the run keeps there is gone too.</summary>
    public event Action? Renewed;

    /// <summary>Another copy of the game has the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>
    /// Why nothing can be saved in the folder; null when it can be written. A run that has no claim may still read the
    /// save, but must write nothing: whether another copy is writing there can't be known.
    /// </summary>
    public string? Problem { get; }

    private string LockPath => Path.Combine(folder, FileName);

    public static FolderClaim Take(string folder, DataFiles? files = null)
    {
        files ??= DataFiles.Here;
        string lockPath = Path.Combine(folder, FileName);
        FileStream? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            file = files.TryLock(lockPath);
            if (file is null)
            {
                return new FolderClaim(folder, files, null, isHeldElsewhere: true, problem: null);
            }

            // A folder that has lost its write permission still lets an old file be opened, but takes no new one.
            string probe = Path.Combine(folder, FileName + ".probe");
            files.CreateAnew(probe).Dispose();
            files.Remove(probe);
            return new FolderClaim(folder, files, file, isHeldElsewhere: false, problem: null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A lock taken in a folder that can't be written is kept: a second copy is told that this one runs.
            string problem = file is null && files.WhatIsNoFile(lockPath) is { } kind
                ? $"{lockPath}, the file that keeps a second copy of the game off the folder, is {kind}"
                : $"{folder} can't be written: {failure.Message}";
            return new FolderClaim(folder, files, file, isHeldElsewhere: false, problem);
        }
    }

    /// <summary>
    /// Makes sure that this run still has the folder. Where nothing stands at <c>running</c> (the file, or the whole folder,
    /// was removed or renamed), no copy has started since, and the folder is claimed anew, made anew if need be.
    /// </summary>
    /// <exception cref="FolderTakenException">Something else stands there: another copy has started since.</exception>
    public void Keep()
    {
        lock (keeping)
        {
            if (file is null)
            {
                throw new IOException(Problem ?? $"{folder} is not claimed");
            }

            switch (files.WhatStandsAt(LockPath, file))
            {
                case DataFiles.Standing.TheHeldFile:
                    return;
                case DataFiles.Standing.SomethingElse:
                    throw Taken();
            }

            Directory.CreateDirectory(folder);
            var fresh = files.TryLock(LockPath) ?? throw Taken();
            file.Dispose();
            file = fresh;
            Renewed?.Invoke();
            Log.Warning($"{LockPath} was gone, so the folder is claimed anew");
        }
    }

    public void Dispose()
    {
        lock (keeping)
        {
            file?.Dispose();
        }
    }

    private FolderTakenException Taken() =>
        new($"{LockPath} is no longer the file that this copy of the game locked when it started");
}
