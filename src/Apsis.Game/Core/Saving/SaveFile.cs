namespace Apsis.Game.Core;

/// <summary>
/// The save in the data folder. Whatever goes wrong is logged and told to the player, and never costs them the old file. A
/// save may be encoded on the game's thread and stored on another: saves reach the folder one at a time, and an older one
/// never replaces a newer one or comes back after a delete.
/// </summary>
/// <param name="tellPlayer">Tells the player, outside the game's own picture, that progress isn't being saved.</param>
public sealed class SaveFile(IDataFolder folder, string name, Action<string>? tellPlayer = null)
{
    private readonly Lock storing = new();
    private readonly FailureSpell failures = new(tellPlayer);

    /// <summary>What the file holds as far as this run knows: the last content read or stored.</summary>
    private byte[]? onDisk;

    private long lastEncoded;
    private long lastStored;

    /// <summary>The folder can't be written this run, so nothing is: not even a delete.</summary>
    private volatile bool isRefused;

    /// <summary>The file is there but can't be read, so it must not be written over, until the player deletes it.</summary>
    private volatile bool isUnread;

    public IDataFolder Folder => folder;

    /// <summary>Whether a save would reach the folder.</summary>
    public bool MayStore => !isRefused && !isUnread;

    /// <param name="state">Null when there is nothing to go on from.</param>
    /// <returns>False when the file is still there unread, and so must not be written over.</returns>
    public bool TryRead(out GameState? state)
    {
        lock (storing)
        {
            return Read(out state, out onDisk);
        }
    }

    public void Write(GameState state) => Store(Encode(state));

    /// <summary>Turns the state into the file's bytes now, so that it can't change while they are being stored.</summary>
    public EncodedSave Encode(GameState state) => new(SaveWriter.Write(state), Interlocked.Increment(ref lastEncoded));

    /// <summary>
    /// Keeps this run from writing in the folder, which it can't, or which another copy of the game may be writing: the
    /// save is still read, and the game plays on.
    /// </summary>
    /// <param name="why">What keeps the folder from being written.</param>
    public void Refuse(string why)
    {
        isRefused = true;
        failures.Fail($"Progress can't be saved, because {why}", $"progress can't be saved, because {why}");
    }

    /// <summary>Like <see cref="Encode"/>, but null when the file already holds this, or nothing would be stored.</summary>
    public EncodedSave? EncodeChanges(GameState state)
    {
        if (!MayStore)
        {
            return null;
        }

        var save = Encode(state);
        return save.Content.AsSpan().SequenceEqual(Volatile.Read(ref onDisk)) ? null : save;
    }

    /// <summary>Replaces the file with the save, unless a newer one or a delete came first. Any thread may call it.</summary>
    public void Store(EncodedSave save)
    {
        string temporary = name + ".tmp";
        lock (storing)
        {
            if (save.Number <= lastStored || !MayStore)
            {
                return;
            }

            lastStored = save.Number;
            try
            {
                folder.Write(temporary, save.Content);
                folder.Move(temporary, name, overwrite: true);
                Volatile.Write(ref onDisk, save.Content);
                failures.Succeed();
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                failures.Fail(
                    $"The game could not be saved, so the last save stays as it was: {failure.Message}",
                    $"progress can't be saved in {folder.Path}, so the last save stays as it was: {failure.Message}");
            }
        }
    }

    /// <returns>Whether there was a file, and it is gone.</returns>
    public bool Delete()
    {
        lock (storing)
        {
            // Whatever was encoded before this is older than the delete, and must not bring the save back.
            lastStored = Interlocked.Increment(ref lastEncoded);
            if (isRefused)
            {
                Log.Warning("The save was not deleted, because this run writes nothing in its folder");
                return false;
            }

            if (!folder.Exists(name))
            {
                return false;
            }

            try
            {
                folder.Delete(name);
                Volatile.Write(ref onDisk, null);
                isUnread = false;
                return true;
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                Log.Error($"The save could not be deleted: {failure.Message}");
                return false;
            }
        }
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private bool Read(out GameState? state, out byte[]? bytes)
    {
        isUnread = false;
        state = null;
        bytes = null;
        try
        {
            bytes = ReadBytes();
            try
            {
                state = SaveReader.Read(
                    bytes, line => Log.Warning($"Salvaged from the save: {line}"), GameStateManager.FreshLevelRecord);
            }
            catch (InvalidDataException damage) when (isRefused)
            {
                bytes = null;
                Log.Error($"The save is damaged ({damage.Message}). It stays where it is, as this run writes nothing.");
            }
            catch (InvalidDataException damage)
            {
                bytes = null;
                Log.Error($"The save is damaged ({damage.Message}). It has been moved to {MoveAside()}.");
            }

            return true;
        }
        catch (Exception absence) when (absence is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            bytes = null;
            isUnread = true;
            failures.Fail(
                $"The save could not be read, so it is left alone and this run will not be saved: {failure.Message}",
                $"progress can't be saved, because the save can't be read, and is left alone: {failure.Message}");
            return false;
        }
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
