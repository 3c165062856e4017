/*
 * Switches off the CameraController on its own object, so that the two don't both set the
 * position, then eases that object to a target at its present depth: at once with a zoom, or after
 * 2.5 seconds without one.
 */
namespace Apsis.Game.Flight;

/// <summary>Takes the camera away from the follow camera for a cutscene.</summary>
public sealed class AlternativeCameraController : Component
{
    private Vector3 endPos;

    public void moveCameraToObject(SceneObject target)
    {
        StopFollowing();
        Object.MoveTo(target.Position.WithZ(Object.Position.Z), 2).WithEase(Ease.InOutSine);
        Camera.Main.ZoomTo(6, 3);
    }

    public void moveCameraToPosition(float x, float y)
    {
        StopFollowing();
        endPos = new Vector3(x, y, Object.Position.Z);
        CallAfter(2.5f, moveCamera);
    }

    private void StopFollowing() => Object.Get<CameraController>().Enabled = false;

    private void moveCamera() => Object.MoveTo(endPos, 10).WithEase(Ease.InOutSine);
}
