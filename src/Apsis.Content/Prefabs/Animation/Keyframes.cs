namespace Apsis.Content.Prefabs;

/// <summary>Animation clips that are keyed to seconds from the start of the scene.</summary>
public static class Keyframes
{
    /// <param name="noseFirst">Turns the object's up direction along the route.</param>
    public static SceneObject Follow(this SceneObject o, Route route, bool noseFirst = false) => o.Animated(time =>
    {
        o.LocalPosition = route.At(time).WithZ(0);
        if (noseFirst)
        {
            o.LocalAngle = route.HeadingAt(time);
        }
    });

    public static SceneObject Resize(this SceneObject o, Track scale) => o.Animated(time => o.Scaled(scale.At(time)));

    /// <summary>Keys the alpha of the object's visual, which is not drawn at all once it has faded away.</summary>
    public static SceneObject Fade(this SceneObject o, Track alpha)
    {
        var visual = o.Get<Visual>();
        return o.Animated(time =>
        {
            visual.Alpha = alpha.At(time);
            visual.Enabled = visual.Alpha > 0;
        });
    }
}
