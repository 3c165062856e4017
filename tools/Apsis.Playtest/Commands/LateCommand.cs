using System.Globalization;
using System.Text;
using Apsis.Game.Core;
using Apsis.Game.Puzzles;

namespace Apsis.Playtest;

/// <summary>
/// Races every timed sequence of a level twice: once as the autopilot flies, and once as a player who, at every hop of the
/// level, lets the first good alignment go by and takes the next. Each must be finished at its first try, in the time allowed.
/// The late player is late before a sequence starts as well, since a hop there can spend what the sequence needs: in Dusk, the
/// flame that burns the hedge is lit before the first star.
/// </summary>
public static class LateCommand
{
    public static string Run(Options options)
    {
        var onTime = Race(options, isLate: false);
        var late = Race(options, isLate: true);
        var table = new StringBuilder();
        foreach (var (early, slow) in onTime.Zip(late))
        {
            table.Append(CultureInfo.InvariantCulture, $"\n  {slow.Name}: {slow.Allowed:0.#} s allowed, autopilot {early}, late {slow}");
        }

        if (late.Length == 0)
        {
            return "no timed sequence";
        }

        string[] failed = [.. onTime.Concat(late).Where(race => !race.IsInTime).Select(race => race.Name).Distinct()];
        return failed.Length == 0
            ? $"{late.Length} timed sequence{(late.Length > 1 ? "s" : "")}, each finished in time by the late player:{table}"
            : throw new PlaytestFailure($"Not finished in time: {string.Join("; ", failed)}.{table}");
    }

    /// <summary>Plays the level until each of its timed sequences has been won or lost once.</summary>
    private static TimedRace[] Race(Options options, bool isLate)
    {
        using var game = PlayCommands.Start(options, options.RequiredScene, out _);
        TimedRace[] races = [.. Stage.Current.All<TimedSequenceManager>().Select(manager => new TimedRace(manager))];
        TimedRace? running = null;
        EventManager.OnRotatorUnlockSequenceStarted += Started;
        EventManager.OnRotatorUnlockSequenceSuccessStep += Stepped;
        EventManager.OnRotatorUnlockSequenceSuccess += Won;
        EventManager.OnRotatorUnlockSequenceFailed += Lost;
        try
        {
            var pilot = new Pilot(game, options.Seed, isLate: isLate);
            if (options.IsVerbose)
            {
                pilot.Remarked += remark => Console.WriteLine($"{Clock.Now,7:0.0}  {remark}");
            }

            pilot.FlyUntil(() => races.All(race => race.IsDecided));
            return races;
        }
        finally
        {
            EventManager.OnRotatorUnlockSequenceStarted -= Started;
            EventManager.OnRotatorUnlockSequenceSuccessStep -= Stepped;
            EventManager.OnRotatorUnlockSequenceSuccess -= Won;
            EventManager.OnRotatorUnlockSequenceFailed -= Lost;
        }

        void Started(SceneObject manager, SceneObject[] rotators)
        {
            running = Array.Find(races, race => race.Manager.Object == manager);
            running?.Start();
        }

        void Stepped(int step) => running?.Step();

        void Won(SceneObject manager) => End(manager, won: true);

        void Lost(SceneObject? manager) => End(manager, won: false);

        void End(SceneObject? manager, bool won)
        {
            if (running is { } race && race.Manager.Object == manager)
            {
                race.End(won);
                running = null;
            }
        }
    }

    /// <summary>The first try at one timed sequence, timed by the game's clock from its first star to its last.</summary>
    private sealed class TimedRace(TimedSequenceManager manager)
    {
        private float? startedAt;
        private float? endedAt;
        private bool isWon;
        private int stars;

        public TimedSequenceManager Manager { get; } = manager;

        public string Name { get; } =
            $"{manager.Object.Name} ({manager.Object.Position.X:0.#}, {manager.Object.Position.Y:0.#}), {manager.rotators.Length} stars";

        public float Allowed => Manager.animSeconds;

        public bool IsDecided => endedAt is not null;

        public bool IsInTime => isWon && Seconds < Allowed;

        private float Seconds => (endedAt ?? Clock.Now) - (startedAt ?? Clock.Now);

        public void Start()
        {
            if (!IsDecided)
            {
                (startedAt, stars) = (Clock.Now, 1);
            }
        }

        public void Step() => stars += IsDecided ? 0 : 1;

        public void End(bool won)
        {
            if (!IsDecided && startedAt is not null)
            {
                (endedAt, isWon, stars) = (Clock.Now, won, won ? Manager.rotators.Length : stars);
            }
        }

        public override string ToString() => !IsDecided ? "never started"
            : isWon ? $"{Seconds:0.0} s, margin {Allowed - Seconds:0.0} s"
            : $"failed: the countdown ran out after {Seconds:0.0} s with {stars} of {Manager.rotators.Length} stars";
    }
}
