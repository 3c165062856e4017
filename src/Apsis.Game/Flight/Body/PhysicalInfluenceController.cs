namespace Apsis.Game.Flight;

/// <summary>Steers a body with an ordered list of influences.</summary>
public sealed class PhysicalInfluenceController(params Component[] physicalInfluences) : Component, IPhysicalObjectInfluencer
{
    public PhysicalInfluenceComponents components { get; } = new(physicalInfluences);

    public void ApplyPhysicalInfluence(PhysicalObject body) =>
        InfluenceHelper.ApplyAllPhysicalInfluences(components.physicalInfluences, body, this);

    protected override void OnStart()
    {
        if (components.physicalInfluences.Length == 0)
        {
            Log.Warning("PhysicalInfluenceController is an IPhysicalObjectInfluencer but no physicalInfluences are specified."
                + "(You can set them in the inspector.)");
        }
    }
}

/// <summary>The influences of an influencer, in the order in which they act.</summary>
public sealed record PhysicalInfluenceComponents(Component[] physicalInfluences);
