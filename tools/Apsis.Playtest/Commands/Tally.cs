/*
 * Adds up hops, collectibles and game time over a command's runs, and times the command by the
 * wall clock from the moment the tally is created. Add must be called before another game starts,
 * as it takes the game time from the shared Clock.
 */
using System.Diagnostics;

namespace Apsis.Playtest;

/// <summary>Sums up the runs of one command.</summary>
public sealed class Tally
{
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private int runs;
    private int hops;
    private int taken;
    private int placed;
    private float gameSeconds;

    /// <summary>Counts a run that has just ended.</summary>
    public Tally Add(Playthrough run)
    {
        runs++;
        hops += run.Hops;
        taken += run.CollectiblesTaken;
        placed += run.CollectiblesPlaced;
        gameSeconds += Clock.Now;
        return this;
    }

    public override string ToString() =>
        $"{(runs > 1 ? $"{runs} runs, " : "")}game time {gameSeconds:0} s, wall time {wall.Elapsed.TotalSeconds:0.0} s, "
        + $"{hops} hops, {taken} of {placed} collectibles";
}
