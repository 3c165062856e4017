/*
 * Fills the gallery's first showcases with line shapes, animated sprites, a mesh and particle
 * arrangements. Add must run on a fresh gallery, because its first exhibit can't be moved
 * elsewhere. Simple exhibits are set up in place; those that replay, respond to a press or need a
 * delayed step have methods of their own, which connect animators to callbacks.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Menus;

/// <summary>The workshop's showcases of the drawing kit and of particle arrangements.</summary>
internal static class ShapeExhibits
{
    private static readonly Color Gold = Color.Hex(0xffd890);
    private static readonly Color Ice = Color.Hex(0x9cdcff);

    public static void Add(Gallery gallery)
    {
        // Has to stay the first showcase asked for: DrawRectangle draws at a fixed place, and the
        // gallery puts its first showcase there.
        var rectangle = gallery.Showcase(nameof(DrawRectangle));
        rectangle.Add(new DrawRectangle { lines = Edges(rectangle, 4, Sprite.Load("lines/fine-dots")) });

        // The number of edges matches segments, one line for each side of the hexagon.
        var polygon = gallery.Showcase(nameof(DrawPolygon));
        polygon.Add(new DrawPolygon
        {
            lines = Edges(polygon, 6),
            segments = 6,
            radius = 1.5f,
            circleColor = Ice,
            useParentPos = true,
            boolAnimate = true,
            animationSpeed = 0.01f,
        });

        gallery.Showcase(nameof(CircleLineRendererScript)).With(
            new LineStrip { Color = Gold },
            new CircleLineRendererScript { segments = 64, xradius = 2.4f, yradius = 1.2f });
        AddRipple(gallery.Showcase(nameof(CircleAnimation)));
        AddFlourish(gallery.Showcase(nameof(circleEffect1), "press to see it again"));
        AddMesh(gallery.Showcase(nameof(MeshCreator)));

        gallery.Showcase($"{nameof(SetMaterialColor)}, {nameof(SetSortingOrder)}").With(
            new SpriteView("common/ring") { DrawLayer = DrawLayers.Foreground },
            new ParticleEmitter("common/spark") { Rate = 20, StartSpeed = 1.6f, ColorOverLife = Gradient.FadeOut },
            new SetMaterialColor { MaterialColor = Color.Hex(0xff80b0) },
            new SetSortingOrder());

        // Eleven particles 0.3 apart span 10 * 0.3 = 3 units, so an offset of -1.5 both ways
        // centres the grid. With no speed and an endless lifetime they stay where they are put.
        gallery.Showcase(nameof(ParticleGrid)).AddChild("Grid", new Vector2(-1.5f)).With(
            new ParticleEmitter("common/spark") { InWorldSpace = false, StartSpeed = 0, StartLifetime = float.PositiveInfinity },
            new ParticleGrid { seaResolution = 11, spacing = 0.3f });

        gallery.Showcase(nameof(InfinteStarfield)).Bobbing(height: 0.4f, period: 6).With(
            new ParticleEmitter("scenery/sky/star"),
            new InfinteStarfield { starsMax = 250, starDistance = 1.5f, starClipDistance = 0.5f, particleColor = Ice });
    }

    /// <summary>
    /// Each strip gets a child object of its own; without a picture its sprite is null.
    /// </summary>
    private static LineStrip[] Edges(SceneObject shape, int count, Sprite? picture = null) =>
        [.. Enumerable.Range(0, count).Select(_ => shape.AddChild("Edge").Add(new LineStrip { Sprite = picture }))];

    private static void AddRipple(SceneObject exhibit)
    {
        var ring = exhibit.AddChild("Ring");
        var (view, ending) = (ring.Add(new SpriteView("common/ring")), new CircleAnimation());
        var swell = new AnimationState("Swell", 1.5f, Pose) { Events = [(1, ending.animationDone)] };
        ring.With(new StateAnimator(swell), ending);
        // This clock sits on the exhibit, not on the ring, so it keeps running while the ring is
        // inactive. It loops in 2 seconds against the swell's 1.5, which leaves a pause of half a
        // second.
        exhibit.Add(new StateAnimator(new AnimationState("Again", 2) { Loops = true, Events = [(1, Restart)] }));

        // Grows as it fades: halfway the scale is 1.8 and the alpha 0.5, and at the end 3.6 and 0.
        void Pose(float t) => (ring.LocalScale, view.Alpha) = (new Vector3(3.6f * t), 1 - t);

        void Restart()
        {
            // Comes before Play, so that a ring that has been switched off is active again when
            // its animator starts.
            ring.SetActive(true);
            ring.Get<StateAnimator>().Play();
        }
    }

    private static void AddFlourish(SceneObject exhibit)
    {
        // Made once and shared by each flourish, while the local function builds a new object at
        // every call. Those added by a press are destroyed after 3 seconds, so repeated presses
        // don't pile up.
        var (disc, ring) = (Shapes.Disc(), Shapes.Ring());
        Gallery.TakePresses(exhibit, () => exhibit.AddChild(Flourish()).DestroyAfter(3));
        exhibit.Add(new SpriteView("common/spark") { Color = Gold });
        exhibit.AddChild(Flourish());

        SceneObject Flourish() =>
            new SceneObject("Flourish").With(new SpriteView(), new circleEffect1 { DiscTemplate = disc, RingTemplate = ring });
    }

    private static void AddMesh(SceneObject exhibit)
    {
        // Ten corners, 36 degrees apart from straight up, alternate between two radii and give a
        // five-pointed star: corner 0 is at 90 degrees and 1.9 out, corner 1 at 126 degrees and
        // 0.85 out.
        Vector2[] star =
            [.. Enumerable.Range(0, 10).Select(corner => Maths.Direction(90 + 36 * corner) * (corner % 2 == 0 ? 1.9f : 0.85f))];
        exhibit.AddChild(ObjectNames.CreatedMesh).Add(new MeshView());
        var glitter = exhibit.AddChild("Glitter").With(new ParticleEmitter("common/spark") { Order = 1, StartSpeed = 0 });
        var creator = exhibit.Add(new MeshCreator { meshParticles = glitter });
        // The mesh is made from an animator's event, so not until the scene plays and the objects
        // above are in place. The clip doesn't loop, so this happens once.
        exhibit.Add(new StateAnimator(
            new AnimationState("Fill", 0.2f) { Events = [(1, () => creator.createMesh(star, Color.Hex(0x7a5cf0)))] }));
    }
}
