namespace Apsis.Game.Core;

/// <summary>The save in the data folder. Whatever goes wrong is logged, and never costs the player the old file.</summary>
public sealed class SaveFile(IDataFolder folder, string name)
{
    /// <param name="state">Null when there is nothing to go on from.</param>
    /// <returns>False when the file is still there unread, and so must not be written over.</returns>
    public bool TryRead(out GameState? state)
    {
        state = null;
        try
        {
            try
            {
                state = SaveReader.Read(
                    ReadBytes(), line => Log.Warning($"Salvaged from the save: {line}"), GameStateManager.FreshLevelRecord);
            }
            catch (InvalidDataException damage)
            {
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
            Log.Error($"The save could not be read, so it is left alone and this run will not be saved: {failure.Message}");
            return false;
        }
    }

    public void Write(GameState state)
    {
        string temporary = name + ".tmp";
        try
        {
            folder.Write(temporary, SaveWriter.Write(state));
            folder.Move(temporary, name, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"The game could not be saved: {failure.Message}");
        }
    }

    /// <returns>Whether there was a file, and it is gone.</returns>
    public bool Delete()
    {
        if (!folder.Exists(name))
        {
            return false;
        }

        try
        {
            folder.Delete(name);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"The save could not be deleted: {failure.Message}");
            return false;
        }
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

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
