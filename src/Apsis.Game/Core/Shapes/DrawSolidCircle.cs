namespace Apsis.Game.Core;

/// <summary>A filled disc with an outline. The outline is an object of its own, and keeps the radius it was created with.</summary>
public sealed class DrawSolidCircle : Component
{
    /// <summary>The radius of the disc's picture at scale 1.</summary>
    private const float SpriteRadius = 2.56f;

    private SpriteView spriteRenderer = null!;
    private DrawCircle? drawCircle;
    private float orgRadius;
    private Color circleLineColor;

    public required Template RingTemplate { get; init; }

    /// <summary>The outline's strip; null before the disc is created and after the outline is removed.</summary>
    public LineStrip? lineRenderer { get; private set; }

    /// <summary>Puts a copy of a disc into the background.</summary>
    public static DrawSolidCircle Place(Template template, Vector2 at, float radius, Color fill, Color outline, int order)
    {
        var disc = template.Copy().Get<DrawSolidCircle>();
        disc.createSolidCirle(at, radius, fill, outline);
        disc.setSortingOrder(DrawLayers.Background, order);
        return disc;
    }

    public void createSolidCirle(Vector2 pos, float radius, Color solidColor, Color lineColor)
    {
        orgRadius = radius;
        circleLineColor = lineColor;
        Object.LocalScale = ScaleOf(radius);
        setSolidColor(solidColor);

        var circleObj = RingTemplate.Copy();
        lineRenderer = circleObj.Get<LineStrip>();
        drawCircle = circleObj.Get<DrawCircle>();
        setSortingOrder(spriteRenderer.DrawLayer, spriteRenderer.Order);
        setPosition(pos);
    }

    public void setSortingOrder(DrawLayer layerName, int intSortingOrder)
    {
        (spriteRenderer.DrawLayer, spriteRenderer.Order) = (layerName, intSortingOrder);
        drawCircle?.setSortingOrder(layerName, intSortingOrder + 1);
    }

    public void setSolidColor(Color newColor) => spriteRenderer.Color = newColor;

    public void setLineColor(Color newColor)
    {
        circleLineColor = newColor;
        DrawOutline();
    }

    public void setPosition(Vector2 pos)
    {
        Object.Position = pos.WithZ(0);
        DrawOutline();
    }

    public void hideOutline() => lineRenderer?.Enabled = false;

    public void showOutline() => lineRenderer?.Enabled = true;

    public void removeOutline()
    {
        drawCircle?.Object.Destroy();
        (drawCircle, lineRenderer) = (null, null);
    }

    public void removeSolidCircle() => Object.Destroy();

    /// <summary>Tweens the disc to a radius; the caller may give the tween an ease and a delay.</summary>
    public Tween setScale(float scale, float duration) => Object.ScaleTo(ScaleOf(scale), duration);

    /// <summary>
    /// Tweens the disc between two radii with its outline hidden; the caller may give the tween an ease and a delay.
    /// </summary>
    public Tween animateScale(float duration, float scaleTo, float scaleFrom, bool tDestroyObj)
    {
        Object.LocalScale = ScaleOf(scaleFrom);
        return WithoutOutline(setScale(scaleTo, duration), tDestroyObj);
    }

    public void punchSolidCircle(Vector3 punch, float duration, int vibrato, float elasticity, bool destroyObj) =>
        WithoutOutline(Object.PunchScale(punch, duration, vibrato, elasticity), destroyObj);

    protected override void OnEnable() => spriteRenderer = Object.Get<SpriteView>();

    private static Vector3 ScaleOf(float radius) => new Vector2(radius / SpriteRadius).WithZ(0);

    private Tween WithoutOutline(Tween tween, bool destroyAfter)
    {
        hideOutline();
        return destroyAfter ? tween.OnComplete(removeOutline).OnComplete(removeSolidCircle) : tween.OnComplete(showOutline);
    }

    private void DrawOutline() =>
        drawCircle?.createCircle(Object.Position.XY(), orgRadius - 0.01f, 64, 0.2f, 0.2f, circleLineColor);
}
