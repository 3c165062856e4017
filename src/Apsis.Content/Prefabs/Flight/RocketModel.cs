/*
 * Builds the rocket's picture out of flat sprites and particle emitters beneath an object that the
 * caller owns. Parts that look the same from any side hang on the rocket itself, while fins,
 * portholes and side lights hang on a cylinder whose z lies along the rocket's length. Turning
 * that cylinder about its z rolls them around the hull. AddSide makes the frames on the cylinder
 * in which parts can be placed with the rocket's own x and y.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Content.Prefabs;

/// <summary>The rocket as it is seen: 1.4 units long, nose up, on the rocket's draw layer. It has no physics.</summary>
public static class RocketModel
{
    /// <summary>
    /// Distance from the axis to both the fins and their ridges; the shared value keeps them on one
    /// circle as the rocket rolls.
    /// </summary>
    private const float FinReach = 0.36f;
    /// <summary>
    /// Height of the tail opening, below the origin. Plume and exhaust both start from it, so they
    /// move together.
    /// </summary>
    private const float Nozzle = -0.58f;

    /// <summary>Dresses an object as the rocket, and returns the part that rolls it by turning about its own z.</summary>
    public static SceneObject AddTo(SceneObject rocket)
    {
        // The hull looks the same from every side, so it stays put and only what is fixed to it goes round.
        rocket.AddChild("Hull").Add(View("rocket/hull"));
        var cylinder = rocket.AddChild(ObjectNames.RocketModel);
        // Tips the cylinder's z from the line of sight onto the rocket's length, which makes a
        // turn about z a roll.
        cylinder.Rotate(-90, 0, 0);

        // Holds five lights in the end: this one at the nose, which does not roll, and one from
        // each side.
        List<SpriteView> lights = [AddLight(rocket, new Vector2(0, 0.75f))];
        // Sides at 0, 90, 180 and 270 degrees.
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var side = AddSide(cylinder, "Side", roll: 90 * quarter);
            side.AddChild("Fin", new Vector2(FinReach, 0)).Add(View("rocket/fin"));
            // The fin lies out along the side's x, but the ridge lies as far towards the viewer,
            // so it is what shows of a fin seen from the front.
            side.AddChild("FinRidge").With(View("rocket/fin-ridge")).LocalPosition = new Vector3(0, 0, -FinReach);
            lights.Add(AddLight(side, new Vector2(0.48f, -0.67f)));
            // Only quarters 0 and 2, so the portholes are on opposite faces.
            if (quarter % 2 == 0)
            {
                AddPorthole(side);
            }
        }

        rocket.Add(new RocketLightController { lightObjects = lights, minInterval = 3, maxInterval = 6 });
        AddExhaust(rocket);
        AddTransportSparks(AddSide(cylinder, ObjectNames.RocketTransportParticle, roll: 0));
        return cylinder;
    }

    /// <summary>
    /// Order 0 is the level of the hull; a negative order goes behind it.
    /// </summary>
    private static SpriteView View(string sprite, int order = 0) => new(sprite) { DrawLayer = DrawLayers.Rocket, Order = order };

    /// <summary>A child of the cylinder whose x and y are the rocket's own again, rolled about the rocket's length.</summary>
    private static SceneObject AddSide(SceneObject cylinder, string name, float roll)
    {
        var side = cylinder.AddChild(name);
        // The roll must come first, while z still runs along the rocket. After the next turn, z
        // would point out of the picture and the roll would swing the part round like a clock
        // hand.
        side.Rotate(0, 0, roll);
        // Undoes the cylinder's tilt: with a roll of 0 the side lines up with the rocket exactly.
        side.Rotate(90, 0, 0);
        return side;
    }

    private static void AddPorthole(SceneObject side)
    {
        var porthole = side.AddChild("Porthole").With(View("rocket/porthole"));
        // Negative z is towards the camera, so the porthole sits on the near surface of its side.
        porthole.LocalPosition = new Vector3(0, 0.13f, -0.21f);

        var shine = porthole.AddChild("SeedGlow", new Vector2(0, -0.02f)).Scaled(0.42f);
        var glow = shine.Add(View("common/glow"));
        (glow.IsAdditive, glow.Color) = (true, Color.Hex(0xffd870));
        // One full sine per loop, so the glow swings between 0.1 and 0.5 and passes the seam at
        // 0.3 without a jump.
        shine.Add(Motion.Loop("Breathe", 2.8f, t => glow.Alpha = 0.3f + 0.2f * MathF.Sin(t * MathF.Tau)));
    }

    private static SpriteView AddLight(SceneObject parent, Vector2 at)
    {
        var light = parent.AddChild("Light", at).Scaled(0.2f);
        return light.Add(View("common/glow"));
    }

    private static void AddExhaust(SceneObject rocket)
    {
        // A direct child of the rocket, where PlayerRocket looks it up by this name to stretch it.
        rocket.AddChild(ObjectNames.RocketPlume, new Vector2(0, Nozzle)).Add(View("rocket/plume", order: -1));

        var exhaust = rocket.AddChild(ObjectNames.FlameAndSmoke, new Vector2(0, Nozzle));
        var smoke = exhaust.AddChild("Smoke", new Vector2(0, -0.15f)).Add(new ParticleEmitter("common/glow")
        {
            DrawLayer = DrawLayers.Rocket,
            Order = -3,
            IsAdditive = true,
            Color = Color.White.WithAlpha(0.3f),
            Shape = new EmitterShape { Direction = -90, Spread = 50 },
            Rate = 70,
            StartSpeed = 0.2f,
            StartLifetime = 1.2f,
            StartSize = 0.45f,
            SizeVariation = 0.25f,
            EndSizeFactor = 1.9f,
        });
        // Drawn over the smoke and kept in the rocket's own space, so it stays at the nozzle in a
        // turn. At speed 3 for 0.24 seconds a particle gets about 0.7 units away.
        var flame = exhaust.AddChild("Flame", new Vector2(0, -0.1f)).Add(new ParticleEmitter("common/glow")
        {
            DrawLayer = DrawLayers.Rocket,
            Order = -2,
            IsAdditive = true,
            InWorldSpace = false,
            Shape = new EmitterShape { Direction = -90, Spread = 22 },
            Rate = 70,
            StartSpeed = 3,
            StartLifetime = 0.24f,
            StartSize = 0.3f,
            EndSizeFactor = 2.2f,
            ColorOverLife = Gradient.FadeOut,
        });
        // Takes both emitters, so it has to be added after they exist.
        exhaust.Add(new RocketParticleController { smoke = smoke, flame = flame });
    }

    /// <summary>
    /// Order -4 puts these behind the smoke, flame and plume as well as the hull.
    /// </summary>
    private static void AddTransportSparks(SceneObject side) => side.Add(
        new ParticleEmitter("common/spark")
        {
            DrawLayer = DrawLayers.Rocket,
            Order = -4,
            Shape = new EmitterShape { Radius = 0.3f },
            Rate = 5,
            StartColor = Color.Hex(0xffe9a8),
            StartSpeed = 0.3f,
            StartLifetime = 1.4f,
            StartSize = 0.2f,
            SizeVariation = 0.5f,
            EndSizeFactor = 0.3f,
            ColorOverLife = Gradient.FadeInAndOut,
        });
}
