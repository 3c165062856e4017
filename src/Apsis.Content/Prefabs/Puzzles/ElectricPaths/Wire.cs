using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

/// <summary>
/// An electric path being laid, from its source through bends and pieces to a heron. Its stretches run at multiples of
/// 45 degrees, and a piece that needs <c>turns</c> steps takes them in a counter-clockwise orbit.
/// </summary>
public sealed partial class Wire
{
    /// <summary>From a rotator's centre to the bare ends of the wire.</summary>
    private const float HalfGap = 1.2f;

    private const int Step = 45;

    /// <summary>By how much a step that runs into the block falls short.</summary>
    private const int Shortfall = 25;

    private readonly Section section;
    private readonly SceneObject root;
    private readonly Section own;
    private readonly List<Vector2> points;
    private readonly List<(int Waypoint, SceneObject Rotator)> breaks = [];

    public Wire(Section section, Spot source)
    {
        this.section = section;
        root = section.Place("ElectricPath", source);
        own = section.Below(root);
        points = [source];
    }

    /// <summary>The rotator of the piece that was added last.</summary>
    public SceneObject LastPiece => breaks[^1].Rotator;

    public Wire Bend(Spot at)
    {
        points.Add(at);
        return this;
    }

    public Wire Straight(Spot at, ColorGroup color, int turns)
    {
        int heading = HeadingTo(at);
        return Piece(at, color, heading, start: heading - turns * Step, end: heading);
    }

    /// <summary>A right angle, which leaves in the direction <paramref name="onward"/>.</summary>
    public Wire Corner(Spot at, ColorGroup color, int onward, int turns)
    {
        // The picture's arms point at 0 and 90 degrees.
        int back = (HeadingTo(at) + 180) % 360;
        int fit = (back + 90) % 360 == onward ? back : onward;
        return Piece(at, color, onward, start: fit - turns * Step, end: fit);
    }

    /// <summary>
    /// A straight piece in a level wire that is out of step, and skips past its place for ever unless it turns the way in which
    /// its block catches it. Give it a near neighbour, from which the rocket can reverse.
    /// </summary>
    public Wire Blocked(Spot at, ColorGroup color, bool counterClockwise)
    {
        int start = (counterClockwise ? 1 : -1) * (Shortfall - 3 * Step);
        return Piece(at, color, HeadingTo(at), start, end: 0, block: counterClockwise ? 360 + Shortfall : -Shortfall);
    }

    private static ParticleEmitter Sparks(float rate, float speed, float lifetime) => new("common/spark")
    {
        Order = 7,
        IsAdditive = true,
        Palette = new Gradient((0, Color.White), (1, Color.Hex(0xffc44a))),
        Rate = rate,
        StartSpeed = speed,
        SpeedVariation = 0.7f,
        StartLifetime = lifetime,
        LifetimeVariation = 0.4f,
        StartSize = 0.3f,
        SizeVariation = 0.6f,
        EndSizeFactor = 0.3f,
        ColorOverLife = Gradient.FadeOut,
    };

    private int HeadingTo(Spot at) => (Maths.Round((at.Point - points[^1]).Angle()) + 360) % 360;

    private Wire Piece(Spot at, ColorGroup color, int onward, int start, int end, int? block = null)
    {
        int back = HeadingTo(at) + 180;
        var rotator = own.Rotator(at, color, "Rotator-Electric");
        var pawl = rotator.AddChild("Block");
        if (block is not null)
        {
            pawl.AddOrbitArrows("Arrows", counterClockwise: block > 0);
            var tooth = pawl.AddChild("Pawl").With(new SpriteView("electric/pawl") { Order = 5 });
            tooth.LocalScale = new Vector3(1, Math.Sign(block.Value), 1);
        }

        var item = new RotatorElectricItem
        {
            endRotation = end,
            Angled = onward != HeadingTo(at),
            useBlock = block is not null,
            blockRotation = block ?? 0,
            blockPositionIndicator = pawl,
            endPositionIndicator = rotator.AddChild("End"),
        };
        string sprite = item.Angled ? "electric/piece-corner" : "electric/piece-straight";
        rotator.AddChild("Piece").With(new SpriteView(sprite) { Order = 6 }, item).Angle = start;
        breaks.Add((points.Count, rotator));

        BareEnd(at, back);
        if (item.Angled)
        {
            points.Add(at);
        }

        BareEnd(at, onward);
        return this;
    }

    private void BareEnd(Spot centre, int direction)
    {
        var at = centre.Towards(direction, HalfGap);
        points.Add(at);
        var end = section.Place("WireEnd", at)
            .With(new SpriteView("electric/socket") { DrawLayer = DrawLayers.Background, Order = 11 });
        end.Angle = direction;
    }

    private void Finish(SceneObject bird, SceneObject shield, SceneObject target)
    {
        var source = root.AddChild("Source").With(
            new SpriteView("electric/source") { Order = 1 },
            Sparks(rate: 0, speed: 3, lifetime: 0.6f));
        root.AddChild(ObjectNames.ElectricPulse).With(
            new SpriteView("electric/pulse") { Order = 7 },
            Sparks(rate: 100, speed: 1.2f, lifetime: 0.5f),
            new ElectricMoveOnPath { StartMarker = source });

        var path = root.AddPath(points.Select(point => point - points[0]));
        root.Add(new ElectricPathController
        {
            path = path,
            SegmentTemplate = new(() => new SceneObject("Wire").With(
                new LineStrip { Sprite = Sprite.Load("electric/wire") },
                new ElectricDrawLinePath())),
            pathConnector = new(() => new SceneObject("WireConnector").With(
                new SpriteView("electric/connector") { DrawLayer = DrawLayers.Background, Order = 12 })),
            Shield = shield,
            Target = target.RevealedBy(shield),
            inActiveWaypoints = breaks.ConvertAll(gap => path.Children[gap.Waypoint]),
            rotatorItems = breaks.ConvertAll(gap => gap.Rotator),
            TheBirdObject = bird,
            ThePathColor = Color.Hex(0xffd878),
        });
    }
}
