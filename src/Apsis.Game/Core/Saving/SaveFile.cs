namespace Apsis.Game.Core;

/// <summary>
/// The save in the data folder, and the one owner of whether this run may store it. Whatever goes wrong is logged and told
/// to the player, and never costs them the old file. A save may be encoded on the game's thread and stored on another:
/// saves reach the folder one at a time, and an older one never replaces a newer one or comes back after a delete. Nothing
/// is logged or told while a save holds the folder, so that a terminal that doesn't read keeps no save waiting.
/// </summary>
/// <param name="tellPlayer">Tells the player, outside the game's own picture, that progress isn't being saved.</param>
public sealed class SaveFile(IDataFolder folder, string name, Action<string>? tellPlayer = null)
{
    private readonly Lock storing = new();
    private readonly FailureSpell storeFailures = new("The game is saved again");
    private readonly FailureSpell flushFailures = new("The data folder is flushed to the disk again");
    private readonly FailureSpell unreadFile = new(recovery: null);

    /// <summary>What the file holds as far as this run knows: the last content read or moved into place.</summary>
    private byte[]? onDisk;

    private long lastEncoded;
    private long lastStored;

    /// <summary>
    /// The file has had its say: it was read, or found missing, or deleted. Until then, a fresh state must not replace
    /// progress that was not read.
    /// </summary>
    private volatile bool hasHadItsSay;

    /// <summary>
    /// This run writes nothing more in the folder, not even a delete: it can't, or another copy of the game may be
    /// writing there.
    /// </summary>
    private volatile bool isBarred;

    /// <summary>The file is there but can't be read, so it must not be written over, until the player deletes it.</summary>
    private volatile bool isUnread;

    public IDataFolder Folder => folder;

    /// <summary>Whether a save would reach the folder now.</summary>
    public bool MayStore => hasHadItsSay && !isBarred && !isUnread;

    /// <param name="state">Null when there is nothing to go on from.</param>
    /// <returns>False when the file is still there unread, and so must not be written over.</returns>
    public bool TryRead(out GameState? state)
    {
        bool isRead;
        News? news;
        lock (storing)
        {
            isRead = Read(out state, out news);
        }

        news?.Tell(tellPlayer);
        return isRead;
    }

    public void Write(GameState state)
    {
        if (Encode(state) is { } save)
        {
            Store(save);
        }
    }

    /// <summary>
    /// Turns the state into the file's bytes now, so that it can't change while they are being stored; null when nothing
    /// may be stored.
    /// </summary>
    public EncodedSave? Encode(GameState state) =>
        MayStore ? new(SaveWriter.Write(state), Interlocked.Increment(ref lastEncoded)) : null;

    /// <summary>Like <see cref="Encode"/>, but null too when the file already holds this.</summary>
    public EncodedSave? EncodeChanges(GameState state) =>
        Encode(state) is { } save && !save.Content.AsSpan().SequenceEqual(Volatile.Read(ref onDisk)) ? save : null;

    /// <summary>
    /// Keeps this run from writing in the folder, which it can't, or which another copy of the game may be writing: the
    /// save is still read, and the game plays on.
    /// </summary>
    /// <param name="why">What keeps the folder from being written.</param>
    public void Refuse(string why)
    {
        isBarred = true;
        new News(LogLevel.Error, $"Progress can't be saved, because {why}", $"progress can't be saved, because {why}")
            .Tell(tellPlayer);
    }

    /// <summary>Replaces the file with the save, unless a newer one or a delete came first. Any thread may call it.</summary>
    public void Store(EncodedSave save)
    {
        List<News?> news = [];
        lock (storing)
        {
            StoreNow(save, news);
        }

        news.ForEach(item => item?.Tell(tellPlayer));
    }

    /// <returns>Whether there was a file, and nothing is left at its name.</returns>
    public bool Delete()
    {
        bool isDeleted;
        News? news;
        lock (storing)
        {
            isDeleted = DeleteNow(out news);
        }

        news?.Tell(tellPlayer);
        return isDeleted;
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private void StoreNow(EncodedSave save, List<News?> news)
    {
        if (save.Number <= lastStored || !MayStore)
        {
            return;
        }

        lastStored = save.Number;
        string temporary = name + ".tmp";
        try
        {
            folder.Write(temporary, save.Content);
            folder.Move(temporary, name, overwrite: true);
        }
        catch (FolderTakenException taken)
        {
            news.Add(Taken(taken));
            return;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            news.Add(storeFailures.Fail(
                $"The game could not be saved, so the last save stays as it was: {failure.Message}",
                $"progress can't be saved in {folder.Path}, so the last save stays as it was: {failure.Message}"));
            return;
        }

        // The save is in place, whether or not the folder can be flushed.
        Volatile.Write(ref onDisk, save.Content);
        news.Add(storeFailures.End());
        try
        {
            folder.Flush();
            news.Add(flushFailures.End());
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            news.Add(flushFailures.Fail(
                $"The save was written and moved into place, but {folder.Path} could not be flushed to the disk, so a power cut may still cost it: {failure.Message}",
                playerLine: null,
                LogLevel.Warning));
        }
    }

    private bool DeleteNow(out News? news)
    {
        news = null;

        // Whatever was encoded before this is older than the delete, and must not bring the save back.
        lastStored = Interlocked.Increment(ref lastEncoded);
        if (!folder.Exists(name))
        {
            // Whatever could not be read is gone, so there is nothing left to keep.
            Forget();
            return false;
        }

        if (isBarred)
        {
            news = new News(
                LogLevel.Warning,
                "The save was not deleted, because this run writes nothing in its folder",
                $"the save was not deleted, because this run writes nothing in {folder.Path}");
            return false;
        }

        try
        {
            folder.Delete(name);
        }
        catch (FolderTakenException taken)
        {
            news = Taken(taken);
            return false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            news = NotDeleted(failure.Message);
            return false;
        }

        if (folder.Exists(name))
        {
            news = NotDeleted($"{folder.Path}/{name} is still there, and is no file that the game can delete.");
            return false;
        }

        Forget();
        return true;
    }

    /// <summary>Nothing is at the name, so a fresh state may be stored there.</summary>
    private void Forget()
    {
        Volatile.Write(ref onDisk, null);
        isUnread = false;
        _ = unreadFile.End();
        hasHadItsSay = true;
    }

    private News NotDeleted(string reason) => new(
        LogLevel.Error,
        $"The save could not be deleted: {reason}",
        $"the save could not be deleted{(isUnread ? ", so this run still saves nothing" : "")}: {reason}");

    /// <summary>Another copy's progress may be in the save now, whether or not it still runs: it keeps the save.</summary>
    private News Taken(FolderTakenException taken)
    {
        isBarred = true;
        return new News(
            LogLevel.Error,
            $"Nothing more is saved, because another copy of the game has claimed {folder.Path} since this one did: {taken.Message}",
            $"another copy of the game has started on {folder.Path} since this one, so the save there is that copy's: this window saves nothing more, and what is played in it from now on is not kept");
    }

    private bool Read(out GameState? state, out News? news)
    {
        isUnread = false;
        state = null;
        news = null;
        try
        {
            byte[]? bytes = ReadBytes();
            try
            {
                state = SaveReader.Read(
                    bytes, line => Log.Warning($"Salvaged from the save: {line}"), GameStateManager.FreshLevelRecord);
            }
            catch (InvalidDataException damage) when (isBarred)
            {
                bytes = null;
                Log.Error($"The save is damaged ({damage.Message}). It stays where it is, as this run writes nothing.");
            }
            catch (InvalidDataException damage)
            {
                bytes = null;
                Log.Error($"The save is damaged ({damage.Message}). It has been moved to {MoveAside()}.");
            }

            onDisk = bytes;
        }
        catch (Exception absence) when (absence is FileNotFoundException or DirectoryNotFoundException)
        {
            onDisk = null;
        }
        catch (FolderTakenException taken)
        {
            news = Taken(taken);
            return false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            onDisk = null;
            isUnread = true;
            news = unreadFile.Fail(
                $"The save could not be read, so it is left alone and this run will not be saved: {failure.Message}",
                isBarred ? null : $"progress can't be saved, because the save can't be read, and is left alone: {failure.Message}");
            return false;
        }

        hasHadItsSay = true;
        return true;
    }

    private byte[] ReadBytes()
    {
        using var stream = folder.OpenRead(name);

        // One byte over the limit is enough for the reader to refuse it.
        byte[] bytes = new byte[Math.Min(stream.Length, SaveReader.MaxFileLength + 1)];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private string MoveAside()
    {
        string unused = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(other => !folder.Exists(other));
        folder.Move(name, unused, overwrite: false);
        return unused;
    }
}

/// <summary>A save turned into the file's bytes. Of two, the one with the higher number holds the newer state.</summary>
public sealed record EncodedSave(byte[] Content, long Number);
