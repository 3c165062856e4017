/*
 * Plays scenes with the autopilot, from a fresh start, after random input or from saves made on
 * the way. Each command creates its Tally first, so that the wall time includes starting the game,
 * then gets a game and its Playthrough from Start. The run is added while its game is still open,
 * because Tally reads the shared Clock. The runtime is shared too, so one game is disposed before
 * the next begins.
 */
using Apsis.Game.Core;

namespace Apsis.Playtest;

/// <summary>The commands that play. Each returns its summary, or throws a <see cref="PlaytestFailure"/>.</summary>
public static class PlayCommands
{
    /// <summary>
    /// Counted in frames, because the test for a shot is a remainder of Clock.Frame.
    /// </summary>
    private const int FramesBetweenShots = 5 * Clock.FramesPerSecond;
    private const int ShotWidth = 1280;
    private const float MonkeySeconds = 300;

    public static string Play(Options options)
    {
        var tally = new Tally();
        using var game = Start(options, options.Scene ?? SceneIndex.Boot, out var run);
        if (options.Scene is null)
        {
            run.PlayGame(options.Language);
        }
        else
        {
            run.PlayScene();
        }

        return tally.Add(run).ToString();
    }

    public static string Monkey(Options options)
    {
        var tally = new Tally();
        using var game = Start(options, options.RequiredScene, out var run);
        new Monkey(game, options.Seed).Play(MonkeySeconds);
        // Random presses may have led to another scene, and PlayScene plays whichever one is
        // running. In that case nothing is left to finish, and the run counts with no hops or
        // collectibles.
        if (Stage.BuildIndex == options.Scene)
        {
            run.PlayScene();
        }

        return tally.Add(run).ToString();
    }

    public static string Resume(Options options)
    {
        var tally = new Tally();
        // CollectSaves plays the level through and closes its game before the first resumed one
        // starts. Its own run is in the tally too, so 4 saves make 5 runs.
        foreach (var (time, save) in CollectSaves(options, tally))
        {
            try
            {
                using var game = Start(options, options.RequiredScene, out var run, save);
                run.PlayScene();
                tally.Add(run);
            }
            catch (PlaytestFailure failure)
            {
                throw new PlaytestFailure($"Resumed from the save made at {time:0.0} s. {failure.Message}");
            }
        }

        return tally.ToString();
    }

    /// <summary>Plays the level, and pauses it, which saves, whenever one of its records has changed.</summary>
    private static List<(float Time, byte[] Save)> CollectSaves(Options options, Tally tally)
    {
        List<(float, byte[])> saves = [];
        using var game = Start(options, options.RequiredScene, out var run);
        // Null differs from any signature, so the first frame played in the level already yields a
        // save.
        int? last = null;
        game.FramePlayed += () =>
        {
            // Once the level has been left, nothing more is collected. The "is var" pattern always
            // matches and just names the signature, which is compared with the previous one alone.
            if (GameStateManager.instance.getCurrentSceneIndex() == options.Scene && Progress.Signature() is var now && now != last)
            {
                last = now;
                // Pausing writes the save, and unpausing lets the same run go on, so the save can
                // be read back between two frames.
                Runtime.Pause(true);
                Runtime.Pause(false);
                saves.Add((Clock.Now, game.ReadSave()!));
            }
        };
        run.PlayScene();
        tally.Add(run);
        return saves;
    }

    /// <summary>
    /// The caller owns the game and must dispose it. The handlers are attached after StartAt has
    /// played the opening frame, so that frame gives no remark or shot.
    /// </summary>
    internal static HeadlessGame Start(Options options, int scene, out Playthrough run, byte[]? save = null)
    {
        var game = HeadlessGame.StartAt(scene, options.Seed, options.Language, save);
        run = new Playthrough(game, options.Seed);
        if (options.IsVerbose)
        {
            run.Remarked += remark => Console.WriteLine($"{Clock.Now,7:0.0}  {remark}");
        }

        if (options.Shots is { } folder)
        {
            game.FramePlayed += () =>
            {
                if (Clock.Frame % FramesBetweenShots == 0)
                {
                    // At 65 s in scene 3 the name is "0065s-scene-3.png"; the padding keeps the
                    // files in order of time.
                    game.Screenshot(Path.Combine(folder, $"{Clock.Now:0000}s-scene-{Stage.BuildIndex}.png"), ShotWidth);
                }
            };
        }

        return game;
    }
}
