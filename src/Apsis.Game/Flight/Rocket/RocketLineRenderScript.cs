/*
 * Draws a line anew on each frame from the player character to hitTestObject, through the
 * LineStrip on its own object, which OnStart looks up once before the first frame needs it.
 */
namespace Apsis.Game.Flight;

/// <summary>A debugging aid: a line from the rocket to some object.</summary>
public sealed class RocketLineRenderScript : Component
{
    private PlayerCharacterController playerCharacterController = null!;
    private LineStrip lineRenderer = null!;

    public required SceneObject hitTestObject { get; init; }

    protected override void OnStart()
    {
        playerCharacterController = PlayerCharacterController.InScene;
        lineRenderer = Object.Get<LineStrip>();
    }

    protected override void OnFrame() => lineRenderer.SetPoints(playerCharacterController.Object.Position, hitTestObject.Position);
}
