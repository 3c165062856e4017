namespace Apsis.Platform;

/// <summary>A named node of a scene that carries components. It is inert until its tree is placed in a running scene.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    /// <summary>Components waiting for their hooks; used as a stack, since a hook may activate further objects.</summary>
    private static readonly List<Component> Changed = [];
    private static int lastId;

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? scene;
    private bool isActiveSelf = true;

    public SceneObject(string name, Vector2 at = default)
    {
        Name = name;
        localPosition = at.WithZ(0);
    }

    /// <summary>Unique among objects and components, and higher for those made later.</summary>
    public int Id { get; } = NextId();

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31: the bit that stands for this object in the layer masks of cameras and rays.</summary>
    public int Layer { get; set; }

    /// <summary>Keeps a root object when its scene is left.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on, in the running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf
    {
        get => isActiveSelf;
        set
        {
            isActiveSelf = value;
            Refresh(this);
        }
    }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex => Siblings?.IndexOf(this) ?? 0;

    /// <summary>Counts the times the object became active, so that work begun in an earlier spell can tell.</summary>
    internal int Activations { get; private set; }

    private List<SceneObject>? Siblings => Parent?.children ?? scene?.RootList;

    public void SetActive(bool active) => IsActiveSelf = active;

    /// <summary>Adds a component and returns it. On an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Makes a child at a local position and returns it.</summary>
    public SceneObject AddChild(string name, Vector2 at = default) => AddChild(new SceneObject(name, at));

    /// <summary>Adopts an object, which keeps its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Attach(null, this);
        return child;
    }

    /// <summary>Moves the object under another parent, keeping its position and rotation in the world.</summary>
    public void Reparent(SceneObject parent)
    {
        var (position, rotation) = (Position, Rotation);
        parent.AddChild(this);
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    public void DestroyAfter(float seconds) => Scheduler.CallAfter(this, this, seconds, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static int NextId() => ++lastId;

    /// <summary>Settles which objects are active first, so that every hook sees the finished state.</summary>
    internal static void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        int first = Changed.Count;
        foreach (var tree in trees)
        {
            tree.Settle();
        }

        for (int i = first, end = Changed.Count; i < end; i++)
        {
            Changed[i].Refresh();
        }

        Changed.RemoveRange(first, Changed.Count - first);
    }

    internal void Attach(Scene? rootOf, SceneObject? parent)
    {
        Siblings?.Remove(this);
        (scene, Parent) = (rootOf, parent);
        Siblings?.Add(this);
        Invalidate();
        Refresh(this);
    }

    internal void Rehome(Scene next) => scene = next;

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        IsActiveSelf = false;
        Siblings?.Remove(this);
        scene = null;
        foreach (var part in Tree)
        {
            part.IsAlive = false;
        }
    }

    private void Settle()
    {
        bool active = isActiveSelf && IsAlive && (Parent?.IsActive ?? scene is { IsRunning: true });
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        Activations += active ? 1 : 0;
        Changed.AddRange(components);
        foreach (var child in children)
        {
            child.Settle();
        }
    }
}
