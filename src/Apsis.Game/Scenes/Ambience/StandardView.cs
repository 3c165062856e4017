namespace Apsis.Game.Scenes;

/// <summary>The view in which skies are laid out. They are too far away for a zoom to change how they look.</summary>
public static class StandardView
{
    public const float Size = 9;

    public static Vector2 Extent => new Vector2(Display.Aspect, 1) * (2 * Size);

    /// <summary>How many times larger than the standard view the camera's view is.</summary>
    public static float Zoom(this Camera camera) => camera.Size / Size;

    /// <summary>Brings a point into the rectangle of a size around the origin, as if opposite edges were joined.</summary>
    internal static Vector2 WrapAround(this Vector2 point, Vector2 size) => point - Vector2.Round(point / size) * size;
}
