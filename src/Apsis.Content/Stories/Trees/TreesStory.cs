/*
 * Builds the night in which a small planet's trees greet the seed and lift off. Everything but the
 * words hangs under one set object, so places are in the set's coordinates, except for the trees,
 * which are children of the planet and placed from its centre. TreeManager gets the planted trees
 * and a template for more, and runs them from there. The guide, the rocket, the robot and the
 * words keep to separate lists of seconds, which have to be changed together.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The trees of a small planet greet the seed and take to the sky, and the robot notices.</summary>
public static class TreesStory
{
    /// <summary>
    /// Must fit the curve of the planet's picture, since the trees stand on a circle of this radius
    /// and not on the picture itself.
    /// </summary>
    private const float Radius = 30.8f;

    /// <summary>
    /// The top of the planet. The pictures of woods and ground are placed here, and the circle's
    /// centre is measured down from it.
    /// </summary>
    private static readonly Vector2 Summit = new(0, -4.2f);

    public static void Build(Scene scene)
    {
        var story = new StoryScene(scene, "story-trees", viewSize: 9);
        var set = scene.Add("Set");
        AddSky(set);
        AddDrifters(set);
        AddPlanet(set);
        AddTravellers(set);

        // The words lie on the dark of the planet, where no tree flies through them.
        Say(2, "story_trees_1", "The first stars were awake again.");
        Say(10.5f, "story_trees_2", "Their light fell on a small, quiet world.");
        Say(19.5f, "story_trees_3", "The trees there had waited a long time.");
        Say(28.5f, "story_trees_4", "They knew the seed, and it knew them.");
        Say(37.5f, "story_trees_5", "One by one, they let go of the ground.");
        Say(47, "story_trees_6", "Even roots can learn to fly.");
        Say(57, "story_trees_7", "But far away, someone else saw the light.");
        Say(66, "story_trees_8", "Someone who had always been alone.");

        // A line lasts 8.8 seconds, so the last, at 66, is over at 74.8.
        void Say(float at, string key, string english) =>
            story.Line<TextTweenNarrative2>(at, seconds: 8.8f, key, english, centre: new(0, -455), room: 1150);
    }

    private static void AddSky(SceneObject set)
    {
        // The 9 is the view size given to StoryScene, so the two must change together. It enlarges
        // the picture by about 1.67.
        set.AddProp("trees/sky", scale: 9 / 5.4f, layer: DrawLayers.Sky);
        (float X, float Y, float Size, int Color)[] stars =
        [
            (-3.6f, 6.9f, 0.9f, 0xffe27a), (0.4f, 7.8f, 0.6f, 0x8ff0e8), (3.8f, 6.2f, 1, 0xffb3d9), (7.8f, 7.4f, 0.6f, 0xffe27a),
            (14.2f, 7.2f, 0.8f, 0x9fd0ff), (-14.6f, 0.8f, 0.6f, 0xffb3d9), (14.6f, 0.2f, 0.7f, 0xffe27a),
            (-14.4f, 7.8f, 0.5f, 0x8ff0e8),
        ];
        foreach (var (order, (x, y, size, color)) in stars.Index())
        {
            // The stars wake in the order of the list, 0.7 seconds apart, from 2 to 6.9. Each
            // swells to one and a half times its size and then settles: the first reaches 1.35 at
            // 2.7 and rests at 0.9 from 4 on.
            float wakesAt = 2 + 0.7f * order;
            set.AddStar(new(x, y), Color.Hex(color))
                .Resize(new((wakesAt, 0.1f), (wakesAt + 0.7f, size * 1.5f), (wakesAt + 2, size)));
        }

        set.AddFallingStar(startTime: 13, from: new(12, 10), heading: 112, speed: 13);
        set.AddFallingStar(startTime: 32, from: new(-8, 10), heading: -110, speed: 12);

        // The robot's path is written as offsets from this point, so its hiding place moves along
        // with the moon.
        Vector2 moon = new(-9.6f, 4.4f);

        // It hides behind the moon until the trees' light draws it out.
        set.AddChild(
            new Robot(ObjectNames.Robot, default, DrawLayers.Scenery, scale: 0.36f, watchesRocket: false, butterflies: 1).Root)
            .AmongProps(order: -100, Color.Hex(0xb0ccd4))
            .Turned(-55)
            .Follow(new((58, moon.X - 0.6f, moon.Y - 0.45f), (64, moon.X + 2.1f, moon.Y + 1.3f)));
        set.AddProp("trees/moon", at: moon, scale: 1.3f);
    }

    /// <summary>What floats by in the distance: the windmill, and a tree on a clod of its own.</summary>
    private static void AddDrifters(SceneObject set)
    {
        var haze = Color.Hex(0xc4dce4);
        var clod = set.AddChild("Background Tree", new(11.2f, 6.2f)).Scaled(0.4f).With(new RotateBackgroundTree());
        clod.AddProp("trees/islet", at: new(0, -1.6f), scale: 0.9f, tint: haze);
        clod.AddProp("trees/trunk", at: new(0, -1.5f), tint: haze);
        // The trunk stands at -1.5 and the crown sits 2.1 above its foot, as Trees.Fork has it,
        // which gives 0.6.
        clod.AddProp(Trees.Blossom, at: new(0, 0.6f), tint: haze);

        var mill = set.AddChild("Mill", new(-24, 2.9f)).Scaled(0.52f);
        // The sway is on the hull and not on the mill, so it leaves the mill's own angle alone,
        // and the wings, as a child of the hull, lean with it.
        var hull = mill.AddChild("Hull").Swaying(2.5f, period: 7);
        hull.AddProp("trees/islet");
        hull.AddProp("trees/mill", at: new(0, 0.06f));
        mill.Add(new MillController { wings = hull.AddProp("trees/mill-wings", at: new(0, 2.5f)) });
    }

    private static void AddPlanet(SceneObject set)
    {
        set.AddProp("trees/woods", at: Summit);
        // The planet's origin is the centre of the circle, at (0, -35), so turning this object
        // carries the trees round along the ground.
        var planet = set.AddChild(ObjectNames.Planet, Summit - new Vector2(0, Radius));
        Plant(Trees.Sapling(Trees.Green, 0.36f), -5.4f);
        Plant(Trees.Sapling(Trees.Poplar, 0.3f), -1.1f);
        Plant(Trees.Sapling(Trees.Blossom, 0.4f), 3.1f);
        Plant(Trees.Sapling(Trees.Fir, 0.32f), 6.9f);
        set.AddProp("trees/planet", at: Summit);
        set.AddMotes(new(0, -3.4f), new(30, 4), Color.Hex(0xfff0a0), size: 0.36f, rate: 12);

        // Lying flat, so that its pivot lifts the pollen higher and higher as the trees leave.
        var pollen = set.AddMotes(new(0, -4.6f), new(26, 0), Color.Hex(0xc8ffd8), size: 0.3f, rate: 10);
        pollen.EulerAngles = new Vector3(-90, 0, 0);
        pollen.Add(new NarrativeParticlePivot { endValue = 42, time = 72 });

        // The trees are planted as the fields are filled, so the planet must exist by now. The x
        // of treeRocket3 is worked out from an angle of 1 radian on the circle, about 16.6, and
        // thus follows the radius.
        set.Add(new TreeManager
        {
            tree = Trees.Wanderers(),
            tree01 = Plant(Trees.Flier(Trees.Poplar, 0.74f), 12),
            tree02 = Plant(Trees.Flier(Trees.Green, 0.8f), -12),
            tree03 = Plant(Trees.Flier(Trees.Fir, 0.92f), 5),
            tree04 = Plant(Trees.Flier(Trees.Blossom, 1.02f), -3.2f),
            tree05 = Plant(Trees.Flier(Trees.Green, 0.86f), 8.7f),
            treeRocket1 = Plant(Trees.Flier(Trees.Poplar, 0.98f), 1),
            treeRocket2 = Plant(Trees.Flier(Trees.Fir, 0.84f), -8),
            treeRocket3 = Plant(Trees.Flier(Trees.Blossom, 0.9f), Radius * MathF.Cos(1)),
        });

        SceneObject Plant(SceneObject tree, float x)
        {
            // Finds the height on the circle for a given x, then turns the tree so that it points
            // away from the centre: x = 12 gives y of about 28.4 and an angle of about -23, while
            // x = 0 stands upright. An x beyond the radius in either direction would take the root
            // of a negative number and give NaN.
            var outwards = new Vector2(x, MathF.Sqrt(Radius * Radius - x * x));
            (tree.LocalPosition, tree.LocalAngle) = (outwards.WithZ(0), outwards.Angle() - 90);
            // Hands the tree back, so that a field of TreeManager can be set in the same step.
            return planet.AddChild(tree);
        }
    }

    private static void AddTravellers(SceneObject set)
    {
        (float Time, float X, float Y)[] way =
        [
            (9, -19, 1), (15, -10, 0.4f), (20, -3, 2.6f), (24, 4, 2.8f), (27, 8.5f, 1.8f), (29.5f, 7.4f, -1.6f), (32.5f, 0, -2.9f),
            (35.5f, -6.4f, -1.6f), (38, -6.2f, 2.4f), (41, -1, 5), (45, 6, 4.4f), (49, 10.5f, 1.2f), (52, 14, 3.5f),
            (56, 12, 11.5f),
        ];
        // The guide's last key is at 56, above the top of the view, just before its end at 57.
        Travellers.AddGuide(set, until: 57).Follow(new(way));
        var rocket = Travellers.AddRocket(set, ignition: 0).Scaled(1.15f);
        // The rocket flies the same way 1.5 seconds behind the guide, from 10.5 to 57.5, so an
        // edit to the list moves both.
        rocket.Follow(new([.. way.Select(key => key with { Time = key.Time + 1.5f })]), noseFirst: true);
        // The seed shines brightest from 30 to 36, as the line at 28.5 tells that the trees know
        // it.
        Travellers.AddSeedLight(rocket).Fade(new((27, 0.4f), (30, 1), (36, 1), (40, 0.4f)));
    }
}
