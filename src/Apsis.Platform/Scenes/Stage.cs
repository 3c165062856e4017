namespace Apsis.Platform;

/// <summary>The running scene: lookups in it, and the change to the next one.</summary>
public static class Stage
{
    private static readonly List<SceneObject> Doomed = [];
    private static SceneLoad? requested;
    private static SceneLoad? heldBack;

    /// <summary>A scene has been built and will run later: the moment to prepare its assets.</summary>
    public static event Action<Scene>? SceneBuilt;

    public static IReadOnlyList<SceneDefinition> BuildList { get; private set; } = [];

    public static Scene Current { get; private set; } = new(-1);

    public static int BuildIndex => Current.BuildIndex;

    /// <summary>Changes scene at the end of the frame. Of several requests in one frame the first holds.</summary>
    public static void Load(int buildIndex) => Request(LoadOf(buildIndex));

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) => Load(IndexOf(name));

    public static SceneLoad LoadInBackground(int buildIndex) => heldBack = LoadOf(buildIndex);

    public static SceneLoad LoadInBackground(string name) => LoadInBackground(IndexOf(name));

    /// <summary>The build index of the scene with a name.</summary>
    public static int IndexOf(string name)
    {
        int index = BuildList.ToList().FindIndex(definition => definition.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"The build list has no scene \"{name}\".", nameof(name));
    }

    /// <summary>The first active object with a name, or at a path of names such as "Rocket/LineStart".</summary>
    public static SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        if (slash < 0)
        {
            return First(Current.RootList, path, static (o, name) => o.Name == name);
        }

        var (head, rest) = (path[..slash], path[(slash + 1)..]);
        return First(Current.RootList, (head, rest), static (o, p) => o.Name == p.head && o.FindChild(p.rest) is { IsActive: true })
            ?.FindChild(rest);
    }

    /// <summary>As <see cref="Find(string)"/>, for an object that the scene must hold.</summary>
    public static SceneObject Get(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene has no active object \"{path}\".");

    public static SceneObject? FindWithTag(string tag) => First(Current.RootList, tag, static (o, wanted) => o.Tag == wanted);

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>()
        where T : class => First(Current.RootList, 0, static (o, _) => o.Find<T>() is not null)?.Find<T>();

    internal static void Request(SceneLoad load) => requested ??= load;

    internal static void Doom(SceneObject doomed) => Doomed.Add(doomed);

    internal static void Open(IReadOnlyList<SceneDefinition> buildList)
    {
        BuildList = buildList;
        Current = new Scene(-1) { IsRunning = true };
    }

    internal static void Close()
    {
        TakeDown(keepSurvivors: false);
        (requested, heldBack) = (null, null);
        Current = new Scene(-1);
    }

    internal static void EndFrame()
    {
        Hooks.RunStarts();
        DestroyDoomed();
        Hooks.Sweep();
        ChangeScene();
    }

    /// <summary>
    /// Scenes are built here, outside any hook, so that one that can't be built stops the game instead of hanging it.
    /// </summary>
    private static void ChangeScene()
    {
        if (requested is { } load)
        {
            var next = Build(load);
            TakeDown(keepSurvivors: true);
            (requested, heldBack) = (null, null);
            Begin(next);
        }

        if (heldBack is not null)
        {
            Build(heldBack);
        }
    }

    private static void Begin(Scene next)
    {
        // Survivors come last, so that the scene's own roots keep the sibling indices they were built with.
        next.RootList.AddRange(Current.RootList);
        Current.RootList.ForEach(survivor => survivor.Rehome(next));
        Current = next;
        next.IsRunning = true;
        Mixer.Output?.KeepOnly(next);
        SceneObject.Refresh(next.RootList.ToArray());
        Hooks.RunStarts();
        DestroyDoomed();
    }

    private static Scene Build(SceneLoad load)
    {
        if (load.Built is null)
        {
            load.Built = Scene.Build(BuildList[load.BuildIndex], load.BuildIndex);
            SceneBuilt?.Invoke(load.Built);
            Mixer.Output?.Prepare(load.Built);
        }

        return load.Built;
    }

    private static void TakeDown(bool keepSurvivors)
    {
        // A disable hook may itself make an object, so go on until none is left.
        while (Current.RootList.FindAll(root => !(keepSurvivors && root.SurvivesSceneLoads)) is { Count: > 0 } leaving)
        {
            Doomed.AddRange(leaving);
            DestroyDoomed();
        }

        Tweens.Clear();
        Contacts.Clear();
        Scheduler.Sweep();
        Hooks.Sweep();
    }

    private static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }

        Doomed.Clear();
    }

    private static SceneLoad LoadOf(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, BuildList.Count);
        return new SceneLoad(buildIndex);
    }

    private static SceneObject? First<T>(IReadOnlyList<SceneObject> objects, T wanted, Func<SceneObject, T, bool> matches)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsActive && (matches(o, wanted) ? o : First(o.Children, wanted, matches)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
