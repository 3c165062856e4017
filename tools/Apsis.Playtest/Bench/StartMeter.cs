using System.Diagnostics;

namespace Apsis.Playtest;

/// <summary>Times the real desktop program from its start to its first picture.</summary>
internal static class StartMeter
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>A first start, with an empty data folder. It needs a system on which XDG_DATA_HOME moves that folder.</summary>
    public static TimeSpan Measure()
    {
        var data = Directory.CreateTempSubdirectory("apsis-bench-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Apsis"));
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        var wall = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!HasShownAScene(Path.Combine(data.FullName, "Apsis", "log.txt")))
            {
                if (game.WaitForExit(milliseconds: 5) || wall.Elapsed > Patience)
                {
                    throw new PlaytestFailure("The desktop program showed no picture.");
                }
            }

            return wall.Elapsed;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool HasShownAScene(string logPath)
    {
        if (!File.Exists(logPath))
        {
            return false;
        }

        using var log = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains("Showing ");
    }
}
