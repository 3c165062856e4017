namespace Apsis.Game.Core;

/// <summary>A single service that may also have been placed in the scene.</summary>
public abstract class Singleton<T> : SceneService<T>
    where T : Singleton<T>, new()
{
    private static readonly string ContainerName = typeof(T).Name + "Container";

    public static T Instance
    {
        get
        {
            if (Recorded is not { IsAlive: true })
            {
                Recorded = Stage.Find<T>();
            }

            return GetOrMake(ContainerName);
        }
    }
}
