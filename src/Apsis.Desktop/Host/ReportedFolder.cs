/*
 * Passes calls on to another data folder and watches its writes and moves for failure. When one
 * fails with an I/O or access error, it prints one line to the error output and throws the same
 * exception on, so the caller still has to deal with it. A flag shared by both keeps later
 * failures quiet until a move succeeds.
 */
namespace Apsis.Desktop;

/// <summary>
/// The data folder, which also tells the terminal when progress stops being saved: once, and again only after a save
/// has worked in between.
/// </summary>
public sealed class ReportedFolder(IDataFolder disk, bool hasTold) : IDataFolder
{
    private volatile bool hasTold = hasTold;

    public string Path => disk.Path;

    public bool Exists(string name) => disk.Exists(name);

    public Stream OpenRead(string name) => disk.OpenRead(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        try
        {
            disk.Write(name, content);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Tell(failure);
            throw;
        }
    }

    public void Move(string from, string to, bool overwrite)
    {
        try
        {
            disk.Move(from, to, overwrite);
            // A write that works leaves the flag alone. If writes worked while moves kept failing,
            // clearing it there would repeat the message at each attempt.
            hasTold = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Tell(failure);
            throw;
        }
    }

    public void Delete(string name) => disk.Delete(name);

    private void Tell(Exception failure)
    {
        if (!hasTold)
        {
            hasTold = true;
            Console.Error.WriteLine(
                $"Apsis: progress can't be saved in {disk.Path}, so the last save stays as it was: {failure.Message}");
        }
    }
}
