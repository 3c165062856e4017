namespace Apsis.Rendering;

/// <summary>How the space of one pass, a camera's world or the screen, lies on the canvas.</summary>
/// <param name="Origin">The canvas pixel at which the space has its origin.</param>
/// <param name="Scale">Canvas pixels in one unit of the space.</param>
/// <param name="SvgUnit">The length of an SVG unit in the space.</param>
internal readonly record struct View(Vector2 Origin, float Scale, float SvgUnit)
{
    public static View OfScreen(SKRect viewport) => new(new Vector2(viewport.Left, viewport.Bottom), viewport.Height / Display.Height, 1);

    public static View Of(Camera camera, SKRect viewport)
    {
        float scale = viewport.Height / camera.ViewSize.Y;
        var position = camera.Object.Position;
        var origin = new Vector2(viewport.MidX - position.X * scale, viewport.MidY + position.Y * scale);
        return new View(origin, scale, 1 / Sprite.UnitsPerWorldUnit);
    }

    public Vector2 ToCanvas(Vector3 point) => Origin + new Vector2(point.X, -point.Y) * Scale;

    /// <summary>Takes an object's own xy plane to the canvas. Depth is dropped, so a turn about x or y narrows it.</summary>
    public Matrix3x2 PlaneOf(SceneObject o)
    {
        ref readonly var m = ref o.WorldMatrix;
        var origin = ToCanvas(m.Translation);
        return new Matrix3x2(m.M11 * Scale, -m.M12 * Scale, m.M21 * Scale, -m.M22 * Scale, origin.X, origin.Y);
    }
}
