namespace Apsis.Game.Scenes;

/// <summary>Shifts the picture of the object's visual with the camera's position.</summary>
public abstract class ParallaxTextureOffset<TVisual> : Component
    where TVisual : TexturedVisual
{
    private Camera theCamera = null!;
    private Vector2 theStartPosition;

    /// <summary>Repeats of the picture for each unit that the camera moves.</summary>
    public float ParallaxFactor { get; init; }

    protected TVisual Visual { get; private set; } = null!;

    protected override void OnStart()
    {
        theCamera = Camera.Main;
        Visual = Object.Get<TVisual>();
        theStartPosition = Visual.TextureOffset;
    }

    protected override void OnLateFrame() =>
        Visual.TextureOffset = theStartPosition + theCamera.Object.Position.XY() * ParallaxFactor;
}
