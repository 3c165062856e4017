namespace Apsis.Game.Scenes;

/// <summary>An endless layer below a <see cref="ScaleWithView"/>: what slides out at one side returns at the other.</summary>
public sealed class RepeatingLayer : Component
{
    private Camera camera = null!;
    private Vector2 previousCameraPosition;

    /// <summary>The distance after which the layer repeats; larger than the view by at least the largest child.</summary>
    public required Vector2 Period { get; init; }

    /// <summary>The share of the camera's movement that the layer follows: 1 is infinitely far away.</summary>
    public required float ParallaxFactor { get; init; }

    /// <summary>The layer's own movement per second.</summary>
    public Vector2 Drift { get; init; }

    protected override void OnAwake()
    {
        camera = Object.GetInParents<Camera>();
        previousCameraPosition = camera.Object.Position.XY();
    }

    protected override void OnStart() => Slide();

    protected override void OnLateFrame() => Slide();

    private void Slide()
    {
        var cameraPosition = camera.Object.Position.XY();
        var slide = (previousCameraPosition - cameraPosition) * (1 - ParallaxFactor) / camera.Zoom() + Drift * Clock.FrameTime;
        previousCameraPosition = cameraPosition;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            child.LocalPosition = (child.LocalPosition.XY() + slide).WrapAround(Period).WithZ(0);
        }
    }
}
