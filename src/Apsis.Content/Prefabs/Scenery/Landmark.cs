/*
 * Names the large scenery pictures and pairs each with a parallax depth, grouped by the folder
 * that starts its sprite path. `Landmarks.AddLandmark` takes one of these, puts "scenery/" before
 * the path, names the new object after the path's last segment and uses the depth for both
 * parallax speed and draw order. The values are immutable and hold no scene state, so one landmark
 * can be placed many times, at other scales or mirrored.
 */
namespace Apsis.Content.Prefabs;

/// <summary>A large piece of scenery, with the depth that suits it. Islands and creatures are 7 to 14 units across.</summary>
/// <param name="Sprite">Its picture, below "scenery/".</param>
/// <param name="Depth">The share of the camera's movement that it follows: the deeper, the longer it stays in view.</param>
public sealed record Landmark(string Sprite, float Depth = 0.5f)
{
    /// <summary>
    /// At 0.68 a planet shifts on screen by 0.32 of the camera's travel, against 0.5 for the
    /// default depth. It also sorts behind: `AtDepth` turns 0.68 into order -68 and 0.5 into -50.
    /// </summary>
    private const float PlanetDepth = 0.68f;

    /// <summary>
    /// Entries without a second argument take the record's default depth, 0.5, so here the
    /// greenhouse and the lighthouse draw in front of the three planet-depth pictures.
    /// </summary>
    public static class Intro
    {
        public static readonly Landmark HomeWorld = new("intro/home-world", PlanetDepth);
        public static readonly Landmark RingedPlanet = new("intro/ringed-planet", PlanetDepth);
        public static readonly Landmark Comet = new("intro/comet", PlanetDepth);
        public static readonly Landmark Greenhouse = new("intro/greenhouse");
        public static readonly Landmark Lighthouse = new("intro/lighthouse");
    }

    public static class Ember
    {
        public static readonly Landmark RoseGiant = new("ember/rose-giant", PlanetDepth);
        public static readonly Landmark BrokenMoon = new("ember/broken-moon", PlanetDepth);
        public static readonly Landmark BlossomTree = new("ember/blossom-tree");
        public static readonly Landmark Windmill = new("ember/windmill");
        public static readonly Landmark Aqueduct = new("ember/aqueduct");
        public static readonly Landmark Lanterns = new("ember/lanterns");
        public static readonly Landmark Dandelions = new("ember/dandelions");
    }

    public static class Dusk
    {
        public static readonly Landmark TwinRings = new("dusk/twin-rings", PlanetDepth);
        public static readonly Landmark Crescent = new("dusk/crescent", PlanetDepth);
        public static readonly Landmark CrystalSpires = new("dusk/crystal-spires");
        public static readonly Landmark Observatory = new("dusk/observatory");
        public static readonly Landmark StoneGate = new("dusk/stone-gate");
        public static readonly Landmark Mushrooms = new("dusk/mushrooms");
        public static readonly Landmark StairTower = new("dusk/stair-tower");
    }

    /// <summary>
    /// Only the ocean world lies at planet depth. The rest share order -50, so depth alone doesn't
    /// decide which of two overlapping ones is in front.
    /// </summary>
    public static class Tide
    {
        public static readonly Landmark OceanWorld = new("tide/ocean-world", PlanetDepth);
        public static readonly Landmark Whale = new("tide/whale");
        public static readonly Landmark Turtle = new("tide/turtle");
        public static readonly Landmark Manta = new("tide/manta");
        public static readonly Landmark Jellyfish = new("tide/jellyfish");
        public static readonly Landmark Kelp = new("tide/kelp");
        public static readonly Landmark Reef = new("tide/reef");
        public static readonly Landmark Wreck = new("tide/wreck");
    }

    public static class Forge
    {
        public static readonly Landmark MoltenWorld = new("forge/molten-world", PlanetDepth);
        public static readonly Landmark Gears = new("forge/gears");
        public static readonly Landmark Furnace = new("forge/furnace");
        public static readonly Landmark Works = new("forge/works");
        public static readonly Landmark Crane = new("forge/crane");
        public static readonly Landmark Hoard = new("forge/hoard");
        public static readonly Landmark StarJars = new("forge/star-jars");
    }
}
