using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Places drop zones and bake-it buttons. A button can be touched while the rocket circles it, flies at it, or would restart on
/// it, so each leaves a plain rotator in its place.
/// </summary>
public static class DropZones
{
    private const float Radius = Game.Objects.DropZone.Radius;
    private const ColorGroup Crust = ColorGroup.Color9;
    private const string Promise = "drop-zone/promise";

    /// <summary>A zone whose button reveals a rotator. Dough lags, so give it rotators about 5 from its centre.</summary>
    /// <returns>The revealed rotator.</returns>
    public static SceneObject DropZone(
        this Section section, Spot at, vulcanDoughColor kind, int slots, Spot reveals, ColorGroup color)
    {
        var zone = section.Place("DropZone", at);

        // Before the button, so that it learns the button's place before the button is parked.
        var heir = section.HiddenRotator(at, Crust);
        heir.Tag = SceneObject.Untagged;
        var button = AsButton(section.HiddenRotator(at, Crust).RevealedBy(zone));
        button.Add(new BakeItButton { RingTemplate = Shapes.Ring() });
        var further = section.HiddenRotator(reveals, color);
        further.RevealedBy(section.Socket(further, Promise));
        heir.RevealedBy(button).Get<RotatorControllerHidden>().listenToButton = button;
        further.Get<RotatorControllerHidden>().listenToButton = button;

        var emblem = zone.AddChild("Emblem");
        emblem.AddChild("Tin").With(new SpriteView("drop-zone/tin") { DrawLayer = DrawLayers.Background, Order = 1 }).Turning(6);
        emblem.AddChild("Filling").Add(new SpriteView("drop-zone/filling") { DrawLayer = DrawLayers.Background, Order = 6 });
        emblem.AddChild("Mould").Scaled(1.3f).With(
            new SpriteView($"drop-zone/wants-{DoughCreatures.ShapeOf(kind)}") { DrawLayer = DrawLayers.Background, Order = 7 });

        zone.With(
            new CircleTrigger(Radius) { Priority = -1 },
            new DropZone
            {
                DiscTemplate = Shapes.Disc(sprite: "drop-zone/well"),
                numberOfIngredients = slots,
                acceptingColors = [kind],
                bakeItButton = button,
                borderParticles = zone.AddChild("Border").Add(Border(kind)),
                SlotDoughTemplate = new(() => new SceneObject("SlotDough") { LocalScale = new Vector3(0.75f) }.WithDoughLook(kind)),
                payOffParticle = zone.AddChild("PayOff").With(PayOff()),
                Emblem = emblem,
            });
        return further;
    }

    /// <summary>A button that stands there from the start, and switches on a row of rotators.</summary>
    public static SceneObject SoloButton(this Section section, Spot at, params (Spot At, ColorGroup Color)[] reveals)
    {
        var group = section.Place("SoloRotators", at);
        section.Below(group).Rotator(at, Crust);
        foreach (var (place, color) in reveals)
        {
            section.Socket(section.Below(group).Rotator(place, color), Promise);
        }

        return AsButton(section.Rotator(at, Crust))
            .With(new BakeItButton { RingTemplate = Shapes.Ring(), soloMode = true, showRotator = group });
    }

    private static SceneObject AsButton(SceneObject rotator)
    {
        (rotator.Name, rotator.Tag) = ($"BakeItButton {rotator.SiblingIndex}", Tags.IngameTouchObject);
        rotator.AddChild("Pie").Add(new SpriteView("drop-zone/button") { Order = 8 });

        var hand = rotator.AddChild("Hand").With(new SpriteView("tutorial/hand") { Order = 9 }).Scaled(0.7f);
        hand.Animated(time => hand.LocalPosition = new Vector3(0.3f, -0.4f, 0) * (1.3f + Motion.Wave(time, 1.25f)));

        // A rotator in range goes on the layer of the aim rays, which must not find the touch area.
        rotator.Get<RotatorController>().inRange = 0;
        return rotator.With(new CircleTrigger(1.3f) { Priority = 1 });
    }

    private static ParticleEmitter Border(vulcanDoughColor kind) => new("common/spark")
    {
        DrawLayer = DrawLayers.Background,
        Shape = new EmitterShape { Radius = Radius, Thickness = 0.008f },
        Palette = new Gradient((0, Color.White), (0.4f, GameSettings.getVulcanColor(kind))),
        Rate = 420,
        StartSpeed = -0.3f,
        StartLifetime = 0.5f,
        StartSize = 0.24f,
        SizeVariation = 0.5f,
        ColorOverLife = Gradient.FadeInAndOut,
    };

    private static ParticleEmitter PayOff() => new("common/spark")
    {
        IsAdditive = true,
        PlaysOnEnable = false,
        EmitOnPlay = 90,
        Palette = new Gradient((0, Color.White), (1, Color.Hex(0xffb42d))),
        StartSpeed = 8,
        SpeedVariation = 0.7f,
        Drag = 2,
        StartLifetime = 1.2f,
        StartSize = 0.45f,
        SizeVariation = 0.6f,
        ColorOverLife = Gradient.FadeOut,
    };
}
