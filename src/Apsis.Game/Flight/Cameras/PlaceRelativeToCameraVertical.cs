namespace Apsis.Game.Flight;

/// <summary>Keeps a child of the camera on the top or bottom edge of the view as the view size changes.</summary>
public sealed class PlaceRelativeToCameraVertical : Component
{
    private Camera MainCamera = null!;
    private float orgX;
    private float orgSize;

    public bool top { get; init; }

    protected override void OnStart()
    {
        MainCamera = Camera.Main;
        orgSize = MainCamera.Size;
        orgX = Object.LocalPosition.X;
    }

    protected override void OnFrame()
    {
        float newSize = top ? MainCamera.Size : -MainCamera.Size;
        if (newSize != orgSize)
        {
            Object.LocalPosition = new Vector3(orgX, newSize, 24);
            orgSize = newSize;
        }
    }
}
