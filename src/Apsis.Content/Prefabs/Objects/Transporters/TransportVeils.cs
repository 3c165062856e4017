using Apsis.Game.Core;
using Apsis.Game.Objects;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>What a transport looks like: the level sinks into deep blue, and stars stream past the rocket.</summary>
public static class TransportVeils
{
    public static void Add(Camera camera, SceneObject rocket)
    {
        var veil = camera.Object.AddChild("TransportVeil").With(new ScaleWithView()).AddChild("TransportOverlay");
        (veil.LocalPosition, veil.LocalScale) = (new Vector3(0, 0, 12), new Vector3(1.02f));
        veil.With(
            new SpriteView("transporter/veil") { DrawLayer = DrawLayers.Rocket, Order = -20, Alpha = 0, Enabled = false },
            new TransportOverlay());

        // Carried by the rocket, the streaks always run along its course.
        var streaks = rocket.AddChild("TransporterParallaxOverlay");
        streaks.LocalAngle = 90;
        streaks.With(
            new MeshView
            {
                Mesh = Mesh.Quad(56, 56),
                Sprite = Sprite.Load("transporter/streaks"),
                TextureTiling = new Vector2(5),
                DrawLayer = DrawLayers.Rocket,
                Order = -19,
                Alpha = 0,
            },
            new TransporterParallaxOverlay(),
            new ParallaxMeshTextureOffset { TransportOverlay = true, AutoScroll = true, ScrollFactor = 1.1f });
    }
}
