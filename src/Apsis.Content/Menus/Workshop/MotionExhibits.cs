/*
 * Fills the next showcases of the gallery with moving things, in the order in which they are asked
 * for. Each exhibit is an empty child of its showcase, so it can be scaled or animated without
 * touching the frame or the captions. The pendulum and the slider need several objects wired
 * together and have methods of their own.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Flight;
using Apsis.Game.Puzzles;
using Apsis.Game.Scenes;

namespace Apsis.Content.Menus;

/// <summary>The workshop's showcases of what swings, turns, scrolls and slides.</summary>
internal static class MotionExhibits
{
    public static void Add(Gallery gallery)
    {
        AddPendulum(gallery.Showcase(nameof(Pendulum)));
        gallery.Showcase(nameof(SimpleRotate)).With(new SpriteView("menu/warp-hole"), new SimpleRotate { rotate2D = true });

        var plane = gallery.Showcase($"{nameof(CameraMiddleEffect)}, ...Rotate");
        // The mesh is only 0.1 wide and high, so this scale brings it to 4 by 3 units, within the
        // showcase.
        plane.LocalScale = new Vector3(40, 30, 1);
        plane.With(
            new MeshView
            {
                Mesh = Mesh.Quad(0.1f, 0.1f),
                Sprite = Sprite.Load(Butterfly.Picture),
                TextureTiling = new Vector2(3, 2),
            },
            new CameraMiddleEffect(),
            new CameraMiddleEffectRotate());

        var tiles = gallery.Showcase(nameof(ParallaxSpriteTextureOffset), "shifts as the view moves").Scaled(3.2f);
        tiles.With(
            new SpriteView(Butterfly.Picture) { TextureTiling = new Vector2(3) },
            new ParallaxSpriteTextureOffset { ParallaxFactor = 0.2f });

        var riser = gallery.Showcase(nameof(PanCamera), "rises out of its case, very slowly");
        riser.AddChild(Butterfly.Create(new Vector2(0, -1), scale: 0.6f)).Add(new PanCamera { panTime = 600 });
        AddSlider(
            gallery.Showcase($"{nameof(FollowPath)}, {nameof(DragPathLine)}", "press to displace; leave an orbit to return it"));
    }

    private static void AddPendulum(SceneObject exhibit)
    {
        var pivot = exhibit.AddChild("Pivot", new Vector2(0, 2));
        // Starts 2.2 aside of the pivot and 2 below it, about 48 degrees from hanging straight
        // down.
        var bob = exhibit.AddChild("Bob", new Vector2(2.2f, 0)).With(new SpriteView("common/bubble"));
        var rope = exhibit.Add(new LineStrip { StartWidth = 0.04f, EndWidth = 0.04f, Order = -1 });
        // The time is ignored; Animated serves to redraw the rope in each frame from wherever the
        // two ends are. It also poses once straight away, so the rope has its points from the
        // start.
        exhibit.With(new Pendulum { Pivot = pivot, Bob = bob }).Animated(_ => rope.SetPoints(pivot.Position, bob.Position));
    }

    private static void AddSlider(SceneObject exhibit)
    {
        var (home, away) = (exhibit.AddChild("Home", new Vector2(-2.4f, 0)), exhibit.AddChild("Away", new Vector2(2.4f, 0)));
        var path = exhibit.Add(new PathDefinition { Points = [home, away] });
        // Set once, since nothing here moves Home or Away afterwards.
        exhibit.With(new LineStrip { Alpha = 0.4f }, new DragPathLine()).Get<LineStrip>().SetPoints(home.Position, away.Position);
        var mover = exhibit.AddChild("Mover").With(new SpriteView("drag-track/knob"), new FollowPath { Path = path }).Scaled(0.5f);
        // The press only puts the mover at the far end; no code here brings it back.
        Gallery.TakePresses(exhibit, () => mover.Position = away.Position);
    }
}
