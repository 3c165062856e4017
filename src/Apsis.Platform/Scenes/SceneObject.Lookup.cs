namespace Apsis.Platform;

// Find methods answer null for what is missing, and Get methods throw. All of them see inactive objects too.
public sealed partial class SceneObject
{
    /// <summary>This object and all below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Tree => children.Count == 0 ? [this] : children.SelectMany(child => child.Tree).Prepend(this);

    /// <summary>The child with a name, or the descendant at a path of names such as "DragPath/DragPathSprite".</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public SceneObject GetChild(string path) => FindChild(path) ?? throw Missing($"child \"{path}\"");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>The first component of a type on this object or below it.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindInChildren<T>();
        }

        return found;
    }

    public T GetInChildren<T>()
        where T : class => FindInChildren<T>() ?? throw Missing($"{typeof(T).Name} in its tree");

    public IEnumerable<T> AllInChildren<T>() => Tree.SelectMany(o => o.components.OfType<T>());

    /// <summary>The first component of a type on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T GetInParents<T>()
        where T : class => FindInParents<T>() ?? throw Missing($"{typeof(T).Name} above it");

    private InvalidOperationException Missing(string what) => new($"\"{this}\" has no {what}.");
}
