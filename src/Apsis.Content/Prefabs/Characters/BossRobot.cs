/*
 * Builds the pieces of the boss fight as scene objects and leaves their behaviour to the
 * components it attaches. The methods are independent and share no state, so a level calls the
 * ones it needs. The robot goes in switched on, while the butterflies and the health bar are
 * switched off until other code activates what was returned.
 */
using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>What the boss fight shows: the robot, its health, and the butterflies that it lets go of.</summary>
public static class BossRobot
{
    /// <summary>
    /// Must share no factor with the 8 used for the pace below, or butterflies would repeat each
    /// other: with 20, the paces would recur after five.
    /// </summary>
    private const int Stragglers = 21;

    public static SceneObject Add(Section section, Spot at)
    {
        var robot = section.Parent.AddChild(new Robot(ObjectNames.Robot, default, DrawLayers.Background).Root);
        // Set as a world position after parenting, with z forced to 0.
        robot.Position = section.ToWorld(at).WithZ(0);
        // The robot's origin is its lips, so the hit circle sits 0.8 higher and spans from 3 below
        // them to 4.6 above.
        robot.AddChild("Body", new Vector2(0, 0.8f)).With(new CircleTrigger(3.8f) { Priority = -1 }, new RobotBoss());
        return robot.With(new ParticleEmitter("common/disc")
        {
            Order = 40,
            IsAdditive = true,
            Shape = new EmitterShape { Radius = 4.5f, Thickness = 0.3f },
            SpeedVariation = 0.4f,
            EndSizeFactor = 0.4f,
            ColorOverLife = Gradient.FadeOut,
        });
    }

    /// <summary>A cloud of small butterflies, and a few large ones that flutter off long after it.</summary>
    /// <param name="goal">Where a second flash covers the goal's return, three seconds later.</param>
    public static SceneObject AddButterflies(Section section, Spot at, Spot goal)
    {
        var swarm = section.Place("Butterflies", at);
        // Off from the start, so that the flashes wait for the moment of release.
        swarm.IsActiveSelf = false;
        for (int i = 0; i < Stragglers; i++)
        {
            // Each a golden angle on from the last, so that no two take the same way.
            float heading = i * 137.5f;
            // Steps through the 21 fractions from 0 to 20/21 out of order, so neighbours in
            // heading differ in pace. For i = 1, 2, 3 it gives 8/21, 16/21, 3/21; the first of
            // these flies about 13.6 seconds at scale 0.62.
            float pace = i * 8 % Stragglers / (float)Stragglers;
            var butterfly = Butterfly.Create(default, 0.75f - 0.35f * pace, DrawLayers.Foreground, beat: 0.45f + 0.2f * pace);
            var flight = swarm.AddChild("Flight").With(Butterfly.Dust(DrawLayers.Foreground));
            flight.AddChild(butterfly);
            flight.Add(Motion.Once("Fly", 9 + 12 * pace, t => Fly(flight, heading, t)));
        }

        swarm.AddChild("Flash").Add(Effects.Flash(0xffd070, size: 10));
        // A child of the swarm, so the goal is given as an offset from it.
        var herald = swarm.AddChild("GoalFlash", goal.Point - at.Point).With(Effects.Flash(0xffc060, size: 8));
        herald.IsActiveSelf = false;
        swarm.Add(new StateAnimator(new AnimationState("Wait", 2.95f) { Events = [(1, () => herald.SetActive(true))] }));
        return swarm.With(new ParticleEmitter(Butterfly.Picture)
        {
            DrawLayer = DrawLayers.Foreground,
            Shape = new EmitterShape { Radius = 4 },
            IsAdditive = true,
            StartSize = 0.65f,
            SizeVariation = 0.6f,
            SpeedVariation = 0.7f,
            AngleVariation = 50,
            MaxSpin = 40,
            ColorOverLife = new Gradient((0.6f, Color.White), (1, Color.White.WithAlpha(0))),
        });

        static void Fly(SceneObject flight, float heading, float t)
        {
            // The heading, in degrees elsewhere, is only a phase here, to keep the butterflies
            // from swaying in step.
            float sway = MathF.Sin(t * 16 + heading);
            // The power below 1 makes a quick start that slows: halfway through the time, about
            // 15.5 of the 26 units are covered.
            flight.LocalPosition = (Maths.Direction(heading + 40 * t + 4 * sway) * 26 * MathF.Pow(t, 0.75f)).WithZ(0);
            // The butterfly is drawn head up, hence the 90 taken off.
            flight.LocalAngle = heading + 70 * t + 20 * sway - 90;
            flight.SetActive(t < 1);
        }
    }

    /// <summary>
    /// Starts full, since value and maximum are the same score; the caller gets the slider, whose
    /// object is still switched off.
    /// </summary>
    public static Slider AddHealthBar(Scene scene)
    {
        var bar = Screen.AddCanvas(scene, "RobotHealth").AddChild("Slider", new Vector2(Display.Width / 2, 62));
        bar.IsActiveSelf = false;
        bar.AddChild("Frame").Add(new Image("boss/health-frame") { DrawLayer = DrawLayers.UI });
        return bar.Add(new Slider
        {
            Size = new Vector2(720, 18),
            Max = BossFightScript.RobotScore,
            Value = BossFightScript.RobotScore,
            Color = Color.Hex(0xffb840),
            TrackColor = Color.Hex(0xffb840, 0.14f),
            DrawLayer = DrawLayers.UI,
            Order = 1,
        });
    }
}
