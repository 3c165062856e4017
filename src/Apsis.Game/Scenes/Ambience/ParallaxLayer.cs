using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Follows a share of the camera's movement, and so seems far away.</summary>
public sealed class ParallaxLayer : Component
{
    private SceneObject cameraTransform = null!;
    private ParallaxOption options = null!;
    private Vector2 previousCameraPosition;
    private bool previousMoveParallax;

    public required float speedX { get; init; }

    public required float speedY { get; init; }

    public bool moveInOppositeDirection { get; init; }

    /// <summary>Where the camera is when the layer stands as placed; without it, wherever the camera starts.</summary>
    /// <remarks>A resumed level starts its camera somewhere else, which must not shift the scenery.</remarks>
    public Vector2? PlacedForCameraAt { get; init; }

    protected override void OnStart()
    {
        cameraTransform = Stage.Get(ObjectNames.MainCamera);
        options = cameraTransform.Get<ParallaxOption>();
        previousMoveParallax = options.moveParallax;
        previousCameraPosition = PlacedForCameraAt ?? cameraTransform.Position.XY();
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var cameraPosition = cameraTransform.Position.XY();
        if (options.moveParallax && !previousMoveParallax)
        {
            previousCameraPosition = cameraPosition;
        }

        var speed = new Vector2(speedX, speedY) * (moveInOppositeDirection ? -1 : 1);
        Object.Position += ((cameraPosition - previousCameraPosition) * speed).WithZ(0);
        (previousCameraPosition, previousMoveParallax) = (cameraPosition, options.moveParallax);
    }
}
