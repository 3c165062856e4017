using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>The camera that a scene is seen through.</summary>
public static class MainCamera
{
    /// <param name="size">Half the height of the view, in world units.</param>
    public static Camera Add(Scene scene, Vector2 at = default, float size = 9)
    {
        var root = scene.Add(ObjectNames.MainCamera);
        root.Tag = Camera.MainTag;
        root.Position = at.WithZ(-10);
        return root.Add(new Camera { Size = size });
    }

    /// <summary>The main camera of a scene that is being built, once it has been placed.</summary>
    public static Camera Of(Scene scene) => scene.All<Camera>().First(camera => camera.Object.Tag == Camera.MainTag);
}
