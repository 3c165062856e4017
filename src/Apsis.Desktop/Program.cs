using Apsis.Content;
using Apsis.Game.Core;
using Apsis.Rendering;

namespace Apsis.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int BadArguments = 2;

    private static readonly string DataPath = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Apsis");

    private static string Usage => $"""
        Apsis: fly a rocket from orbit to orbit. Click anywhere to let go.

        Usage: Apsis [--dev] [--help]
          --dev   start at the developers' list of scenes, which opens any scene and can delete the save
          --help  show this text

        The save and the log are in {DataPath}
        """;

    private static int Main(string[] args)
    {
        if (args.Except(["--dev", "--help", "-h"]).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"Apsis: unknown argument \"{unknown}\". Try --help.");
            return BadArguments;
        }

        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        // Before anything else, so that a second copy leaves the save and the log as the first one has them.
        using var claim = FolderClaim.Take(DataPath);
        if (claim.IsHeldElsewhere)
        {
            Console.Error.WriteLine($"Apsis is already running, with its save in {DataPath}.");
            return Failure;
        }

        Memory.Configure();
        // A run without the claim writes nothing in the folder, not even its log: the copy that has it may be logging there.
        using var log = claim.Problem is null ? new LogFile(DataPath) : null;
        if (log is not null)
        {
            claim.Renewed += log.Renew;
        }

        try
        {
            Play(startsAtSceneList: args.Contains("--dev"), claim);
            return 0;
        }
        catch (Exception failure)
        {
            // The stack trace is for the log; the terminal gets the one line that a player can act on.
            Log.Error(failure.ToString());
            var cause = failure is TypeInitializationException ? failure.GetBaseException() : failure;
            Console.Error.WriteLine($"Apsis: {cause.Message}");
            return Failure;
        }
    }

    /// <param name="claim">The run's hold on the data folder; without it, the run writes nothing there.</param>
    private static void Play(bool startsAtSceneList, FolderClaim claim)
    {
        int firstScene = startsAtSceneList ? SceneIndex.SceneList : SceneIndex.Boot;
        var headStart = WarmUp.FirstScene(BuildList.Scenes[firstScene]);
        using var events = new WindowEvents();
        using var window = NativeChatter.Muted(() => GameWindow.Open());
        using var speaker = NativeChatter.Muted(Speaker.TryOpen);
        headStart.GetAwaiter().GetResult();
        using var device = new DesktopDevice();
        var host = new HostServices(new DiskFolder(DataPath, claim), device, Fonts.Bundled, speaker);
        try
        {
            Runtime.Prepare(host, BuildList.Scenes, seed: Environment.TickCount);
            if (claim.Problem is { } problem)
            {
                SaveManager.File.Refuse(problem);
            }

            XDisplay.SaveAndEndWhenLost(() => Runtime.Pause(true));
            if (startsAtSceneList)
            {
                DirectStart.Prepare(firstScene);
            }

            Stage.Load(firstScene);
            new GameLoop(window, events, speaker, device).Run();
        }
        finally
        {
            End();
        }
    }

    /// <summary>As on a phone, the game is paused before it ends; pausing is what saves it.</summary>
    private static void End()
    {
        Runtime.Pause(true);
        Runtime.Stop();
    }
}
