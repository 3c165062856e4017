/*
 * Gives other components one place to ask for a rotator's identity, reach and connections. OnAwake
 * fixes the save id, and OnStart uses it to load the saved connections and then finds the rocket.
 * From then on, two events make the rotator compare its distance to the rocket with inRange and
 * move to the matching layer.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>A rotator's root: its colour, its save id, and the places that connector lines join it to.</summary>
public sealed class RotatorController : Component
{
    /// <summary>
    /// Holds positions rather than rotators. OnStart replaces the list with the saved one.
    /// </summary>
    private List<Vector3> connections = [];
    private SceneObject? rocket;
    private int mySaveID;

    public required ColorGroup colorGroup { get; init; }

    public float inRange { get; set; } = 30;

    /// <summary>The zone that catches the rocket and that the aim rays hit.</summary>
    public CircleTrigger rotatorCollider => field ??= Object.GetChild(ObjectNames.RotatorInfluence).Get<CircleTrigger>();

    public Color DisplayColor => GameSettings.getColor(colorGroup);

    public ColorGroup getColor() => colorGroup;

    public int getSaveId() => mySaveID;

    /// <summary>
    /// Compares X and Y within a small tolerance and ignores Z, so a position at another depth
    /// still matches.
    /// </summary>
    public bool isConnected(Vector3 rotatorPosition)
    {
        foreach (var connection in connections)
        {
            if (Helper.isEqualEpsilon(connection.X, rotatorPosition.X) && Helper.isEqualEpsilon(connection.Y, rotatorPosition.Y))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Changes the list and the game state together, so the connection is there when the list is
    /// next loaded. It doesn't look for duplicates; isConnected tells beforehand.
    /// </summary>
    public void addConnection(Vector3 rotatorPosition)
    {
        connections.Add(rotatorPosition);
        GameStateManager.instance.setRotatorConnection(mySaveID, rotatorPosition);
    }

    /// <summary>
    /// False until OnStart has found a rocket. The limit itself is outside: with inRange at 30, a
    /// distance of exactly 30 doesn't count.
    /// </summary>
    public bool isInRange() => rocket is not null && Vector2.Distance(Object.Position.XY(), rocket.Position.XY()) < inRange;

    public void setLayer(bool isNear) => Object.Layer = isNear ? Layers.PathInfluencors : Layers.PathInfluencorsOutOfRange;

    /// <summary>
    /// Done before OnStart because RotatorControllerHidden and RotatorSimpleHidden ask for the id
    /// in theirs.
    /// </summary>
    protected override void OnAwake() => mySaveID = Helper.GetSaveId(Object);

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += UpdateLayer;
        EventManager.OnRotatorMeshShowRotator += UpdateLayer;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= UpdateLayer;
        EventManager.OnRotatorMeshShowRotator -= UpdateLayer;
    }

    protected override void OnStart()
    {
        ReportIfInactiveRestartRotator();
        connections = GameStateManager.instance.getRotatorConnection(mySaveID);
        rocket = Stage.Find(ObjectNames.Rocket);
    }

    private void ReportIfInactiveRestartRotator()
    {
        var restart = GameStateManager.instance.RestartPosition;
        var zone = rotatorCollider.Object;
        var at = zone.Position;
        // Positions match when both coordinates round to the same whole number: 11.8 and 12.4 both
        // give 12.
        if (!zone.IsActiveSelf && Maths.Round(restart.X) == Maths.Round(at.X) && Maths.Round(restart.Y) == Maths.Round(at.Y))
        {
            Log.Warning(FormattableString.Invariant(
                $"<color=red>I'm the last rotator: ({at.X:F1}, {at.Y:F1}) - {Object.Name} : But I'm not active</color>"));
            // EnableRotator answers this by setting the saved status for the rotator.
            EventManager.RaiseEvent_EnableLastVisitedRotator(Object);
        }
    }

    /// <summary>
    /// The influencer isn't compared with this rotator: an entry anywhere means that the rocket has
    /// moved, so the layer is worked out again.
    /// </summary>
    private void UpdateLayer(IPhysicalObjectInfluencer influencer, PhysicalObject body) => setLayer(isInRange());

    private void UpdateLayer(SceneObject mesh) => setLayer(isInRange());
}
