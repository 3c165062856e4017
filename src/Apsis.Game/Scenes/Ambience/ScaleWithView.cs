namespace Apsis.Game.Scenes;

/// <summary>Scales a child of the camera so that what it holds looks the same at any view size.</summary>
public sealed class ScaleWithView : Component
{
    private Camera camera = null!;

    protected override void OnAwake()
    {
        camera = Object.GetInParents<Camera>();
        Fit();
    }

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        float zoom = camera.Zoom();
        if (zoom != Object.LocalScale.X)
        {
            Object.LocalScale = new Vector3(zoom, zoom, 1);
        }
    }
}
