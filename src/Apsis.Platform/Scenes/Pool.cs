namespace Apsis.Platform;

/// <summary>Inactive copies of a template. A copy is in use while it is active, and returns by being deactivated.</summary>
public sealed class Pool
{
    private readonly SceneObject[] copies;

    public Pool(Template template, int size)
    {
        copies = new SceneObject[size];
        for (int i = 0; i < size; i++)
        {
            copies[i] = template.CopyInactive();
        }
    }

    public IReadOnlyList<SceneObject> Copies => copies;

    /// <summary>The first inactive copy, left inactive; null when all are in use.</summary>
    public SceneObject? FirstFree() => Array.Find(copies, static copy => !copy.IsActiveSelf);

    /// <summary>The first inactive copy, activated; null when all are in use.</summary>
    public SceneObject? Take()
    {
        var copy = FirstFree();
        copy?.SetActive(true);
        return copy;
    }

    public bool IsLast(SceneObject copy) => copy == copies[^1];
}
