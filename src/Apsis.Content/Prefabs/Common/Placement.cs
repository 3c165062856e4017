/*
 * Setters that return the object they change, so that they chain onto the call that creates it.
 */
namespace Apsis.Content.Prefabs;

/// <summary>Sets an object down in one expression.</summary>
public static class Placement
{
    public static SceneObject Scaled(this SceneObject o, float scale)
    {
        o.LocalScale = new Vector3(scale);
        return o;
    }

    /// <summary>
    /// Flips the scale already there, so call it after Scaled, which overwrites the whole scale.
    /// </summary>
    public static SceneObject Mirrored(this SceneObject o, bool mirrored = true)
    {
        o.LocalScale *= new Vector3(mirrored ? -1 : 1, 1, 1);
        return o;
    }

    public static SceneObject Turned(this SceneObject o, float angle)
    {
        o.LocalAngle = angle;
        return o;
    }
}
