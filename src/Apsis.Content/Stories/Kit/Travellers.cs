using Apsis.Content.Prefabs;
using Apsis.Game.Core;

namespace Apsis.Content.Stories;

/// <summary>The characters as the stories stage them.</summary>
public static class Travellers
{
    /// <param name="ignition">The second at which the engine is lit.</param>
    public static SceneObject AddRocket(SceneObject parent, float ignition)
    {
        var rocket = parent.AddChild("Story Rocket");
        RocketModel.AddTo(rocket);
        SceneObject[] engine = [rocket.GetChild(ObjectNames.RocketPlume), rocket.GetChild(ObjectNames.FlameAndSmoke)];
        rocket.GetChild($"{ObjectNames.RocketModel}/{ObjectNames.RocketTransportParticle}").SetActive(false);
        var exhaust = engine[1].AllInChildren<ParticleEmitter>().Select(emitter => (emitter, emitter.StartSize)).ToArray();
        return rocket.Animated(time =>
        {
            foreach (var part in engine)
            {
                part.SetActive(time >= ignition);
            }

            // Particles do not shrink with their emitter.
            foreach (var (emitter, size) in exhaust)
            {
                emitter.StartSize = size * MathF.Min(1, rocket.LocalScale.X);
            }
        });
    }

    /// <summary>The light of the seed in the rocket's porthole.</summary>
    public static SceneObject AddSeedLight(SceneObject rocket) =>
        rocket.AddProp("common/glow", at: new(0, 0.13f), scale: 3, tint: Color.Hex(0xffd070), layer: DrawLayers.Background);

    /// <summary>Returns a holder to move and resize, in which the butterfly flutters.</summary>
    /// <param name="number">Puts the butterflies of a flock out of step.</param>
    public static SceneObject AddButterfly(SceneObject parent, DrawLayer layer, int number = 0)
    {
        var holder = parent.AddChild("Butterfly");
        holder.AddChild(Butterfly.Create(new(0.01f * number, 0), scale: 0.55f, layer, beat: 0.55f + 0.05f * (number % 6)))
            .Bobbing(0.14f, period: 1.3f + 0.11f * (number % 7))
            .Swaying(16, period: 2.3f + 0.17f * (number % 5));
        return holder;
    }

    /// <summary>The butterfly that the rocket follows, which sheds light until the given second.</summary>
    public static SceneObject AddGuide(SceneObject parent, float until)
    {
        var guide = AddButterfly(parent, DrawLayers.Rocket);
        var dust = guide.Add(Butterfly.Dust(DrawLayers.Background));
        return guide.Animated(time => dust.EmissionEnabled = time < until);
    }
}
