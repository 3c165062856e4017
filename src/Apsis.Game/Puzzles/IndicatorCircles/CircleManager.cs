/*
 * Marks rotators with two kinds of pooled shapes: an outlined ring for the one being aimed at, and
 * a lasting disc for those that were found. Aim events go through pointingAt, which swaps the ring
 * and passes the rotator to Discover; that sends out waves, grows a disc and saves the find.
 * OnStart reads the saved finds and grows their discs again. The first entry of a fresh level and
 * the arrival of connector lines send out a burst of waves from the same ring pool.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>
/// Rings the rotator that is aimed at, and wakes each rotator the first time it is found: it keeps a disc from then on.
/// </summary>
public sealed class CircleManager : Component
{
    private readonly List<CircleInfo> activeCircles = [];
    private RingPool circles = null!;
    private Pool solidCircles = null!;
    /// <summary>
    /// The rotator of the latest aim event, kept even if it got no ring, so that repeated events
    /// for it end at once. Losing the aim clears it, and the next aim counts as new.
    /// </summary>
    private SceneObject? lastInfluencer;
    /// <summary>
    /// True while the first entry is still awaited. It starts true when the save holds no found
    /// rotator, and the first entry turns it off.
    /// </summary>
    private bool enteredFirstRotatorOfTheLevel;

    public required Template circle { get; init; }

    public required Template solidCircle { get; init; }

    public int pooledAmount { get; init; } = 450;

    protected override void OnEnable()
    {
        EventManager.OnPlayerPointingAtEvent += pointingAt;
        EventManager.OnHiddenRotatorIsVisible += pointingAt;
        EventManager.OnPlayerStoppedPointedAtEvent += stoppedPointedAt;
        EventManager.OnEnterInfluenceEvent += drawWaveCirclesFirstRotator;
        EventManager.onConnectorLineDone += waveCircles;
    }

    protected override void OnDisable()
    {
        EventManager.OnPlayerPointingAtEvent -= pointingAt;
        EventManager.OnHiddenRotatorIsVisible -= pointingAt;
        EventManager.OnPlayerStoppedPointedAtEvent -= stoppedPointedAt;
        EventManager.OnEnterInfluenceEvent -= drawWaveCirclesFirstRotator;
        EventManager.onConnectorLineDone -= waveCircles;
    }

    protected override void OnStart()
    {
        circles = new RingPool(circle, pooledAmount);
        solidCircles = new Pool(solidCircle, pooledAmount);
        var allFound = GameStateManager.instance.getAllRotatorsFound();
        enteredFirstRotatorOfTheLevel = allFound.Count == 0;
        foreach (var found in allFound)
        {
            if (TakeDisc() is { } disc)
            {
                GrowDisc(disc, new Vector2(found.pos.x, found.pos.y), GameSettings.getColor(found.colorGroup));
            }
        }
    }

    /// <summary>
    /// A rotator without a RotatorController falls back to the default group, and ColorOf to that
    /// group's colour.
    /// </summary>
    private static ColorGroup GroupOf(SceneObject rotator) => rotator.Find<RotatorController>()?.colorGroup ?? default;

    private static Color ColorOf(SceneObject rotator) => GameSettings.getColor(GroupOf(rotator));

    private static void GrowDisc(DrawSolidCircle disc, Vector2 at, Color color)
    {
        disc.createSolidCirle(at, 0, color, color);
        // The elastic ease swings past 0.6 before it settles there. The disc is not destroyed
        // afterwards, as it has to stay on show.
        disc.animateScale(duration: 2, scaleTo: 0.6f, scaleFrom: 0, tDestroyObj: false).WithEase(Ease.OutElastic);
    }

    private void pointingAt(SceneObject? rocket, SceneObject rotator)
    {
        if (rotator == lastInfluencer)
        {
            return;
        }

        lastInfluencer = rotator;
        if (HasRing(rotator))
        {
            return;
        }

        // The old ring goes before the tag is tested, so aiming at a goal or transporter also
        // clears it. As the list is emptied here and gains one entry below, it holds at most one
        // ring.
        FadeOutRing();
        if (rotator.Tag is Tags.LevelGoal or Tags.Transporter)
        {
            return;
        }

        Discover(rotator);
        if (circles.Take() is { } ring)
        {
            activeCircles.Add(new CircleInfo(rotator, ring));
            ring.createCircle(rotator.Position.XY(), 1.86f, 128, 0.16f, 0.16f, ColorOf(rotator));
            ring.startFadeInCircle(0.5f);
            ring.setSortingOrder(DrawLayers.Rocket, 15);
        }
    }

    /// <summary>A loop rather than a predicate, so that the aim, asked every step, allocates nothing.</summary>
    private bool HasRing(SceneObject rotator)
    {
        foreach (var shown in activeCircles)
        {
            if (shown.Rotator == rotator)
            {
                return true;
            }
        }

        return false;
    }

    private void stoppedPointedAt(SceneObject rocket)
    {
        lastInfluencer = null;
        FadeOutRing();
    }

    private void FadeOutRing()
    {
        activeCircles.ForEach(static shown => shown.Ring.startFadeOutCircle(0.2f));
        activeCircles.Clear();
    }

    private void Discover(SceneObject rotator)
    {
        var state = GameStateManager.instance;
        // Null when the rotator has no RotatorController. The found state can then be neither
        // asked nor saved.
        int? saveId = rotator.Find<RotatorController>()?.getSaveId();
        // The goal is tested again because the first entry calls Discover without passing through
        // pointingAt.
        if (rotator.Tag is Tags.LevelGoal or Tags.NonIndicatorRotator
            || (saveId is not null && state.getRotatorFoundState(saveId.Value)))
        {
            return;
        }

        var (at, color) = (rotator.Position.XY(), ColorOf(rotator));
        Run(circles.Grow(wait: 0.25f, at, radius: 0.5f, speed: 0.4f, color));
        Run(circles.Grow(wait: 0.75f, at, radius: 0.5f, speed: 0.4f, color));
        // Without a disc the find is not saved either, so the rotator still counts as new at the
        // next aim.
        if (TakeDisc() is not { } disc)
        {
            return;
        }

        // The disc is reserved now but grows 0.15 s later; position and colour are those of the
        // moment of discovery.
        CallAfter(0.15f, () => GrowDisc(disc, at, color));
        if (saveId is not null)
        {
            state.setRotatorFound(saveId.Value, true, at, GroupOf(rotator));
        }
    }

    /// <summary>Reserves a disc, which shows nothing until it is grown.</summary>
    private DrawSolidCircle? TakeDisc()
    {
        var disc = solidCircles.Take();
        // The last disc is still handed out, with a warning; when none is left, the caller gets
        // null.
        if (disc is not null && solidCircles.IsLast(disc))
        {
            Log.Warning("<Color=red>WARNING! Couldn't find any free solidCircles - CirleManager!</color>");
        }

        // Scaled to nothing at once, so that it stays unseen during the delay before GrowDisc.
        disc?.LocalScale = Vector3.Zero;
        return disc?.Get<DrawSolidCircle>();
    }

    private void drawWaveCirclesFirstRotator(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        if (enteredFirstRotatorOfTheLevel)
        {
            // Cleared before the waves, so later entries do nothing here. Discover then adds a
            // disc only if aiming has not already found the rotator.
            enteredFirstRotatorOfTheLevel = false;
            Burst(influencer.Object);
            Discover(influencer.Rotator());
        }
    }

    private void waveCircles(Component? influencer, Vector3 startPos, Vector3 endPos) => Burst(influencer?.Object);

    private void Burst(SceneObject? zone)
    {
        // The zone is a child of its rotator. A missing zone, a zone without a parent and the
        // level's goal all end here without waves.
        if (zone?.Parent is not { Tag: not Tags.LevelGoal } rotator)
        {
            return;
        }

        var (at, color) = (zone.Position.XY(), ColorOf(rotator));
        // Three waves start together, and the wider ones are also the faster, so they spread
        // apart.
        Run(circles.Grow(wait: 0, at, radius: 1, speed: 2, color));
        Run(circles.Grow(wait: 0, at, radius: 0.6f, speed: 1, color));
        Run(circles.Grow(wait: 0, at, radius: 0.2f, speed: 0.4f, color));
    }

    /// <summary>An aim ring that is shown.</summary>
    private readonly record struct CircleInfo(SceneObject Rotator, DrawCircle Ring);
}
