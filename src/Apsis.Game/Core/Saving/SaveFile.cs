namespace Apsis.Game.Core;

/// <summary>
/// The save in the data folder. Whatever goes wrong is logged, and never costs the player the old file. A save may be
/// encoded on the game's thread and stored on another: saves reach the folder one at a time, and an older one never
/// replaces a newer one or comes back after a delete.
/// </summary>
public sealed class SaveFile(IDataFolder folder, string name)
{
    private readonly Lock storing = new();

    /// <summary>What the file holds as far as this run knows: the last content read or stored.</summary>
    private byte[]? onDisk;

    private long lastEncoded;
    private long lastStored;
    private bool isFailing;

    public IDataFolder Folder => folder;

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

    /// <summary>Like <see cref="Encode"/>, but null when the file already holds this.</summary>
    public EncodedSave? EncodeChanges(GameState state)
    {
        var save = Encode(state);
        return save.Content.AsSpan().SequenceEqual(Volatile.Read(ref onDisk)) ? null : save;
    }

    /// <summary>Replaces the file with the save, unless a newer one or a delete came first. Any thread may call it.</summary>
    public void Store(EncodedSave save)
    {
        string temporary = name + ".tmp";
        lock (storing)
        {
            if (save.Number <= lastStored)
            {
                return;
            }

            lastStored = save.Number;
            try
            {
                folder.Write(temporary, save.Content);
                folder.Move(temporary, name, overwrite: true);
                Volatile.Write(ref onDisk, save.Content);
                if (isFailing)
                {
                    isFailing = false;
                    Log.Info("The game is saved again");
                }
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                // A disk that is full stays full for a while: one line says so, not one for every save.
                if (!isFailing)
                {
                    isFailing = true;
                    Log.Error($"The game could not be saved, so the last save stays as it was: {failure.Message}");
                }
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
            if (!folder.Exists(name))
            {
                return false;
            }

            try
            {
                folder.Delete(name);
                Volatile.Write(ref onDisk, null);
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
            Log.Error($"The save could not be read, so it is left alone and this run will not be saved: {failure.Message}");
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
