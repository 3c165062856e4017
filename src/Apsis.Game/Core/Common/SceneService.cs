namespace Apsis.Game.Core;

/// <summary>A component of which a scene has one, made on a new object when it is first asked for.</summary>
public abstract class SceneService<T> : Component
    where T : SceneService<T>, new()
{
    /// <summary>The instance made last; it may have been destroyed with its scene.</summary>
    protected static T? Recorded { get; set; }

    protected static T GetOrMake(string objectName)
    {
        if (Recorded is { IsAlive: true } alive)
        {
            return alive;
        }

        // Recorded before it wakes, since its first hooks may ask for it.
        var service = Recorded = new T();
        Stage.Current.Add(new SceneObject(objectName).With(service));
        return service;
    }
}
