namespace Apsis.Desktop;

/// <summary>Keeps the run's log in the data folder. When that can't be written, the game goes on without one.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>A hook that fails in every frame must not fill the disk that the save is on.</summary>
    private const long LargestSize = 8 << 20;

    private readonly Lock writing = new();
    private readonly FileStream? file;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Made anew, so that a link or a pipe put in its place is neither followed nor waited on.
            file = DataFiles.Here.CreateAnew(Path.Combine(folder, "log.txt"));
            Log.Written += Write;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            file = null;
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file?.Dispose();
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
