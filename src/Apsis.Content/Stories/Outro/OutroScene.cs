/*
 * Assembles the outro and hands its parts to the components that play it. Build sets up the
 * camera, fader, menu button and music, then the timeline, then the island, garden and friends.
 * AddTimeline creates the butterfly, its path, the credits and the rocket, and ties them together
 * through EndButterfly and OutroController. Other motion runs on fixed scene seconds, so the times
 * here have to agree with those in Garden.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>At dawn the rocket plants its seed and becomes a butterfly, and the garden grows up to the credits.</summary>
public static class OutroScene
{
    /// <summary>Where the rocket hovers as it changes.</summary>
    private static readonly Vector2 Chrysalis = new(0, 0.3f);

    /// <summary>Up around the vine. The song starts at point 10, and the butterfly rests at point 13, on the logo.</summary>
    private static readonly Vector2[] Flight =
    [
        Chrysalis, new(0.5f, 0.9f), new(1.7f, 1.4f), new(1.3f, 2.2f), new(-0.6f, 2.6f), new(-1.9f, 3.3f), new(-1, 4.1f),
        new(1.1f, 4.6f), new(2.4f, 5.5f), new(1.6f, 6.4f), new(-0.6f, 6.9f), new(-2.8f, 7.6f), new(-3, 8.9f),
        new(-2.2f, 9.95f), new(-2.05f, 10.4f),
    ];

    public static void Build(Scene scene)
    {
        MainCamera.Add(scene, Chrysalis, size: 3.68f).Object.Add(new OutroCamera());
        scene.Add("Outro").Add(new LevelStart());
        Screen.AddFader(scene);
        MenuButton.Add(scene);

        // The music's object has to exist first, because EndButterfly takes a reference to it.
        AddTimeline(scene, audioManager: Soundtrack.Outro(scene));
        Island.AddSky(scene.Add("Sky"));
        Island.AddShore(scene.Add("Shore"));
        Garden.Add(scene, Island.Soil);
        Island.AddFriends(scene.Add("Friends"));
    }

    private static void AddTimeline(Scene scene, SceneObject audioManager)
    {
        // Made before its own component is added: EndButterfly needs this object and the path on
        // it, while OutroController needs the butterfly.
        var timeline = scene.Add("OutroController");
        var butterfly = scene.Add(Butterfly.Create(Chrysalis, beat: 0.42f));
        butterfly.AddChild("Dust")
            .Add(Lights.Glitter(Island.Light, size: 0.14f, rate: 9, lifetime: 2.4f, new EmitterShape { Radius = 1 }));
        butterfly.Add(new EndButterfly
        {
            path = timeline.AddPath(Flight).Get<PathController>(),
            outroController = timeline,
            audioManager = audioManager,
            TheCredits = Credits.Add(scene),
        });

        // It is only put away after half a second, and must not be seen before it is born.
        butterfly.Animated(time => butterfly.Scaled(time < 1 ? 0 : 0.48f));

        // Filling these fields also builds the scene: AddRocket brings in the rocket, the seed and
        // the halo. The awakeParticles have PlaysOnEnable turned off and so wait to be played. The
        // other two emitters sit at Chrysalis, where the rocket gives way to the butterfly.
        timeline.Add(new OutroController
        {
            butterFly = butterfly,
            rocket = AddRocket(scene),
            logo = timeline.AddProp("logo/wordmark", order: 80, new Vector2(0, 8.75f), 0.72f).Get<SpriteView>(),
            awakeParticles = timeline.AddChild("Awake", Island.Soil + Vector2.UnitY).Add(new ParticleEmitter("common/glow")
            {
                PlaysOnEnable = false,
                Shape = new EmitterShape { Box = new Vector2(9, 2.4f), Spread = 30 },
                Rate = 16,
                StartSpeed = 0.45f,
                SpeedVariation = 0.6f,
                StartLifetime = 6,
                StartSize = 0.26f,
                SizeVariation = 0.6f,
                Color = Island.Light,
                ColorOverLife = Gradient.FadeInAndOut,
            }),
            transformParticles = timeline.AddChild("Cloud", Chrysalis).Add(new ParticleEmitter("common/glow")
            {
                Shape = new EmitterShape { Radius = 0.6f, Box = new Vector2(0, 0.7f) },
                Rate = 150,
                StartSpeed = 0.25f,
                StartLifetime = 0.8f,
                StartSize = 0.04f,
                SizeVariation = 0.4f,
                Palette = new Gradient((0, Color.Hex(0xffc36e, 0.6f)), (0.5f, Island.Light.WithAlpha(0.7f)), (1, Color.White)),
                ColorOverLife = Gradient.FadeInAndOut,
                DrawLayer = DrawLayers.Foreground,
            }),
            butterFlyParticles = timeline.AddChild("Burst", Chrysalis).Add(new ParticleEmitter("common/spark")
            {
                Shape = new EmitterShape { Radius = 0.9f },
                SpeedVariation = 0.7f,
                LifetimeVariation = 0.4f,
                StartSize = 0.15f,
                SizeVariation = 0.7f,
                Color = Island.Light,
                ColorOverLife = Gradient.FadeOut,
            }),
        });
    }

    /// <summary>It stands on the island, then lifts off and leaves the seed where it stood.</summary>
    private static OutroRocket AddRocket(Scene scene)
    {
        // That is (0, -0.57), so the lift-off raises the rocket by 0.87 to reach Chrysalis.
        var standing = Island.Soil + new Vector2(0, 0.78f);
        var stand = scene.Add("OutroRocket");
        var rocket = stand.AddChild("Model", standing).Scaled(1.15f);
        RocketModel.AddTo(rocket);
        rocket.GetChild(ObjectNames.FlameAndSmoke).SetActive(false);
        var plume = rocket.GetChild(ObjectNames.RocketPlume).Scaled(0);

        var seed = stand.AddProp("outro/seed", order: 70, Island.Soil + new Vector2(0, 0.12f));
        // Pulses between 1.08 and 1.32, then shrinks to nothing from second 21 to 23, while
        // Garden's first stem comes up in its place.
        seed.Animated(time => seed.Scaled((1.2f + 0.12f * Motion.Wave(time, 2.5f)) * (1 - Motion.Ramp(time, 21, 2))));

        // It hides the moment of the change.
        var halo = stand.AddChild("Halo", Chrysalis).With(new SpriteView("common/glow") { DrawLayer = DrawLayers.Foreground });
        // Swells to 7 from second 16 to 19, holds for 0.2 s and is gone at 20.7.
        halo.Animated(time => halo.Scaled(7 * (Motion.Ramp(time, 16, 3) - Motion.Ramp(time, 19.2f, 1.5f))));

        // Progress goes from 0 to 1 over the 9 s, so the starts and lengths inside are fractions
        // of that: the climb fills the first half, 4.5 s.
        stand.Add(Motion.Once("Lift off", seconds: 9, progress =>
        {
            rocket.LocalPosition = Maths.Lerp(standing, Chrysalis, Motion.Ramp(progress, 0, 0.5f)).WithZ(0);
            // Two full swings of 5 degrees to either side; a whole number of periods leaves the
            // rocket upright at the end.
            rocket.LocalAngle = 5 * Motion.Wave(progress, 0.5f);
            // Full at 0.15, then fading from 0.55 to 0.85. The engine thus burns a little beyond
            // the end of the climb at 0.5, and is out before the motion ends.
            float thrust = Motion.Ramp(progress, 0, 0.15f) - Motion.Ramp(progress, 0.55f, 0.3f);
            plume.Scaled(thrust * (1 + 0.08f * Motion.Wave(progress, 0.02f)));
        }));
        return stand.Add(new OutroRocket { rocket = rocket });
    }
}
