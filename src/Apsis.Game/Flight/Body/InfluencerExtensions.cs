namespace Apsis.Game.Flight;

/// <summary>The way from an influencer to what it belongs to.</summary>
public static class InfluencerExtensions
{
    /// <summary>The root of the rotator, or of the obstacle, whose zone this is.</summary>
    public static SceneObject Rotator(this IPhysicalObjectInfluencer influencer) => influencer.Object.Parent!;
}
