/*
 * Plays a timed flourish once, starting from OnStart. A dot is created at scale zero and told to
 * grow after a delay, and drawSimpleCircle then copies a ring and runs SwellAndThin on it. That
 * sequence redraws the ring once a frame, so its length depends on the frame rate, and at its end
 * it destroys the ring and shrinks the dot.
 */
namespace Apsis.Game.Core;

/// <summary>A one-shot flourish: a dot pops up, a ring swells out of it and thins away, and the dot goes.</summary>
public sealed class circleEffect1 : Component
{
    private DrawSolidCircle disc = null!;

    public required Template DiscTemplate { get; init; }

    public required Template RingTemplate { get; init; }

    /// <summary>The picture along the ring, if it has one.</summary>
    public Sprite? material { get; init; }

    public float start1Radius { get; set; } = 0.5f;

    public float start1Width { get; set; } = 0.2f;

    public float radius { get; init; } = 1.1f;

    public float startWidth { get; set; } = 1.05f;

    protected override void OnStart()
    {
        disc = DiscTemplate.Copy().Get<DrawSolidCircle>();
        disc.createSolidCirle(Object.Position.XY(), 0.3f, Color.White, Color.White);
        disc.hideOutline();
        // Replaces the scale that createSolidCirle derived from the radius, so that the dot stays
        // invisible until its tween begins.
        disc.Object.LocalScale = Vector3.Zero;
        disc.Object.ScaleTo(0.2f, 0.2f).WithDelay(1).OnComplete(disc.showOutline);
        // The dot grows from 1 to 1.2, so the ring appears when it is half way there.
        CallAfter(1.1f, drawSimpleCircle);
    }

    private void drawSimpleCircle()
    {
        var ring = RingTemplate.Copy().Get<DrawCircle>();
        ring.setSortingOrder(Object.Get<SpriteView>().DrawLayer, 1);
        ring.Object.Get<LineStrip>().Sprite = material;
        Run(SwellAndThin(ring));
    }

    private IEnumerable<Wait> SwellAndThin(DrawCircle ring)
    {
        // With the defaults the edge climbs from 0.5 to 1.1 in about twelve frames, while the
        // width goes from 0.2 to about 0.8.
        do
        {
            start1Radius += 0.05f;
            start1Width += 0.05f;
            Draw(start1Radius, start1Width, alpha: 65);
            yield return Wait.NextFrame;
        }
        while (start1Radius < radius);

        // From 1.05 this takes twelve frames: the eleventh leaves 0.17, still above the limit, and
        // the twelfth draws 0.09.
        do
        {
            startWidth -= 0.08f;
            Draw(radius, startWidth, alpha: 125);
            yield return Wait.NextFrame;
        }
        while (startWidth > 0.16f);

        ring.Object.Destroy();
        disc.Object.ScaleTo(0, 0.2f);

        // Takes half the width off the outer edge: 1.1 with a width of 0.97 gives a radius of
        // 0.615, and with 0.09 it gives 1.055.
        void Draw(float outerEdge, float width, int alpha) =>
            ring.createCircle(
                Object.Position.XY(), outerEdge - width / 2, 512, width, width, Color.FromBytes(255, 255, 255, alpha));
    }
}
