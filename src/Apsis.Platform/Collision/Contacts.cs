using System.Runtime.InteropServices;

namespace Apsis.Platform;

/// <summary>Finds which triggers touch, tells their objects, and answers ray and point queries.</summary>
public static class Contacts
{
    private static readonly List<Contact> Open = [];
    private static readonly List<Contact> Found = [];
    private static readonly List<Placed> Movers = [];
    private static readonly List<Placed> Fixed = [];

    /// <summary>The nearest trigger on a ray. A ray that starts inside one hits it at its origin.</summary>
    /// <param name="layerMask">Bit n set tests the objects of layer n.</param>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float length, int layerMask)
    {
        direction = direction.Normalized();
        var end = origin + direction * length;
        var (min, max) = (Vector2.Min(origin, end), Vector2.Max(origin, end));
        RayHit? nearest = null;
        foreach (var trigger in Hooks.Triggers.Members)
        {
            if (trigger is not null && (layerMask & 1 << trigger.Object.Layer) != 0 && trigger.IsNear(min, max))
            {
                float distance = trigger.Cast(origin, direction);
                if (distance <= length && !(nearest?.Distance <= distance))
                {
                    nearest = new RayHit(trigger, origin + direction * distance, distance);
                }
            }
        }

        return nearest;
    }

    /// <summary>The fixed trigger of the highest priority that holds a point.</summary>
    public static Trigger? At(Vector2 point)
    {
        Trigger? best = null;
        foreach (var trigger in Hooks.Triggers.Members)
        {
            if (trigger is { IsMover: false } && !(best?.Priority >= trigger.Priority) && trigger.DistanceTo(point) <= 0)
            {
                best = trigger;
            }
        }

        return best;
    }

    /// <summary>The mover that is nearest to a point, if it is within reach.</summary>
    internal static Trigger? MoverNear(Vector2 point, float reach)
    {
        Trigger? nearest = null;
        foreach (var mover in Movers)
        {
            if (mover.Trigger.IsRunning && mover.Trigger.DistanceTo(point) is var distance && distance < reach)
            {
                (nearest, reach) = (mover.Trigger, distance);
            }
        }

        return nearest;
    }

    internal static void Clear()
    {
        Open.Clear();
        Found.Clear();
        Movers.Clear();
        Fixed.Clear();
    }

    /// <summary>Reports the contacts that ended, then for each one that holds its beginning, if it is new, and its stay.</summary>
    internal static void Update()
    {
        FindOverlaps();
        foreach (var contact in Open)
        {
            if (!Found.Contains(contact))
            {
                contact.Report(static (listener, other) => listener.OnContactExit(other), isExit: true);
            }
        }

        foreach (var contact in Found)
        {
            if (contact.StillHolds && !Open.Contains(contact))
            {
                contact.Report(static (listener, other) => listener.OnContactEnter(other));
            }

            if (contact.StillHolds)
            {
                contact.Report(static (listener, other) => listener.OnContactStay(other));
            }
        }

        Open.Clear();
        Open.AddRange(Found);
    }

    private static void FindOverlaps()
    {
        Found.Clear();
        Movers.Clear();
        Fixed.Clear();
        foreach (var trigger in Hooks.Triggers.Members)
        {
            if (trigger is not null)
            {
                var (min, max) = trigger.Locate();
                (trigger.IsMover ? Movers : Fixed).Add(new Placed(trigger, min, max));
            }
        }

        var movers = CollectionsMarshal.AsSpan(Movers);
        for (int i = 0; i < movers.Length; i++)
        {
            Test(movers[i], CollectionsMarshal.AsSpan(Fixed));
            Test(movers[i], movers[(i + 1)..]);
        }
    }

    private static void Test(in Placed mover, ReadOnlySpan<Placed> others)
    {
        foreach (ref readonly var other in others)
        {
            if (mover.Min.X <= other.Max.X && other.Min.X <= mover.Max.X && mover.Min.Y <= other.Max.Y && other.Min.Y <= mover.Max.Y
                && mover.Trigger.Object != other.Trigger.Object && mover.Trigger.Overlaps(other.Trigger))
            {
                Found.Add(new Contact(other.Trigger, mover.Trigger, other.Trigger.Activations, mover.Trigger.Activations));
            }
        }
    }

    private readonly record struct Placed(Trigger Trigger, Vector2 Min, Vector2 Max);

    /// <summary>A trigger that was switched off and on again makes a new contact, even within one step.</summary>
    private readonly record struct Contact(Trigger A, Trigger B, int ActivationsOfA, int ActivationsOfB)
    {
        public bool StillHolds => A.IsRunning && B.IsRunning && A.Activations == ActivationsOfA && B.Activations == ActivationsOfB;

        public void Report(Action<Component, Trigger> hook, bool isExit = false)
        {
            Tell(A, B, hook, isExit);
            Tell(B, A, hook, isExit);
        }

        private static void Tell(Trigger own, Trigger other, Action<Component, Trigger> hook, bool isExit)
        {
            var listeners = own.Object.Components;
            for (int i = 0; i < listeners.Count; i++)
            {
                // An object that was deactivated still hears the exit, or it could never let go of what it held.
                if ((listeners[i].Enabled || listeners[i].HearsContactsWhenDisabled) && (isExit || own.Object.IsActive))
                {
                    Log.Guard(static call => call.hook(call.listener, call.other), (hook, listener: listeners[i], other));
                }
            }
        }
    }
}
