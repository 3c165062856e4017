/*
 * Watches the connector lines between the child rotators and recognises when they form a closed
 * ring. The check runs when a line sets off from a member: if no side is open, the ring is saved
 * at once, but the mesh is created only when a line arrives. Until then a particle travels between
 * the first three members as a guide. A ring saved earlier hides its stars and starts neither the
 * guide nor the checks.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Puzzles;

/// <summary>A ring of rotators, its children, that is complete when connector lines join each of them to the next.</summary>
public sealed class RotatorMeshController : Component
{
    private const float GuideLegSeconds = 3;

    /// <summary>How far west of the first member the glitter plays.</summary>
    private const float GlitterOffset = 3.31f;

    private SceneObject[] rotators = [];
    /// <summary>
    /// Set only while the ring is open. OpenSides tests active first, so a saved ring never reaches
    /// this field.
    /// </summary>
    private ConnectorController connectorController = null!;
    private SceneObject TheParticle = null!;
    private Tween? ParticleGuideTween;
    private int mySaveID;

    /// <summary>Complete, and waiting for the closing line to arrive.</summary>
    private bool showMesh;

    public required Template ParticleGuide { get; init; }

    /// <summary>The ring is still open.</summary>
    public bool active { get; private set; }

    /// <summary>The neighbours that no line joins yet.</summary>
    public IEnumerable<(SceneObject From, SceneObject To)> OpenSides => rotators
        .Select((member, i) => (From: member, To: rotators[(i + 1) % rotators.Length]))
        .Where(side => active && !connectorController.findConnection(side.From.Position.WithZ(0), side.To.Position.WithZ(0)));

    protected override void OnEnable()
    {
        EventManager.onConnectorLineStart += ConnectorLineStart;
        EventManager.onConnectorLineDone += ConnectorLineDone;
    }

    protected override void OnDisable()
    {
        EventManager.onConnectorLineStart -= ConnectorLineStart;
        EventManager.onConnectorLineDone -= ConnectorLineDone;
    }

    protected override void OnStart()
    {
        mySaveID = Helper.GetSaveId(Object);
        active = !GameStateManager.instance.getBasicStatusState(mySaveID);
        rotators = [.. Object.Children];
        foreach (var member in rotators)
        {
            member.GetChild(ObjectNames.MeshStar).SetActive(active);
        }

        if (active)
        {
            connectorController = Stage.Get(ObjectNames.ConnectorManager).Get<ConnectorController>();
            // Copied inactive and switched on after StartParticles has put it at the first member,
            // so it does not show at the template's place.
            TheParticle = ParticleGuide.CopyInactive();
            StartParticles();
            TheParticle.SetActive(true);
        }
    }

    private void ConnectorLineStart(Component? lastInfluencer, Vector3 startPos, Vector3 endPos)
    {
        if (active && IsInList(lastInfluencer?.Object.Parent))
        {
            doConnectionCheck();
        }
    }

    private void ConnectorLineDone(Component? lastInfluencer, Vector3 startPos, Vector3 endPos)
    {
        // The line itself is not compared: the first one to arrive after completion creates the
        // mesh, and clearing the flag keeps later ones from doing it again.
        if (showMesh)
        {
            showMesh = false;
            setupMeshData();
            EventManager.RaiseEvent_RotatorMeshShowRotator(Object);
            StopParticleGuide();
        }
    }

    private bool IsInList(SceneObject? rotatorTest) => rotators.Contains(rotatorTest);

    private void doConnectionCheck()
    {
        // Sides wrap round, so three members need 0-1, 1-2 and 2-0. Call this only while active:
        // OpenSides is also empty when active is false, which would pass for a complete ring. The
        // line just started counts only if findConnection already knows it.
        if (!OpenSides.Any())
        {
            (active, showMesh) = (false, true);
            saveState();
        }
    }

    private void saveState()
    {
        GameStateManager.instance.setBasicStatus(mySaveID, true);
        EventManager.RaiseEvent_MeshSaveState(Object);
    }

    private void setupMeshData()
    {
        var MeshParticles = Stage.Get(ObjectNames.MeshGlitter);
        MeshParticles.Position = rotators[0].Position - Vector3.UnitX * GlitterOffset;
        MeshParticles.Get<ParticleEmitter>().Play();
        // Each RotatorMeshIcon whose parent is in this array fades and spins away.
        EventManager.RaiseEvent_CreateRotatorMesh(rotators);
    }

    private void StartParticles()
    {
        TheParticle.Position = rotators[0].Position;
        // The legs 0-1, 1-2 and 2-0 take 3 s each, and the last calls StartParticles again, so a
        // round lasts 9 s. The ring needs at least three children, or the index fails.
        GuideTo(1, Particle2);
    }

    private void Particle2() => GuideTo(2, Particle3);

    private void Particle3() => GuideTo(0, StartParticles);

    private void GuideTo(int member, Action next) =>
        ParticleGuideTween = TheParticle.MoveTo(rotators[member].Position, GuideLegSeconds).WithEase(Ease.Linear).OnComplete(next);

    private void StopParticleGuide()
    {
        // GuideTo stores each new leg, so this stops the one under way; otherwise its end would
        // start the next.
        ParticleGuideTween?.Kill();
        TheParticle.SetActive(false);
    }
}
