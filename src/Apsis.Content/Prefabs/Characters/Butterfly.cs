namespace Apsis.Content.Prefabs;

/// <summary>The butterfly of light: two units across at scale 1, head up, its wings beating about its body.</summary>
public static class Butterfly
{
    /// <summary>The whole butterfly as one picture, for particles.</summary>
    public const string Picture = "butterfly/whole";

    /// <param name="beat">Seconds for one beat of the wings. Butterflies seen together look better with different ones.</param>
    public static SceneObject Create(
        Vector2 at = default, float scale = 1, DrawLayer layer = default, int order = 0, float beat = 0.6f)
    {
        var butterfly = new SceneObject("Butterfly", at) { LocalScale = new Vector3(scale) };
        var glow = butterfly.AddChild("Glow").Scaled(4.4f);
        glow.Add(new SpriteView("common/glow") { Color = Color.Hex(0xffc65c, 0.6f), DrawLayer = layer, Order = order });

        var left = butterfly.AddChild("WingLeft").With(new SpriteView("butterfly/wing") { DrawLayer = layer, Order = order });
        var right = butterfly.AddChild("WingRight").With(new SpriteView("butterfly/wing") { DrawLayer = layer, Order = order });
        butterfly.AddChild("Body").Add(new SpriteView("butterfly/body") { DrawLayer = layer, Order = order });

        Flap(0);
        return butterfly.With(Motion.Loop("Take 001-edit", beat, Flap));

        // The wings linger open and snap shut, so that the butterfly is seldom seen edge on.
        void Flap(float progress)
        {
            float lift = 8 + 62 * MathF.Pow(MathF.Sin(progress * MathF.PI), 2);
            right.LocalRotation = Maths.AngleAxis(lift, Vector3.UnitY);
            left.LocalRotation = Maths.AngleAxis(180 - lift, Vector3.UnitY);
        }
    }

    /// <summary>Specks of light for a flying butterfly to shed.</summary>
    public static ParticleEmitter Dust(DrawLayer layer = default, int order = 0) => new("common/spark")
    {
        DrawLayer = layer,
        Order = order,
        Shape = new EmitterShape { Radius = 0.3f },
        Rate = 22,
        StartSpeed = 0.25f,
        StartLifetime = 1.6f,
        StartSize = 0.26f,
        SizeVariation = 0.7f,
        EndSizeFactor = 0.3f,
        GravityModifier = 0.02f,
        StartColor = Color.Hex(0xffe2a0),
        ColorOverLife = Gradient.FadeOut,
    };
}
