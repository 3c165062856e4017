namespace Apsis.Platform;

/// <summary>A tree of objects, and the assets that were named while it was built.</summary>
public sealed class Scene
{
    internal Scene(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every sprite that the scene or its templates use, so that none has to be prepared in play.</summary>
    public HashSet<Sprite> Sprites { get; } = [];

    public HashSet<SoundClip> Clips { get; } = [];

    /// <summary>Every object in hierarchy order, the inactive ones too.</summary>
    public IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.Tree);

    internal static Scene? UnderConstruction { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsRunning { get; set; }

    /// <summary>Builds a scene without running it.</summary>
    public static Scene Build(SceneDefinition definition, int buildIndex)
    {
        var scene = new Scene(buildIndex);
        UnderConstruction = scene;
        try
        {
            definition.Build(scene);
            return scene;
        }
        finally
        {
            UnderConstruction = null;
        }
    }

    public SceneObject Add(string name, Vector2 at = default) => Add(new SceneObject(name, at));

    /// <summary>Places a root object. In a running scene it wakes at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Attach(this, null);
        return root;
    }

    /// <summary>Every component of a type in hierarchy order, the inactive ones too.</summary>
    public IEnumerable<T> All<T>() => Objects.SelectMany(o => o.Components.OfType<T>());
}
