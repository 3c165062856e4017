/*
 * Flies puzzle levels on autopilot with seeds 1 to 5 and measures how long their timed unlock
 * sequences run. The per-frame handler adds the frame time to a sequence that is active and
 * unsolved, and the totals are judged once the pilot has opened them all.
 */
namespace Apsis.Content.Tests.Levels;

public sealed class TimeAllowanceTests
{
    [Theory]
    [MemberData(nameof(Campaign.PuzzleLevels), MemberType = typeof(Campaign))]
    public void EveryTimedSequenceLeavesTheAutopilotAQuarterOfItsTime(int index)
    {
        for (int seed = 1; seed <= 5; seed++)
        {
            using var game = HeadlessGame.StartAt(index, seed);

            // All attempts add up, so one that ran out of time is already too much.
            var spent = Stage.Current.All<RotatorUnlockManager>().ToDictionary(sequence => sequence, _ => 0f);
            static bool IsSolved(RotatorUnlockManager sequence) => SealedRotator.WasOpened(sequence.Object);
            game.FramePlayed += () =>
            {
                foreach (var running in spent.Keys.Where(sequence => sequence.unĺockSequenceActive && !IsSolved(sequence)))
                {
                    spent[running] += Clock.FrameTime;
                }
            };
            if (spent.Count > 0)
            {
                new Pilot(game, seed).FlyUntil(() => spent.Keys.All(IsSolved));
            }

            Assert.All(spent, run => Assert.True(
                run.Value > 0 && run.Value <= 0.75f * run.Key.animSeconds,
                $"Seed {seed}: the sequence for {run.Key.Object.Position.XY()} took {run.Value:0.0} of {run.Key.animSeconds} s."));
        }
    }
}
