/*
 * Assembles the flyable rocket from the visible model, the physics and control components, and two
 * effects animated here, the plume and the fire cloak. Add runs the steps in an order that
 * matters: the model comes first because the throttle looks up its plume, and the layer is set
 * last so that it reaches each part. A second scene object handles pickups and is linked to the
 * rocket by reference.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Content.Prefabs;

/// <summary>The rocket that the player flies.</summary>
public static class PlayerRocket
{
    public static SceneObject Add(Scene scene, bool intro)
    {
        var rocket = scene.Add(ObjectNames.Rocket);
        rocket.Tag = Tags.Player;
        // Has to come before the components below, since it creates the plume that Throttle is
        // given.
        RocketModel.AddTo(rocket);
        rocket.AddChild(ObjectNames.LineStart, new Vector2(0, 0.85f));
        rocket.With(
            new CircleTrigger(0.3f) { IsMover = true },
            new PlayerCharacterPhysicalObject(),
            new PlayerCharacterController(),
            new RocketHighSpeedController { intro = intro },
            Throttle(rocket.GetChild(ObjectNames.RocketPlume)),
            new RocketAnimation { firePowerUpgrade = AddFireCloak(rocket) });
        // Runs after the model and the cloak are in place; a part added later would keep its own
        // layer.
        foreach (var part in rocket.Tree)
        {
            part.Layer = Layers.Rocket;
        }

        // Not a child of the rocket, so it is outside the loop above. Its circle is wider than the
        // rocket's own, 0.55 against 0.3, so pickups are caught from further off.
        scene.Add(ObjectNames.RocketPickupCollider).With(
            new CircleTrigger(0.55f) { IsMover = true },
            new RocketPickupCollider { rocket = rocket });
        return rocket;
    }

    /// <summary>The plume flickers, shoots out at a release, and draws back in the next orbit.</summary>
    private static StateAnimator Throttle(SceneObject plume)
    {
        const float idle = 1;
        const float full = 2.2f;
        (string, bool, string)[] toAccelerate = [(RocketAnimation.Accelerate, true, "Accelerate")];
        (string, bool, string)[] toSettle = [(RocketAnimation.Accelerate, false, "Deaccelerate")];
        // The Accelerate flag drives the cycle. Set, it stretches the plume from 1 to 2.2 in 0.15
        // seconds, then Dash holds that length; cleared, it eases back to 1 in 0.4 seconds and
        // returns to Idle.
        return new StateAnimator(
            new("Idle", 1, _ => Burn(idle)) { Loops = true, Transitions = toAccelerate },
            new("Accelerate", 0.15f, t => Burn(Maths.Lerp(idle, full, t))) { Next = "Dash", Transitions = toSettle },
            new("Dash", 1, _ => Burn(full)) { Loops = true, Transitions = toSettle },
            new("Deaccelerate", 0.4f, t => Burn(Maths.SmoothStep(full, idle, t))) { Next = "Idle", Transitions = toAccelerate });

        // Flicker multiplies the length, so a full plume varies between about 1.96 and 2.44.
        void Burn(float length) => plume.LocalScale = new Vector3(1, length * Flicker(), 1);
    }

    /// <summary>
    /// Switched off until the rocket's animation, which receives it as the fire power upgrade,
    /// turns it on.
    /// </summary>
    private static SceneObject AddFireCloak(SceneObject rocket)
    {
        var cloak = rocket.AddChild("FirePowerUpgrade");
        cloak.IsActiveSelf = false;
        return cloak.With(
            new SpriteView("rocket/fire-cloak") { DrawLayer = DrawLayers.Rocket, Order = -1 },
            Motion.Loop("Burn", 1, _ => cloak.LocalScale = new Vector3(Flicker(), 1, 1)),
            new ParticleEmitter("common/glow")
            {
                DrawLayer = DrawLayers.Rocket,
                Order = -2,
                IsAdditive = true,
                Shape = new EmitterShape { Radius = 0.55f },
                Rate = 60,
                StartColor = Color.Hex(0xff7a2a),
                StartSpeed = 0.5f,
                StartLifetime = 0.5f,
                StartSize = 0.6f,
                EndSizeFactor = 0.2f,
                ColorOverLife = Gradient.FadeOut,
            });
    }

    /// <summary>
    /// Stays within 0.89 and 1.11. It depends on the clock alone, so plume and cloak flicker in
    /// step.
    /// </summary>
    private static float Flicker() => 1 + 0.06f * MathF.Sin(Clock.Now * 41) + 0.05f * MathF.Sin(Clock.Now * 23);
}
