using System.Runtime.InteropServices;

namespace Apsis.Platform;

/// <summary>
/// The running components of one kind, in the order in which they joined. It can change while it is walked:
/// one that leaves becomes a null until the next sweep.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> members = [];
    private bool hasGaps;

    public int Count => members.Count;

    public ReadOnlySpan<T?> Members => CollectionsMarshal.AsSpan(members);

    public T? this[int index] => members[index];

    public void Add(T member) => members.Add(member);

    public void Remove(T member)
    {
        var all = Members;
        for (int i = all.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(all[i], member))
            {
                members[i] = null;
                hasGaps = true;
                return;
            }
        }
    }

    public void Sweep()
    {
        if (hasGaps)
        {
            members.RemoveAll(static member => member is null);
            hasGaps = false;
        }
    }
}
