using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Apsis.Game.Core;

/// <summary>
/// What a write of the save had to leave out, told in the log once for each state held in memory: the game saves the same
/// state every few seconds, and a number that went wrong once stays wrong until something changes it.
/// </summary>
internal sealed class SaveLosses
{
    /// <summary>The losses last told for each state held in memory.</summary>
    private static readonly ConditionalWeakTable<GameState, Loss[]> Told = new();

    private List<Loss>? losses;

    public enum Lost
    {
        /// <summary>A record of a list, with a number somewhere in it.</summary>
        Record,

        /// <summary>The restart rotator of a scene's record, whose place is nowhere.</summary>
        Restart,

        /// <summary>A number of a record that can't be left out, saved as 0.</summary>
        Number,
    }

    /// <param name="holder">The record that lost something, known by reference: two equal records are two losses.</param>
    public void Lose(object holder, Lost what, FieldInfo? number = null) => (losses ??= []).Add(new(holder, what, number));

    /// <summary>Tells the losses of this write that the last write of the same state didn't have.</summary>
    public void TellNew(GameState root)
    {
        if (losses is null)
        {
            Told.Remove(root);
            return;
        }

        Told.TryGetValue(root, out var before);
        foreach (var loss in losses.Where(loss => before is null || Array.IndexOf(before, loss) < 0))
        {
            Log.Warning($"Left out of the save: {Describe(root, loss)}");
        }

        Told.AddOrUpdate(root, [.. losses]);
    }

    /// <summary>Names the place of a loss, which is looked for only when it is told.</summary>
    private static string Describe(GameState root, Loss loss)
    {
        string place = PlaceOf(root, "", node => node == loss.Holder, intoLists: true)!;
        return loss.What switch
        {
            Lost.Record => $"{place}, because {PlaceOf(loss.Holder, place, IsNotFinite, intoLists: false)} is not a finite number",
            Lost.Restart => $"the restart rotator of {place}, because its place is not a finite number",
            _ => $"{SavePlace.Member(place, loss.Number!.Name)} is not a finite number, so it is saved as 0",
        };
    }

    private static bool IsNotFinite(object node) => node is float number && !float.IsFinite(number);

    /// <summary>Where, under the node at <paramref name="place"/>, the first value lies that is wanted.</summary>
    private static string? PlaceOf(object node, string place, Func<object, bool> wanted, bool intoLists)
    {
        if (wanted(node))
        {
            return place;
        }

        switch (node)
        {
            case string or bool or byte or int or float or Enum:
                return null;
            case IList list:
                for (int i = 0; intoLists && i < list.Count; i++)
                {
                    if (list[i] is { } item && PlaceOf(item, SavePlace.Slot(place, i), wanted, intoLists) is { } found)
                    {
                        return found;
                    }
                }

                return null;
            default:
                foreach (var field in RecordLayout.Fields(node.GetType()))
                {
                    if (field.GetValue(node) is { } value
                        && PlaceOf(value, SavePlace.Member(place, field.Name), wanted, intoLists) is { } found)
                    {
                        return found;
                    }
                }

                return null;
        }
    }

    private readonly record struct Loss(object Holder, Lost What, FieldInfo? Number);
}
