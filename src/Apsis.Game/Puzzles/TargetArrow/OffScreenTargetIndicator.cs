using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>
/// An arrow that stands just short of a revealed rotator, or at the screen's edge on the way to it, until it is reached.
/// </summary>
public sealed class OffScreenTargetIndicator : Component
{
    private SceneObject target = null!;
    private SceneObject rocket = null!;

    /// <summary>The arrow's image, on a screen canvas.</summary>
    public required SceneObject indicator { get; init; }

    /// <summary>Pixels between the arrow and a target in view.</summary>
    public float radius { get; init; } = 115;

    public void setTarget(SceneObject revealed)
    {
        (target, rocket) = (revealed, Stage.Get(ObjectNames.Rocket));

        // A new copy stands in the corner of the screen: it is sized from where it belongs, not from there.
        OnStep();
        updateDistance();
    }

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += EnteredRotator;
        EventManager.OnPickedUpCollectible += PickedUpCollectible;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= EnteredRotator;
        EventManager.OnPickedUpCollectible -= PickedUpCollectible;
    }

    protected override void OnStep()
    {
        var camera = Camera.Main;
        var screenPos = camera.WorldToScreen(target.Position).WithZ(0);
        var direction = (screenPos - camera.WorldToScreen(rocket.Position)).Normalized();
        var fromCentre = screenPos.XY() - Display.Centre;
        bool isInView = camera.Sees(target.Position - PhysicalInfluence_Rotator.ZoneRadius * direction);
        indicator.Position = isInView ? screenPos - radius * direction : (Display.Centre + AtEdge(fromCentre)).WithZ(0);
        indicator.LocalAngle = fromCentre.Angle() - 90;
    }

    /// <summary>Where a line from the middle of the screen meets the arrow's bounds, which are tighter on the left.</summary>
    private static Vector2 AtEdge(Vector2 line)
    {
        var bounds = Display.Centre * new Vector2(line.X < 0 ? 0.9f * 0.93f : 0.93f, 0.9f);
        var reach = Vector2.Abs(line) / bounds;
        return line / MathF.Max(reach.X, reach.Y);
    }

    private void updateDistance()
    {
        float distanceToTarget = Vector2.Distance(target.Position.XY(), Camera.Main.ScreenToWorld(indicator.Position.XY()));
        var (scale, alpha) = distanceToTarget switch
        {
            < 20 => (Vector3.One, 1),
            < 40 => (new Vector3(0.8f, 0.8f, 0), 0.75f),
            _ => (new Vector3(0.5f, 0.5f, 0), 0.5f),
        };
        if (!indicator.LocalScale.IsAt(scale))
        {
            indicator.ScaleTo(scale, 1);
            indicator.Get<Image>().FadeTo(alpha, 1);
        }
    }

    private void EnteredRotator(IPhysicalObjectInfluencer influencer, PhysicalObject physicalObject)
    {
        if (influencer.Object.Position.IsAt(target.Position))
        {
            Object.SetActive(false);
        }
        else
        {
            updateDistance();
        }
    }

    private void PickedUpCollectible(SceneObject collectible)
    {
        if (collectible.Position.IsAt(target.Position))
        {
            Log.Info("Remove target indicator");
            Object.SetActive(false);
        }
    }
}
