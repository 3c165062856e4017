/*
 * Lays the coast road from six pictures in a row and sets trees and lamps along it. At gives the
 * point of the road at a given x, and Add uses it to put the foot of each tree and lamp on the
 * ground. Its numbers have to match the pictures, or things would float or sink.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Stories;

/// <summary>The road that the runner follows to the sea, and what stands beside it.</summary>
internal static class CoastRoad
{
    private const float LeftEnd = -91.5f;
    private const float StretchLength = 20;
    private const float HeadlandClimb = 12;
    private const int Order = 200;

    /// <summary>From left to right, each with the height that its picture rises to.</summary>
    private static readonly (string Sprite, float Rise)[] Stretches =
        [("meadow", 0.3f), ("hill", 1.1f), ("viaduct", 0), ("hill", 1.1f), ("meadow", 0.3f), ("headland", 1.2f)];

    /// <summary>
    /// For x = -66.5, 25 units from the left end, the stretch is number 1, a hill, and 5 units
    /// along it the climb is 0.5, so the height is 0.55. Beyond either end the nearest stretch is
    /// used.
    /// </summary>
    public static Vector2 At(float x)
    {
        int index = Math.Clamp((int)((x - LeftEnd) / StretchLength), 0, Stretches.Length - 1);
        float along = x - LeftEnd - index * StretchLength;
        // Stretches before the last rise to their middle and fall back to 0, so that they join up.
        // The headland climbs for 12 units from x = 8.5, and stays at 1.2 from 20.5 on.
        float climbed = index == Stretches.Length - 1 ? along / HeadlandClimb : Maths.PingPong(2 * along / StretchLength);
        return new Vector2(x, Maths.SmoothStep(0, Stretches[index].Rise, climbed));
    }

    /// <param name="taper">Lights each lamp that it passes.</param>
    public static void Add(Scene scene, SceneObject taper)
    {
        var road = scene.Add("Road");
        for (int i = 0; i < Stretches.Length; i++)
        {
            road.AddProp($"runner/{Stretches[i].Sprite}", Order, new Vector2(LeftEnd + i * StretchLength, 0));
        }

        foreach (var (x, scale) in new[] { (-78f, 1.1f), (-57.5f, 0.95f), (-26.5f, 1.05f), (-1, 0.8f) })
        {
            road.AddProp("runner/pine", Order - 2, At(x), scale).Swaying(0.8f, 6);
        }

        (float X, float Scale)[] cypresses =
            [(-66.5f, 0.9f), (-65.4f, 0.65f), (-52.4f, 1), (-31, 0.8f), (-15, 1), (-13.9f, 0.7f), (14.6f, 0.85f)];
        foreach (var (x, scale) in cypresses)
        {
            road.AddProp("runner/cypress", Order - 2, At(x), scale).Swaying(1.5f, 4);
        }

        float[] lamps = [-81.5f, -75.5f, -69, -62, -54.5f, -47.3f, -41.5f, -35.7f, -29, -22, -17, -10.5f, -5, 3, 10, 19, 23.6f];
        foreach (float x in lamps)
        {
            AddLamp(road, x, taper);
        }
    }

    /// <summary>
    /// From back to front: trees 198, post 199, road 200, light 201, sparks 202. The light starts
    /// out invisible, and the emitter keeps its burst of 14 until it is played.
    /// </summary>
    private static void AddLamp(SceneObject road, float x, SceneObject taper) =>
        road.AddProp("runner/lamp-post", Order - 1, At(x))
            .AddProp("runner/lamp-light", Order + 1, new Vector2(0.62f, 2.22f), tint: Color.White.WithAlpha(0))
            .With(
                new ParticleEmitter("common/spark")
                {
                    PlaysOnEnable = false,
                    EmitOnPlay = 14,
                    StartSpeed = 1.6f,
                    SpeedVariation = 0.6f,
                    Drag = 1.8f,
                    StartLifetime = 1.4f,
                    SizeVariation = 0.5f,
                    Color = Color.Hex(0xffe2a6),
                    ColorOverLife = Gradient.FadeOut,
                    DrawLayer = DrawLayers.Scenery,
                    Order = Order + 2,
                },
                new RunnerLamp { Taper = taper });
}
