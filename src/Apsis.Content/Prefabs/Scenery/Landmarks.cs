using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>Places <see cref="Landmark"/>s.</summary>
public static class Landmarks
{
    /// <summary>
    /// A landmark that stands at an offset from the middle of the view when the camera is at a spot of a section.
    /// </summary>
    public static SceneObject AddLandmark(
        this Section section, Landmark landmark, Spot seenFrom, Spot offset, float scale = 1, bool mirrored = false) =>
        section.Level.Scene.AddLandmark(landmark, section.ToWorld(seenFrom), offset, scale, mirrored: mirrored);

    /// <summary>Places a landmark that stands at an offset from the middle of the view when the camera is at a point.</summary>
    /// <remarks>
    /// All landmarks share one root object, so adding more leaves the sibling indices of other roots alone.
    /// At depth 0.5 one stays in view for about 40 units of travel either way, and at 0.68 for about 65. Two that are placed
    /// 40 units apart end up only 20 apart, less the difference of their offsets.
    /// </remarks>
    public static SceneObject AddLandmark(
        this Scene scene, Landmark landmark, Vector2 cameraAt, Vector2 offset,
        float scale = 1, float? depth = null, bool mirrored = false)
    {
        var camera = MainCamera.Of(scene).Object;
        if (camera.Find<ParallaxOption>() is null)
        {
            camera.Add(new ParallaxOption { moveParallax = true });
        }

        float follows = depth ?? landmark.Depth;
        var group = scene.Roots.FirstOrDefault(root => root.Name == ObjectNames.Landmarks) ?? scene.Add(ObjectNames.Landmarks);
        var placed = group.AddChild(Path.GetFileName(landmark.Sprite), cameraAt + offset);
        placed.LocalScale = new Vector3(mirrored ? -scale : scale, scale, 1);
        return placed.With(
            new SpriteView($"scenery/{landmark.Sprite}").AtDepth(follows),
            new ParallaxLayer { speedX = follows, speedY = follows, PlacedForCameraAt = cameraAt });
    }
}
