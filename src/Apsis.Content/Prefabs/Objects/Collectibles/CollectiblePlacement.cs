using Apsis.Content.Levels;

namespace Apsis.Content.Prefabs;

/// <summary>Places collectibles on a level's map.</summary>
public static class CollectiblePlacement
{
    /// <summary>
    /// A lantern for the rocket to fly through: put it halfway between two rotators that are 8 or more apart. Ids count from 0 in
    /// the order of the calls. Keep it east of x = -65, where the view can widen again after the cutscene.
    /// </summary>
    public static SceneObject Collectible(this Section section, Spot at, Color? backdrop = null) =>
        section.Level.Collectibles.Add(section.ToWorld(at), backdrop);
}
