using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Playtest;

/// <summary>
/// Flies the running level from whatever state it is in. It reads the scene, and acts only through its <see cref="Hand"/>.
/// </summary>
public sealed class Pilot
{
    private const float QuickestReaction = 0.2f;
    private const float SlowestReaction = 0.5f;

    /// <summary>How often it looks around again while it circles.</summary>
    private const float ThinkSeconds = 1;

    /// <summary>
    /// How long it waits for a hop before it tries another way: about three laps, or a moving rotator's round trip.
    /// </summary>
    private const float Patience = 11;
    private const float PatienceWithMovers = 120;
    private const float LongestIdle = 40;
    private const float LongestWithoutProgress = 420;

    private readonly HeadlessGame game;
    private readonly Random temperament;
    private readonly Hand hand;
    private readonly Chart chart = new();
    private readonly IErrand[] errands;
    private readonly Dictionary<(Orbit, Orbit), float> setbacks = [];
    private readonly PlayerCharacterController rocket = PlayerCharacterController.InScene;
    private readonly PhysicalObject body;
    private readonly bool isLate;
    private SceneObject? watched;
    private float reactsAt;
    private Lateness lateness;

    /// <param name="errands">What it knows how to do; by default, everything.</param>
    /// <param name="isLate">
    /// Whether it lets the first good alignment of each hop go by and takes the next, as a player a little slow to press
    /// would.
    /// </param>
    public Pilot(HeadlessGame game, int seed = 1, IErrand[]? errands = null, bool isLate = false)
    {
        this.game = game;
        this.errands = errands ?? Errands.All();
        this.isLate = isLate;
        temperament = new Random(seed);
        hand = new Hand(game);
        body = rocket.Object.Get<PhysicalObject>();
    }

    /// <summary>Raised with a line of commentary for each hop and each setback.</summary>
    public event Action<string>? Remarked;

    public int Hops { get; private set; }

    /// <summary>Null while the rocket is in flight or held still.</summary>
    public Orbit? CurrentOrbit =>
        body.isInfluence
            && PathControl.instance.pathInfluenceCurrent is { } held
            && chart.ZoneOf(held.Rotator()) is { IsObstacle: false } zone
            ? new Orbit(zone, rocket.rotationDir)
            : null;

    private bool IsOver => !rocket.IsAlive || GamePlayController.instance.isLevelEnded;

    /// <summary>Runs every errand it can reach, and then goes to the level's goal.</summary>
    public void Finish() => FlyUntil(() => false);

    /// <summary>Runs its errands until something holds or the level has ended.</summary>
    public void FlyUntil(Func<bool> isDone) => Fly(isDone, orbit => errands.SelectMany(errand => errand.Goals(orbit)));

    /// <summary>Pursues one goal until something holds or the level has ended.</summary>
    public void Pursue(Goal goal, Func<bool> isDone) => Fly(isDone, _ => [goal]);

    /// <summary>Finds its way into a rotator's orbit.</summary>
    public void GoTo(SceneObject rotator, bool? counterClockwise = null)
    {
        var goal = Goal.Circle(rotator, counterClockwise);
        Pursue(goal, () => CurrentOrbit is { } orbit && goal.IsMetIn!(orbit));
    }

    private void Fly(Func<bool> isDone, Func<Orbit, IEnumerable<Goal>> goalsIn)
    {
        using var watchdog = new Watchdog(game);
        var (progress, progressedAt, busyAt, triedSince) = (0, Clock.Now, Clock.Now, Clock.Now);
        bool HasStopped() => IsOver || isDone();
        while (!HasStopped())
        {
            if (CurrentOrbit is not { } orbit)
            {
                game.Step();
                (busyAt, triedSince, watched) = (Clock.Now, Clock.Now, null);
                continue;
            }

            Goal[] goals = [.. goalsIn(orbit)];
            var plan = PlanFor(goals, orbit);
            (progress, progressedAt) = Progress.Signature() is var now && now != progress
                ? (now, Clock.Now)
                : (progress, progressedAt);
            busyAt = plan is null ? busyAt : Clock.Now;
            if (Clock.Now - busyAt > LongestIdle || Clock.Now - progressedAt > LongestWithoutProgress)
            {
                string trouble = plan is null ? "No way leads" : "It gets no nearer";
                throw game.Failure(
                    $"{trouble} from {orbit} to any of: {string.Join("; ", (plan?.Goals ?? goals).Select(goal => goal.What))}.");
            }

            if (plan?.NextHopFrom(orbit) is not { } planned)
            {
                plan?.GoalIn(orbit)?.Act?.Invoke(hand);
                game.TryWaitUntil(HasStopped, ThinkSeconds / 2);
                (triedSince, watched) = (Clock.Now, null);
            }
            else if (TryToHop(plan, orbit, HasStopped))
            {
                triedSince = Clock.Now;
            }
            else if (Clock.Now - triedSince > PatienceFor(planned))
            {
                SetBack(planned, "never came into aim");
                triedSince = Clock.Now;
            }
        }
    }

    private static float PatienceFor(Hop hop) => hop.From.Zone.Moves || hop.To.Zone.Moves ? PatienceWithMovers : Patience;

    /// <summary>The plan for the most urgent goals that can be reached.</summary>
    private Plan? PlanFor(Goal[] goals, Orbit orbit)
    {
        chart.Update();
        var exits = goals.Select(goal => goal.Exit).OfType<SceneObject>().ToHashSet();
        bool mayLeave = !errands.Any(errand => errand.KeepsLevelOpen);
        return goals.Where(goal => goal.Exit is null || mayLeave)
            .GroupBy(goal => goal.Urgency)
            .OrderByDescending(equals => equals.Key)
            .Select(equals => new Plan(chart, [.. equals], exits, setbacks))
            .FirstOrDefault(plan => plan.HasWayFrom(orbit));
    }

    /// <summary>Watches the aim for a while, and presses if it offers a hop that the plan approves of.</summary>
    private bool TryToHop(Plan plan, Orbit orbit, Func<bool> hasStopped)
    {
        for (float end = Clock.Now + ThinkSeconds; Clock.Now < end && !hasStopped() && CurrentOrbit == orbit; game.Step())
        {
            var aimed = PathControl.instance.AimedRotator;
            if (aimed != watched)
            {
                (watched, reactsAt) = (aimed, Clock.Now + float.Lerp(QuickestReaction, SlowestReaction, temperament.NextSingle()));
            }

            if (IsLettingGo(orbit, () => aimed is not null && HopOnOffer(orbit) is { } offered && plan.Approves(offered)))
            {
                continue;
            }

            if (aimed is not null && Clock.Now >= reactsAt && HopOnOffer(orbit) is { } hop && plan.Approves(hop))
            {
                Take(hop, plan, hasStopped);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a late pilot is still letting the first good alignment in this orbit go by. An alignment has gone by once no good
    /// hop has been on offer for as long as the quickest reaction: a shorter gap would be no new chance to a player.
    /// </summary>
    private bool IsLettingGo(Orbit orbit, Func<bool> isGoodOnOffer)
    {
        if (!isLate)
        {
            return false;
        }

        if (lateness.Orbit != orbit || lateness.Hop != Hops)
        {
            lateness = new Lateness(orbit, Hops, LetGo: false, GoodUntil: null);
        }

        if (lateness.LetGo)
        {
            return false;
        }

        if (isGoodOnOffer())
        {
            lateness = lateness with { GoodUntil = Clock.Now };
        }
        else if (lateness.GoodUntil is { } last && Clock.Now - last >= QuickestReaction)
        {
            lateness = lateness with { LetGo = true };
            Remarked?.Invoke($"let an alignment go by in {orbit}");
        }

        return true;
    }

    private Hop? HopOnOffer(Orbit orbit)
    {
        var (aim, position) = (PathControl.instance, rocket.Object.Position.XY());
        bool homes = aim.playerCharacterMovementMode == PathControl.HomingRelease;
        return chart.Foresee(orbit, position, homes ? (aim.rayCast2DHitPoint - position).Normalized() : rocket.Object.Up.XY());
    }

    private void Take(Hop hop, Plan plan, Func<bool> hasStopped)
    {
        var (wasReleased, lostAim) = (false, false);
        void Released(SceneObject rotator) => wasReleased = true;
        void LostAim(SceneObject aimer) => lostAim = true;
        EventManager.OnStopInfluenceEvent += Released;
        EventManager.OnPlayerStoppedPointedAtEvent += LostAim;
        try
        {
            hand.Press();
        }
        finally
        {
            EventManager.OnStopInfluenceEvent -= Released;
            EventManager.OnPlayerStoppedPointedAtEvent -= LostAim;
        }

        if (!wasReleased)
        {
            // The camera and the nose move on between the last look and the press, and can lose a target, if only for a step.
            if (!lostAim && PathControl.instance.AimedRotator == watched)
            {
                throw game.Failure($"The rocket did not answer a press for the hop {hop}.");
            }

            return;
        }

        Hops++;
        watched = null;
        Remarked?.Invoke($"{hop} (to {plan.Goals[0]}{(plan.Goals.Length > 1 ? " or another" : "")})");
        while (!hasStopped() && CurrentOrbit is null)
        {
            game.Step();
        }

        if (!hasStopped() && hop.To.Zone is { IsObstacle: false, Destination: null } && CurrentOrbit != hop.To)
        {
            SetBack(hop, $"ended at {CurrentOrbit}");
        }
    }

    /// <param name="Hop">The count of hops when the orbit was entered, so that a hop back into the same orbit starts afresh.</param>
    /// <param name="GoodUntil">The last moment at which a good hop was on offer.</param>
    private readonly record struct Lateness(Orbit? Orbit, int Hop, bool LetGo, float? GoodUntil);

    private void SetBack(Hop hop, string why)
    {
        Remarked?.Invoke($"{hop} {why}");
        setbacks[(hop.From, hop.To)] = 2 * setbacks.GetValueOrDefault((hop.From, hop.To)) + 1;
    }
}
