namespace Apsis.Platform;

/// <summary>An area in the plane that reports contacts to the components of its object, and that rays can hit.</summary>
public abstract class Trigger : Component
{
    private int placementVersion = -1;
    private Vector2 min;
    private Vector2 max;

    /// <summary>
    /// A contact needs a mover on at least one side: two fixed triggers never meet. Point queries pass over movers.
    /// </summary>
    public bool IsMover { get; init; }

    /// <summary>Decides which trigger a point query finds where several lie.</summary>
    public int Priority { get; init; }

    /// <summary>Counts the times it was enabled, so that a contact from an earlier spell can tell.</summary>
    internal int Activations { get; private set; }

    /// <summary>The distance from a point to the area; 0 inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        Locate();
        return MeasureTo(point);
    }

    internal bool IsNear(Vector2 otherMin, Vector2 otherMax)
    {
        Locate();
        return min.X <= otherMax.X && otherMin.X <= max.X && min.Y <= otherMax.Y && otherMin.Y <= max.Y;
    }

    internal (Vector2 Min, Vector2 Max) Locate()
    {
        if (placementVersion != Object.PlacementVersion)
        {
            (min, max) = Place();
            placementVersion = Object.PlacementVersion;
        }

        return (min, max);
    }

    internal abstract bool Overlaps(Trigger other);

    /// <summary>How far a ray of unit direction goes before it meets the area; 0 from inside, and infinity for a miss.</summary>
    internal abstract float Cast(Vector2 origin, Vector2 direction);

    protected internal override void OnEnable()
    {
        Activations++;
        Hooks.Triggers.Add(this);
    }

    protected internal override void OnDisable() => Hooks.Triggers.Remove(this);

    private protected void Reshape() => placementVersion = -1;

    /// <summary>Works out the shape in the world, and returns its bounds.</summary>
    private protected abstract (Vector2 Min, Vector2 Max) Place();

    private protected abstract float MeasureTo(Vector2 point);
}
