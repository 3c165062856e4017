using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>Something that the rocket can fly into just now: a rotator, a transporter or an obstacle.</summary>
public sealed class Zone
{
    private const float PathSampleLength = 2;

    public Zone(PhysicalInfluenceController influencer)
    {
        Trigger = influencer.Object.Get<Trigger>();
        Root = influencer.Rotator();
        IsObstacle = influencer.Object.Find<PhysicalInfluence_Rotator>() is null;
        Track = Root.Parent?.Find<IMovingRotator>() is null
            ? []
            : Sample(Root.Parent.GetChild(ObjectNames.Path).Get<PathController>());
    }

    public SceneObject Root { get; }

    public Trigger Trigger { get; }

    public bool IsObstacle { get; }

    /// <summary>Places along the path of a moving rotator; empty for a zone that stands still.</summary>
    public IReadOnlyList<Vector2> Track { get; }

    public bool Moves => Track.Count > 0;

    /// <summary>Wherever its centre can be.</summary>
    public IReadOnlyList<Vector2> Places => Moves ? Track : [Centre];

    public bool IsOpen => Trigger.IsRunning && Vector2.Distance(Centre, Game.Core.Places.Parked.XY()) > 100;

    public bool CanBeAimedAt => Trigger.Object.Layer is Layers.PathInfluencors or Layers.ActivePathInfluencor;

    public Vector2 Centre => Trigger.Object.Position.XY();

    public float Radius =>
        IsObstacle ? ((CircleTrigger)Trigger).Radius * Trigger.Object.WorldScale.X : PhysicalInfluence_Rotator.ZoneRadius;

    /// <summary>The rotator to which a transporter leads.</summary>
    public SceneObject? Destination => Root.Find<TransporterController>()?.transporterEnd;

    /// <summary>Every zone of a scene, open or not.</summary>
    public static List<Zone> AllOf(Scene scene) =>
        [.. scene.All<PhysicalInfluenceController>().Where(ActsOnRocket).Select(i => new Zone(i))];

    /// <summary>The nearest that the two centres ever come.</summary>
    public float DistanceTo(Zone other) => Moves || other.Moves
        ? Places.Min(place => other.Places.Min(otherPlace => Vector2.Distance(place, otherPlace)))
        : Vector2.Distance(Centre, other.Centre);

    public override string ToString() => $"{Root.Name} ({Centre.X:0.#}, {Centre.Y:0.#})";

    /// <summary>The pull inside a shell draws only bombs.</summary>
    private static bool ActsOnRocket(PhysicalInfluenceController influencer) =>
        influencer.Object.Find<PhysicalInfluence_Rupturable_Rotator>() is null;

    private static List<Vector2> Sample(PathController path)
    {
        var waypoints = path.Positions();
        List<Vector2> places = [waypoints[0].XY()];
        foreach (var (from, to) in waypoints.Zip(waypoints.Skip(1)))
        {
            int steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / PathSampleLength);
            places.AddRange(Enumerable.Range(1, steps).Select(step => Vector3.Lerp(from, to, (float)step / steps).XY()));
        }

        return places;
    }
}
