namespace Apsis.Content.Levels;

/// <summary>A section that has been laid out, with the two rotators at which transporters end.</summary>
/// <param name="Arrival">Where the rocket comes in from the section before.</param>
/// <param name="Return">Where it comes back to from the next.</param>
internal sealed record Leg(Section Map, SceneObject Arrival, SceneObject Return)
{
    /// <summary>The last section of a level, to which no way leads back.</summary>
    public Leg(Section map, SceneObject arrival)
        : this(map, arrival, arrival)
    {
    }
}
