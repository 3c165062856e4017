using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Places flames, and the brambles that they burn. Brambles grow back between visits, so a hedge needs a flame on each side.
/// </summary>
public static class Fires
{
    private const float BrambleRadius = 1;
    private const float ShockwaveRadius = 3;

    /// <summary>A flame on a rotator's orbit, so that every lap lights the rocket if it isn't burning.</summary>
    /// <param name="angle">Where on the orbit, in degrees from east.</param>
    public static SceneObject Fire(this Section section, SceneObject on, float angle = 90, int seconds = 10)
    {
        var fire = section.Place("PickupFire", section.SpotOf(on) + Maths.Direction(angle) * 1.55f);
        var flame = fire.AddChild("Flame");
        flame.With(
            new SpriteView("fire/flame") { Order = 7 },
            Motion.Loop("Flicker", 2, t => Flicker(flame, MathF.Tau * t)));
        return fire.With(new CircleTrigger(0.5f), new PickupFire { fireTime = seconds }, Embers(rate: 7, count: 0, speed: 0.4f));
    }

    /// <summary>A dry tangle, 1 in radius, that lights the others whose centres are within 3.9 when it burns.</summary>
    /// <param name="aimable">If not, the aim passes through it to whatever lies behind.</param>
    public static SceneObject Bramble(this Section section, Spot at, bool aimable = true)
    {
        var bramble = section.Place("Bramble", at)
            .AsObstacle(new PhysicalInfluence_Burnable(), BrambleRadius, "fire/bramble", 0xe8b878);
        var (look, zone) = (bramble.GetChild(ObjectNames.ObstacleLook), bramble.GetChild(ObjectNames.ObstacleZone));
        look.Angle = 137 * bramble.SiblingIndex;
        zone.Layer = aimable ? Layers.PathInfluencors : Layers.Default;

        var explosion = bramble.AddChild("Explosion");
        explosion.IsActiveSelf = false;
        explosion.With(Embers(rate: 0, count: 45, speed: 3.6f), Effects.Flash(0xff8a2a));

        var burnable = bramble.AddChild("Burnable");
        burnable.Add(new Burnable
        {
            shockwave = AddShockwave(burnable),
            physicalInfluence_Burnable = zone,
            burnableSprite = look,
            burnableExplosion = explosion,
        });
        return bramble;
    }

    /// <summary>
    /// A row of brambles between two rotators: the aim gets through, but not the rocket. One spark takes them all.
    /// </summary>
    public static void Hedge(this Section section, Spot from, Spot to)
    {
        int gaps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / 2.2f));
        for (int i = 0; i <= gaps; i++)
        {
            section.Bramble(Vector2.Lerp(from, to, (float)i / gaps), aimable: false);
        }
    }

    /// <summary>A chain of brambles that is lit by flying into the first.</summary>
    public static void Fuse(this Section section, params Spot[] places)
    {
        foreach (var (index, at) in places.Index())
        {
            section.Bramble(at, aimable: index == 0);
        }
    }

    private static SceneObject AddShockwave(SceneObject parent)
    {
        var wave = parent.AddChild("Shockwave");
        wave.Tag = Tags.Shockwave;
        var shockwave = new BurnableShockwave();
        var ring = new SpriteView("fire/shockwave") { Order = 7, IsAdditive = true, Enabled = false };
        var heat = new CircleTrigger(ShockwaveRadius) { IsMover = true, Enabled = false };
        return wave.With(ring, heat, shockwave, new StateAnimator(
            new("Idle") { Transitions = [(BurnableShockwave.Burn, true, "Spread")] },
            new("Spread", 0.8f, Spread) { Events = [(1, shockwave.shockwaveDone)] }));

        void Spread(float t)
        {
            ring.Enabled = heat.Enabled = true;
            wave.LocalScale = new Vector3(Ease.OutQuad.At(t));
            ring.Alpha = 1 - t * t;
        }
    }

    private static ParticleEmitter Embers(float rate, int count, float speed) => new("common/spark")
    {
        Order = 9,
        IsAdditive = true,
        Shape = new EmitterShape { Radius = 0.3f },
        Palette = new Gradient((0, Color.Hex(0xffe9a0)), (1, Color.Hex(0xff5c14))),
        Rate = rate,
        EmitOnPlay = count,
        StartSpeed = speed,
        SpeedVariation = 0.8f,
        Drag = 1.5f,
        GravityModifier = -0.14f,
        StartLifetime = count > 0 ? 2.2f : 1.4f,
        LifetimeVariation = 0.5f,
        StartSize = 0.32f,
        SizeVariation = 0.6f,
        EndSizeFactor = 0.3f,
        ColorOverLife = Gradient.FadeOut,
    };

    private static void Flicker(SceneObject flame, float phase)
    {
        flame.LocalScale = new Vector3(1 + 0.05f * MathF.Sin(5 * phase), 1 + 0.08f * MathF.Sin(3 * phase), 1);
        flame.Angle = 5 * MathF.Sin(2 * phase);
    }
}
