using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Remembers what the rocket is attached to, what it was just released from, and what it aims at.</summary>
public sealed class PathControl : SceneService<PathControl>
{
    public const int NoTarget = -1;
    public const int StraightRelease = 0;
    public const int HomingRelease = 1;

    private int targetInfluencerID = -1;

    public static PathControl instance => GetOrMake("Default PathControl");

    public IPhysicalObjectInfluencer? pathInfluenceCurrent { get; private set; }

    /// <summary>Refused until the rocket has left its zone.</summary>
    public IPhysicalObjectInfluencer? pathInfluencePrevious { get; private set; }

    /// <summary>The rotator zone that the rocket left last.</summary>
    public IPhysicalObjectInfluencer? lastRotator { get; set; }

    public bool willHitPathInfluencor { get; private set; } = true;

    public int playerCharacterMovementMode { get; set; }

    public RayHit activeHomingObject { get; private set; }

    public Vector2 rayCast2DHitPoint => activeHomingObject.Point;

    public bool targetingTheSameInfluencerAsLastFrame { get; private set; }

    /// <summary>The root of the rotator, or obstacle, that a press would send the rocket to now.</summary>
    public SceneObject? AimedRotator =>
        isUnderInfluence() && targetInfluencerID != -1 ? activeHomingObject.Trigger.Object.Parent : null;

    public static float getPlayerangle(RayHit hit, SceneObject rocket) =>
        Helper.getDirectionAnglePosition(hit.Point, rocket.Position.XY(), rocket);

    public static bool isEqual(float a, float b) => Helper.isEqualEpsilon(a, b);

    public bool isUnderInfluence() => pathInfluenceCurrent is not null;

    /// <summary>Whether the influencer may steer the rocket; a free rocket becomes attached to it.</summary>
    public bool IsAcceptingPathInfluence(IPhysicalObjectInfluencer influencer)
    {
        if (isUnderInfluence() || influencer == pathInfluencePrevious)
        {
            return influencer == pathInfluenceCurrent;
        }

        // The aim rays must pass through the zone that the rocket is in.
        influencer.Object.Layer = Layers.ActivePathInfluencor;
        (pathInfluenceCurrent, pathInfluencePrevious) = (influencer, null);
        return true;
    }

    public bool StopPathInfluence()
    {
        if (!isUnderInfluence())
        {
            return false;
        }

        (pathInfluenceCurrent, pathInfluencePrevious) = (null, pathInfluenceCurrent);
        return true;
    }

    public void ExitingPathInfluence(IPhysicalObjectInfluencer influencer)
    {
        influencer.Object.Layer = Layers.PathInfluencors;
        (pathInfluenceCurrent, pathInfluencePrevious) = (null, null);
        willHitPathInfluencor = true;
    }

    /// <summary>While the aim rests on one rotator, the stored point stays the first at which a ray met it.</summary>
    public void setRayCast2DHitObject(RayHit hit, SceneObject rocket)
    {
        int id = hit.Trigger.Object.Parent!.Id;
        targetingTheSameInfluencerAsLastFrame = id == targetInfluencerID;
        targetInfluencerID = id;
        if (!targetingTheSameInfluencerAsLastFrame || isEqual(getPlayerangle(hit, rocket), 0))
        {
            activeHomingObject = hit;
        }
    }

    public void SetWillHitPathInfluencor(bool willHit)
    {
        willHitPathInfluencor = willHit;
        if (!willHit)
        {
            targetInfluencerID = -1;
        }
    }
}
