/*
 * Collects dough in two steps, touch and landing. OnContactEnter counts and saves a piece, then
 * raises an event on which the piece reserves a slot through getFreeIngredient and flies there.
 * When it lands, Arrived fills a slot, and the last landing starts Collapse. OnStep keeps the
 * slots circling throughout and draws them inwards during the collapse.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>
/// Takes in dough of its colours, one piece for each circling slot. Full, it collapses and leaves its button behind.
/// </summary>
public sealed partial class DropZone : Component
{
    public const float Radius = 7.4f;

    private const float TargetRadius = 2.4f;
    private const float ColorRadius = 1.4f;
    private const float circleTime = 8;
    private const float rotateRadius = 1.9f;

    /// <summary>
    /// Slots are both reserved and filled from the front, so the filled ones are always among those
    /// reserved.
    /// </summary>
    private readonly List<ingredient> ingredients = [];
    private FXAudioManager theFXAudioManager = null!;
    private DrawSolidCircle backgroundDisc = null!;
    private DrawSolidCircle targetDisc = null!;
    private DrawSolidCircle holeDisc = null!;
    private DrawSolidCircle colorDisc = null!;
    /// <summary>
    /// Pieces that have landed. It trails collectedItems by the number still in flight, and the two
    /// start equal from the save.
    /// </summary>
    private int collectedItemsVisual;
    private int mySaveID;
    private float angle;
    /// <summary>
    /// One radius shared by the slots; it stays at rotateRadius until collectingComplete is set.
    /// </summary>
    private float r = rotateRadius;

    public required Template DiscTemplate { get; init; }

    public required int numberOfIngredients { get; init; }

    /// <summary>The first also colours the filled slots.</summary>
    public required vulcanDoughColor[] acceptingColors { get; init; }

    public required SceneObject bakeItButton { get; init; }

    public required ParticleEmitter borderParticles { get; init; }

    /// <summary>The look of a piece that sits in a slot.</summary>
    public required Template SlotDoughTemplate { get; init; }

    public required SceneObject payOffParticle { get; init; }

    /// <summary>
    /// Shows which dough is wanted. Its pictures lie over the colour disc and round the hole, so it shrinks away in the first
    /// second of the collapse; otherwise it would hide the discs' own shrinking until the zone goes.
    /// </summary>
    public SceneObject? Emblem { get; init; }

    /// <summary>Counted when a piece touches the zone, before it has flown in.</summary>
    public int collectedItems { get; private set; }

    /// <summary>
    /// At least, rather than exactly, so a saved count above the number of slots still reads as
    /// full.
    /// </summary>
    public bool IsFull => collectedItems >= numberOfIngredients;

    private Vector2 Centre => Object.Position.XY();

    /// <summary>
    /// Since IsFull counts touches, a zone for three with two pieces landed and one in flight
    /// already refuses a fourth.
    /// </summary>
    public bool Wants(FollowRocket piece) => !IsFull && acceptingColors.Contains(piece.myColorGroup);

    /// <summary>Reserves the first free slot.</summary>
    public SceneObject? getFreeIngredient()
    {
        if (ingredients.Find(slot => !slot.occupied) is not { } free)
        {
            Log.Warning("<color=red>Drop Zone class: No free objects!</color>");
            return null;
        }

        // Marked at take-off, not at landing, so that two pieces in flight at once get different
        // slots.
        free.occupied = true;
        return free.Disc.Object;
    }

    protected override void OnEnable() => EventManager.onTransportObjectReachedDropZone += Arrived;

    protected override void OnDisable() => EventManager.onTransportObjectReachedDropZone -= Arrived;

    protected override void OnStart()
    {
        // Zero is only logged. IsFull is then true from the start, so Wants turns every piece
        // away.
        if (numberOfIngredients == 0)
        {
            Log.Warning("<Color=red>WARNING: numberOfShields can't be 0 on Drop Zone </Color>");
        }

        mySaveID = Helper.GetSaveId(Object);
        // The count was saved at the touch, so a piece that was still in flight then is shown as
        // landed after loading.
        collectedItems = collectedItemsVisual = GameStateManager.instance.getDropZoneCollectedItems(mySaveID);
        // A zone saved as full is switched off before it builds any discs or slots.
        if (GameStateManager.instance.getDropZoneState(mySaveID))
        {
            Object.SetActive(false);
            return;
        }

        theFXAudioManager = FXAudioManager.InScene();
        backgroundDisc = AddDisc(Radius, Color.FromBytes(255, 255, 255, 3), order: 0);
        targetDisc = AddDisc(TargetRadius, Color.FromBytes(255, 255, 255, 10), order: 2);
        holeDisc = AddDisc(0, Color.FromBytes(32, 41, 47, 0), order: 8);
        colorDisc = AddDisc(ColorRadius, Color.FromBytes(152, 25, 168), order: 4);
        for (int i = 0; i < numberOfIngredients; i++)
        {
            ingredients.Add(
                new ingredient(AddDisc(0.18f, Color.FromBytes(137, 93, 143), order: 10), SlotDoughTemplate.CopyInactive()));
        }

        ShowFilledSlots();
    }

    protected override void OnStep()
    {
        if (animationToCenterDone)
        {
            return;
        }

        // One turn takes circleTime, so the angle falls by about 0.785 radians, or 45 degrees, a
        // second.
        angle -= MathF.Tau / circleTime * Clock.StepTime;

        // In radians, which spreads the slots a little unevenly round the circle.
        float interval = 270f / numberOfIngredients;
        for (int f = 0; f < ingredients.Count; f++)
        {
            // Taken off once per slot, not once per step, so more slots spiral in faster: from
            // 1.9, one slot needs 272 steps to reach zero and four slots need 68.
            r -= collectingComplete ? 0.007f : 0;
            if (r <= 0)
            {
                EndSpiral();
                // Leaves the loop at once, because EndSpiral has just removed the discs that the
                // lines below would move.
                return;
            }

            // With three slots the interval is 90 radians, or 14.32 turns, which puts each slot
            // about 116.6 degrees after the one before.
            var (sin, cos) = MathF.SinCos(angle + interval * f);
            var place = Centre + r * new Vector2(cos, sin);
            ingredients[f].Disc.setPosition(place);
            ingredients[f].Dough.Position = place.WithZ(0);
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        // The tag is tested first, so FollowRocket is looked up only on objects tagged as dough.
        if (other.Object.Tag != Tags.DropZoneObject || !Wants(other.Object.Get<FollowRocket>()))
        {
            return;
        }

        // Raised before anything reads IsFull, so the touch that completes the zone is also saved
        // and announced as the completing one.
        collectedItems++;
        if (IsFull)
        {
            EventManager.RaiseEvent_SaveStateBakeItButton(bakeItButton, true);
            bakeItButton.Get<RotatorControllerHidden>().saveMyState(false);
        }

        var state = GameStateManager.instance;
        // The first piece creates the zone's record and later ones update it.
        if (state.findDropZone(mySaveID))
        {
            state.setDropZoneCollectedItems(mySaveID, IsFull, collectedItems);
        }
        else
        {
            state.setDropZone(mySaveID, IsFull, collectedItems);
        }

        EventManager.RaiseEvent_DropZoneGotTransportObject(other.Object, Object, IsFull);
    }

    private DrawSolidCircle AddDisc(float radius, Color color, int order) =>
        DrawSolidCircle.Place(DiscTemplate, Centre, radius, color, color, order);

    private void ShowFilledSlots()
    {
        // Repaints from the first slot on each call, which is harmless for those already filled.
        // Take copes with a count larger than the list.
        foreach (var slot in ingredients.Take(collectedItemsVisual))
        {
            slot.occupied = true;
            slot.Disc.setLineColor(GameSettings.getVulcanColor(acceptingColors[0]));
            slot.Dough.SetActive(true);
        }
    }

    private void Arrived(SceneObject dropZone, SceneObject piece)
    {
        // The event reaches every enabled zone, so each has to pick out its own pieces.
        if (dropZone != Object)
        {
            return;
        }

        collectedItemsVisual++;
        ShowFilledSlots();
        // A second landing can come while the last punch is still running; stopping it and
        // restoring the scale keeps the disc from growing with each one.
        targetDisc.Object.KillTweens();
        targetDisc.setScale(TargetRadius, 0);
        targetDisc.punchSolidCircle(new Vector3(0.2f, 0.2f, 0), 1.8f, vibrato: 4, elasticity: 0.7f, destroyObj: false);

        // Tests landings rather than touches, so the collapse waits for the last piece in flight.
        bool allArrived = collectedItemsVisual >= numberOfIngredients;
        EventManager.RaiseEvent_DropZoneMessage(Object, allArrived);
        if (allArrived)
        {
            Collapse();
        }
    }

    private sealed record ingredient(DrawSolidCircle Disc, SceneObject Dough)
    {
        public bool occupied { get; set; }
    }
}
