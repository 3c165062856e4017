/*
 * Makes the trees that the planet's story plants: fliers that can launch, and saplings that stay.
 * Wanderers wraps Flier in a template for copies made later, while Flier and Sapling hand back a
 * finished object without a place, which the caller must position. Both set a crown sprite on a
 * trunk at the same Fork, so any crown name fits either.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The trees of the small planet.</summary>
internal static class Trees
{
    public const string Blossom = "trees/crown-blossom";
    public const string Fir = "trees/crown-fir";
    public const string Green = "trees/crown-green";
    public const string Poplar = "trees/crown-poplar";

    /// <summary>
    /// Where the crown meets the trunk, measured from the foot of the tree. TreesStory repeats this
    /// distance by hand for its floating tree, so a change here must be made there too.
    /// </summary>
    private static readonly Vector2 Fork = new(0, 2.1f);

    /// <summary>Each copy is of the next kind.</summary>
    public static Template Wanderers()
    {
        string[] crowns = [Green, Blossom, Poplar, Fir];
        foreach (string crown in crowns)
        {
            // The scene must know every kind before the first copy is made.
            Sprite.Load(crown);
        }

        // The counter lives in the template's closure, so copies of one template share it. It goes
        // up while the crown is chosen, before the size is worked out: the first copy is Green at
        // 0.78, then Blossom at 0.84, Poplar at 0.72 and Fir at 0.78. With four crowns and three
        // sizes, a pair comes back after 12 copies.
        int made = 0;
        return new Template(() => Flier(crowns[made++ % crowns.Length], size: 0.72f + 0.06f * (made % 3)));
    }

    /// <summary>
    /// A tree that can walk round the planet and lift off. It has as many children as its body has launch effects.
    /// </summary>
    public static SceneObject Flier(string crown, float size)
    {
        var tree = new SceneObject("Tree").Scaled(size).With(new TreeRocket(), new RotateTree { Enabled = false });
        // Body and crown make two children of the tree, to match Fire and Leaves under the body. A
        // third effect needs a third child here.
        var body = tree.AddChild("Body");
        AddLaunchEffect(body, "Fire", trailWidth: 0.16f, new ParticleEmitter("common/glow")
        {
            PlaysOnEnable = false,
            EmitOnPlay = 30,
            Shape = new EmitterShape { Box = new Vector2(0.5f, 0), Direction = -90, Spread = 22 },
            Rate = 60,
            StartSpeed = 1.2f,
            StartLifetime = 0.8f,
            StartSize = 1.6f,
            SizeVariation = 0.4f,
            EndSizeFactor = 0.2f,
            ColorOverLife = new((0, Color.Hex(0xfff6d0)), (0.3f, Color.Hex(0xffc060, 0.8f)), (1, Color.Hex(0xff6f8a, 0))),
        });
        AddLaunchEffect(body, "Leaves", trailWidth: 0.7f, new ParticleEmitter("trees/leaf")
        {
            PlaysOnEnable = false,
            EmitOnPlay = 26,
            Shape = new EmitterShape { Box = new Vector2(1, 0.4f) },
            Rate = 12,
            StartSpeed = 2.2f,
            SpeedVariation = 0.7f,
            Drag = 1,
            GravityModifier = 0.02f,
            StartLifetime = 5,
            StartSize = 0.24f,
            SizeVariation = 0.4f,
            AngleVariation = 180,
            MaxSpin = 120,
            Palette = new((0, Color.Hex(0x9ff0b0)), (0.5f, Color.Hex(0xffe08a)), (1, Color.Hex(0xffb0b8))),
            ColorOverLife = Gradient.FadeOut,
        });
        // The trunk is a component of the body and not a child, so it leaves the count of launch
        // effects alone.
        body.Add(new SpriteView("trees/trunk"));
        // Bigger trees sway more slowly: size 0.74 takes 4.74 seconds, size 1.02 takes 5.02.
        tree.AddProp(crown, at: Fork, layer: DrawLayers.Default).Swaying(2.2f, period: 4 + size);
        return tree;
    }

    /// <summary>A young tree that stays behind, and sways in the wind of the others.</summary>
    public static SceneObject Sapling(string crown, float size)
    {
        var shade = Color.Hex(0xc0dcdc);
        var tree = new SceneObject("Sapling").Scaled(size);
        tree.AddProp("trees/trunk", tint: shade);
        tree.AddProp(crown, at: Fork, tint: shade).Add(new treeTop { minRot = -7, maxRot = 7 });
        return tree;
    }

    private static void AddLaunchEffect(SceneObject body, string name, float trailWidth, ParticleEmitter particles)
    {
        // Trail and particles sit on one child and both start idle, the trail disabled and the
        // emitters with PlaysOnEnable off, so a planted tree shows neither until it is launched.
        // The trail's alpha falls with its width: 0.16 gives about 0.63 and 0.7 about 0.14. A
        // width under 0.1 would ask for more than 1.
        particles.DrawLayer = DrawLayers.Background;
        body.AddChild(name).With(
            new Trail
            {
                Enabled = false,
                Duration = 2.6f,
                StartWidth = trailWidth,
                Color = Color.Hex(0xfff0c0, 0.1f / trailWidth),
                DrawLayer = DrawLayers.Background,
            },
            particles);
    }
}
