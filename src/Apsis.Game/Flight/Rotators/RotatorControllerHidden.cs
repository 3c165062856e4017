/*
 * OnStart works out where the rotator belongs, then places it there or parks it, depending on its
 * saved state. Two kinds of event follow: the save events only record the rotator as revealed, and
 * the reveal events also move it into place, play the fanfare and announce it. Both kinds compare
 * the sender with the awaited puzzle, the button or the rotator itself. The record is written
 * once, so the two may come in either order.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Keeps a rotator parked until the puzzle that it listens to is solved.</summary>
public sealed class RotatorControllerHidden : Component
{
    /// <summary>
    /// Puzzles that stand apart from their reward. The rotator takes the place of any other object it listens to.
    /// </summary>
    private static readonly string[] PuzzlesThatStay =
        [ObjectNames.Mesh, ObjectNames.DialGroup, ObjectNames.Shield, ObjectNames.PickupTarget, ObjectNames.ColorRingGroup];

    private RotatorReveal reveal = null!;
    private SceneObject? rocket;
    private int mySaveID;

    /// <summary>May be set after the rotator is placed, by the puzzle that reveals it.</summary>
    public SceneObject? listenToObject { get; set; }

    public SceneObject? listenToButton { get; set; }

    /// <summary>Where the rotator stands once it is revealed.</summary>
    public Vector2 spawnPos { get; private set; }

    /// <summary>
    /// The first record stands and later calls change nothing, which lets a save event and the
    /// reveal after it both call this. False means revealed.
    /// </summary>
    public void saveMyState(bool notEnabled)
    {
        if (!GameStateManager.instance.findRotator(mySaveID))
        {
            GameStateManager.instance.setRotator(mySaveID, notEnabled);
        }
    }

    protected override void OnEnable()
    {
        EventManager.OnIngameTouchEvent += RevealForButton;
        EventManager.OnRotatorMeshShowRotator += RevealForPuzzle;
        EventManager.OnShieldIsDown += RevealForPuzzle;
        EventManager.OnPickUpTargetDone += RevealIfNamed;
        EventManager.OnShowHiddenRotator += RevealIfNamed;
        EventManager.OnPickUpTargetSaveState += SaveIfNamed;
        EventManager.OnMeshSaveState += SaveForPuzzle;
        EventManager.OnElectricBirdSaveState += SaveForPuzzle;
        EventManager.OnCanonFoodDoneSaveState += SaveForPuzzle;
    }

    protected override void OnDisable()
    {
        EventManager.OnIngameTouchEvent -= RevealForButton;
        EventManager.OnRotatorMeshShowRotator -= RevealForPuzzle;
        EventManager.OnShieldIsDown -= RevealForPuzzle;
        EventManager.OnPickUpTargetDone -= RevealIfNamed;
        EventManager.OnShowHiddenRotator -= RevealIfNamed;
        EventManager.OnPickUpTargetSaveState -= SaveIfNamed;
        EventManager.OnMeshSaveState -= SaveForPuzzle;
        EventManager.OnElectricBirdSaveState -= SaveForPuzzle;
        EventManager.OnCanonFoodDoneSaveState -= SaveForPuzzle;
    }

    protected override void OnStart()
    {
        // The save id must be known before the state is read below, and RotatorReveal must exist
        // before a reveal event arrives.
        mySaveID = Object.Get<RotatorController>().getSaveId();
        reveal = new RotatorReveal(Object);
        reveal.Hide();
        if (listenToObject is null)
        {
            Log.Warning("<Color=red>No listener assigned to RotatorControllerHidden!</Color>");
        }

        // The test is for part of a name, so a puzzle whose name merely contains one of the
        // entries also stays, and the rotator keeps its own position. Otherwise it takes the
        // puzzle's position.
        var place = listenToObject is null || PuzzlesThatStay.Any(listenToObject.Name.Contains) ? Object : listenToObject;
        // Taken before the next lines may park the rotator, which would overwrite its own
        // position. A listenToObject that is set later no longer changes this place.
        spawnPos = place.Position.XY();
        bool notEnabled = GameStateManager.instance.getRotatorState(mySaveID);
        Object.Position = notEnabled ? Places.Parked : spawnPos.WithZ(0);

        // Only a rotator that is still to be revealed names the rocket when it appears.
        if (notEnabled)
        {
            rocket = Stage.Get(ObjectNames.Rocket);
        }
    }

    /// <summary>
    /// May run again if another matching event comes. Position and record then stay as they are and
    /// RotatorReveal keeps its sound to the first time, but the event is raised again.
    /// </summary>
    private void enableRotator()
    {
        saveMyState(false);
        Object.Position = spawnPos.WithZ(0);
        reveal.Play();
        EventManager.RaiseEvent_HiddenRotatorIsVisible(rocket, Object);
    }

    private void RevealForButton(SceneObject touched) => RevealIfSame(touched, listenToButton);

    private void RevealForPuzzle(SceneObject puzzle) => RevealIfSame(puzzle, listenToObject);

    /// <summary>
    /// Here the event carries the rotator that is to appear, not the puzzle that was solved.
    /// </summary>
    private void RevealIfNamed(SceneObject target) => RevealIfSame(target, Object);

    private void SaveForPuzzle(SceneObject puzzle) => SaveIfSame(puzzle, listenToObject);

    private void SaveIfNamed(SceneObject target) => SaveIfSame(target, Object);

    /// <summary>
    /// The null test matters when nothing is assigned: a missing sender would otherwise equal an
    /// unset listenToButton and reveal the rotator.
    /// </summary>
    private void RevealIfSame(SceneObject? sender, SceneObject? awaited)
    {
        if (sender is not null && sender == awaited)
        {
            enableRotator();
        }
    }

    /// <summary>
    /// Leaves the rotator where it is. If the level ends before the reveal, the next OnStart finds
    /// the record and puts the rotator in place at once.
    /// </summary>
    private void SaveIfSame(SceneObject? sender, SceneObject? awaited)
    {
        if (sender is not null && sender == awaited)
        {
            saveMyState(false);
        }
    }
}
