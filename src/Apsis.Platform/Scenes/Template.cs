namespace Apsis.Platform;

/// <summary>A recipe for an object tree of which the game makes copies while it runs.</summary>
public sealed class Template
{
    private readonly Func<SceneObject> build;

    /// <param name="build">Returns a new tree that is in no scene.</param>
    public Template(Func<SceneObject> build)
    {
        this.build = build;

        // Building one now names the template's assets while the scene that holds it is being built.
        build();
    }

    /// <summary>Puts a copy into the running scene, where it wakes at once.</summary>
    public SceneObject Copy() => Stage.Current.Add(build());

    /// <summary>Puts a copy into the running scene that wakes when it is first activated.</summary>
    public SceneObject CopyInactive()
    {
        var copy = build();
        copy.IsActiveSelf = false;
        return Stage.Current.Add(copy);
    }
}
