using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Playtest;

/// <summary>Finishes a level, and then again as the game menu would open it, by good and bad play in turns and with many restarts.</summary>
public static class StumbleCommand
{
    private const float LongestTurn = 40;
    private const int TurnsPerVisit = 6;

    /// <summary>From then on the autopilot plays alone, so that a level that has locked fails the run.</summary>
    private const int MostVisits = 60;

    private static bool HasEnded => GamePlayController.instance.isLevelEnded;

    public static string Run(Options options)
    {
        var whim = new Random(options.Seed);
        var (visits, releases, seconds) = (0, 0, 0f);
        byte[]? save = null;
        for (int finished = 0; finished < 2; visits++)
        {
            using var game = PlayCommands.Start(options, options.RequiredScene, out var run, save);
            EventManager.OnStopInfluenceEvent += Released;
            try
            {
                if (visits < MostVisits)
                {
                    PlayInTurns(game, whim);
                }

                if (visits >= MostVisits || HasEnded)
                {
                    run.PlayScene();
                    finished++;
                }
            }
            catch (PlaytestFailure failure)
            {
                throw new PlaytestFailure($"On visit {visits + 1}, after finishing {finished} times. {failure.Message}");
            }
            finally
            {
                EventManager.OnStopInfluenceEvent -= Released;
            }

            seconds += Clock.Now;
            save = game.Close();
        }

        return $"finished twice in {visits} visits, game time {seconds:0} s, {releases} releases";

        void Released(SceneObject rotator) => releases++;
    }

    private static void PlayInTurns(HeadlessGame game, Random whim)
    {
        do
        {
            float end = Clock.Now + LongestTurn * whim.NextSingle();
            if (whim.Next(2) == 0)
            {
                new Pilot(game, whim.Next()).FlyUntil(() => Clock.Now >= end);
            }
            else
            {
                new Bungler(game, whim.Next()).Play(end - Clock.Now);
            }
        }
        while (!HasEnded && whim.Next(TurnsPerVisit) > 0);
    }
}
