namespace Apsis.Desktop;

/// <summary>Keeps the run's log in the data folder. When that can't be written, the game goes on without one.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>A hook that fails in every frame must not fill the disk that the save is on.</summary>
    private const long LargestSize = 8 << 20;

    private readonly Lock writing = new();
    private readonly string path;
    private FileStream? file;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "log.txt");
        try
        {
            Directory.CreateDirectory(folder);
            // Made anew, so that a link or a pipe put in its place is neither followed nor waited on.
            file = DataFiles.Here.CreateAnew(path);
            Log.Written += Write;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            file = null;
        }
    }

    /// <summary>
    /// Starts the log again in a folder that was taken away and claimed anew, where the file written so far is gone with
    /// the folder or its name.
    /// </summary>
    public void Renew()
    {
        lock (writing)
        {
            file?.Dispose();
            try
            {
                file = DataFiles.Here.CreateAnew(path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                file = null;
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
        {
            file?.Dispose();
        }
    }

    private void Write(LogLevel level, string message)
    {
        try
        {
            lock (writing)
            {
                if (file is { Position: < LargestSize })
                {
                    file.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}\n"));
                }
            }
        }
        catch (IOException)
        {
            Log.Written -= Write;
        }
    }
}
