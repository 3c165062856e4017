/*
 * Tests that a level can still be finished after messy play. Run makes visits until two have ended
 * in a finish, and hands the save that one visit leaves to the next. Within a visit, PlayInTurns
 * alternates at random between Pilot and Bungler, with trips to the menu in the same game. One
 * Random made from the seed drives these choices, so adding or moving a draw changes what follows
 * for a given seed.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Playtest;

/// <summary>
/// Finishes a level, and then again as the game menu would open it, by good and bad play in turns and with many restarts.
/// </summary>
public static class StumbleCommand
{
    private const float LongestTurn = 40;
    /// <summary>
    /// Used as odds of 1 in 6 after a turn, once for a trip to the menu and once for ending the
    /// visit.
    /// </summary>
    private const int TurnsPerVisit = 6;

    /// <summary>
    /// Now and then the autopilot must finish from where it is, so that a lock fails the run even if a restart would undo it.
    /// </summary>
    private const int VisitsPerRescue = 6;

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
                PlayInTurns(game, whim);
                // A level that has ended needs PlayScene to see it left and completed. Otherwise 1
                // visit in 6 must finish from where it stands, and the rest just hand on their
                // save.
                if (HasEnded || whim.Next(VisitsPerRescue) == 0)
                {
                    run.PlayScene();
                    finished++;
                }
            }
            catch (PlaytestFailure failure)
            {
                // The loop has not counted this visit yet, so the third one fails with visits at 2
                // and is reported as 3.
                throw new PlaytestFailure($"On visit {visits + 1}, after finishing {finished} times. {failure.Message}");
            }
            finally
            {
                // The event belongs to no single game, so a handler left on it would count later
                // releases twice.
                EventManager.OnStopInfluenceEvent -= Released;
            }

            // The clock is read before Close ends this game and the next one starts.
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
            // NextSingle lies from 0 up to but not including 1, so a turn is planned for less than
            // 40 s.
            float end = Clock.Now + LongestTurn * whim.NextSingle();
            if (whim.Next(2) == 0)
            {
                new Pilot(game, whim.Next()).FlyUntil(() => Clock.Now >= end);
            }
            else
            {
                new Bungler(game, whim.Next()).Play(end - Clock.Now);
            }

            if (!HasEnded && whim.Next(TurnsPerVisit) == 0)
            {
                LeaveForTheMenuAndReturn(game);
            }
        }
        while (!HasEnded && whim.Next(TurnsPerVisit) > 0);
    }

    private static void LeaveForTheMenuAndReturn(HeadlessGame game)
    {
        // Remembered now, because the current index changes on the way and is needed to find the
        // level's button in the menu.
        int level = Stage.BuildIndex;
        game.Click(ObjectNames.GameMenuButton);
        game.WaitUntil(() => Stage.BuildIndex != level, 5);
        if (Stage.BuildIndex != SceneIndex.GameMenu)
        {
            throw game.Failure("The menu button did not lead to the menu.");
        }

        game.Click(Stage.BuildList[level].Name);
        game.WaitUntil(() => Stage.BuildIndex == level, 10);
    }
}
