using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Content.Prefabs;

/// <summary>The camera of a level, and the areas that change what it does.</summary>
public static class FollowCamera
{
    public static Camera Add(Scene scene, bool intro)
    {
        var camera = MainCamera.Add(scene);
        camera.Object.With(
            new CircleTrigger(0.1f) { IsMover = true },
            new CameraController { smoothing = new Vector2(1.5f), intro = intro },
            new AlternativeCameraController());
        return camera;
    }

    /// <summary>
    /// A rectangle inside which the view has another size (9 is the usual). Keep such areas apart from one another.
    /// </summary>
    public static SceneObject ZoomArea(this Section section, Spot centre, Spot extent, float viewSize) =>
        section.CameraArea(centre, extent, new CameraZoomOutArea { CameraSize = viewSize });

    /// <summary>
    /// A rectangle that acts while the middle of the view is inside it. One that locks the camera holds it there.
    /// </summary>
    public static SceneObject CameraArea(this Section section, Spot centre, Spot extent, CameraZoomOutArea effect)
    {
        var area = section.Place("CameraZoomArea", centre);
        area.Tag = Tags.CameraZoomArea;
        return area.With(new BoxTrigger(extent.Point.X, extent.Point.Y) { Priority = -1 }, effect);
    }
}
