namespace Apsis.Game.Flight;

/// <summary>Applies influences to bodies.</summary>
public static class InfluenceHelper
{
    public static void ApplyInfluence(PhysicalObject body, IPhysicalObjectInfluencer influencer) =>
        influencer.ApplyPhysicalInfluence(body);

    /// <summary>Applies all of the list, or none of it when an entry is no influence.</summary>
    public static void ApplyAllPhysicalInfluences(Component[] influences, PhysicalObject body, Component caller)
    {
        if (!ListContainsOnlyIPhysicalInfluenceInterfaceMembers(influences))
        {
            Log.Error($"All physicalInfluences specified (on {caller.GetType().Name}) must have the IPhysicalInfluence interface!");
            return;
        }

        foreach (var influence in influences)
        {
            ((IPhysicalInfluence)influence).Apply(body);
        }
    }

    public static bool ListContainsOnlyIPhysicalInfluenceInterfaceMembers(Component[] influences) =>
        Array.TrueForAll(influences, static entry => entry is IPhysicalInfluence);
}
