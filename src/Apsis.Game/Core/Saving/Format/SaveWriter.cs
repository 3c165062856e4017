using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Apsis.Game.Core;

/// <summary>
/// Writes a <see cref="GameState"/> as an [MS-NRBF] object graph, breadth first from the root. What the reader would drop
/// is left out, and each such loss is told once, until the state no longer holds it.
/// </summary>
public sealed class SaveWriter
{
    private const string LibraryName = "Apsis";
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// The losses last told for each state held in memory. The game saves the same state every few seconds, and a number
    /// that went wrong once stays wrong until something changes it.
    /// </summary>
    private static readonly ConditionalWeakTable<GameState, Loss[]> Told = new();

    private readonly BinaryWriter output;
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> firstOfClass = [];
    private readonly Queue<(object Value, int Id)> unwritten = new();
    private List<Loss>? losses;
    private int lastId = LibraryId;

    private SaveWriter(BinaryWriter output) => this.output = output;

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    private enum Lost
    {
        /// <summary>A record of a list, with a number somewhere in it.</summary>
        Record,

        /// <summary>The restart rotator of a scene's record, whose place is nowhere.</summary>
        Restart,

        /// <summary>A number of a record that can't be left out, saved as 0.</summary>
        Number,
    }

    public static byte[] Write(GameState state)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        var writer = new SaveWriter(output);
        writer.WriteGraph(state);
        writer.TellNewLosses(state);
        return stream.ToArray();
    }

    private static string NameOf(Type type) =>
        RecordLayout.ListElement(type) is { } element ? $"{RecordLayout.ListName}[[{element.Name}, {LibraryName}]]" : type.Name;

    private static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        { IsGenericType: true } => MemberKind.SystemClass,
        _ => type == typeof(string) ? MemberKind.String : MemberKind.Class,
    };

    private static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"A saved record cannot hold a {type.Name}."),
    };

    private static (string Name, Type Type)[] MembersOf(Type type) => RecordLayout.ListElement(type) is { } element
        ? [
            (RecordLayout.ListItems, element.MakeArrayType()),
            (RecordLayout.ListSize, typeof(int)),
            (RecordLayout.ListVersion, typeof(int)),
        ]
        : [.. RecordLayout.Fields(type).Select(field => (field.Name, field.FieldType))];

    private void WriteGraph(GameState root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(-1); // no remoting headers
        output.Write(1); // format version 1.0
        output.Write(0);

        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        unwritten.Enqueue((root, RootId));
        while (unwritten.TryDequeue(out var next))
        {
            WriteObject(next.Value, next.Id);
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteObject(object value, int id)
    {
        if (value is Array array)
        {
            WriteArray(array, id);
            return;
        }

        BeginClass(value.GetType(), id);
        if (value is IList list)
        {
            var element = RecordLayout.ListElement(value.GetType())!;
            List<object?> kept = new(list.Count);
            foreach (var record in list)
            {
                // A scene's record can't be left out: it only forgets what it can't keep, below.
                if (element == typeof(levelData) || IsReadable(record))
                {
                    kept.Add(record);
                }
                else
                {
                    Lose(new(record!, Lost.Record));
                }
            }

            var items = Array.CreateInstance(element, kept.Count);
            for (int i = 0; i < kept.Count; i++)
            {
                items.SetValue(kept[i], i);
            }

            WriteValue(items);
            output.Write(items.Length);
            output.Write(0); // the change counter, which means nothing once read back
            return;
        }

        bool lostRestart = value is levelData level && !SavedRestart.IsSomewhere(level);
        if (lostRestart)
        {
            Lose(new(value, Lost.Restart));
        }

        foreach (var field in RecordLayout.Fields(value.GetType()))
        {
            object? written = field.GetValue(value);
            if (lostRestart && SavedRestart.Holds(field))
            {
                written = SavedRestart.ForgottenValue(field);
            }
            else if (written is float number && !float.IsFinite(number))
            {
                // The records of lists that hold such a number were left out: this one stands for a place, as the root
                // does, and keeps the field's fresh value.
                Lose(new(value, Lost.Number, field));
                written = 0f;
            }

            WriteValue(written);
        }
    }

    private void Lose(Loss loss) => (losses ??= []).Add(loss);

    private void TellNewLosses(GameState root)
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
            _ => $"{Member(place, loss.Number!.Name)} is not a finite number, so it is saved as 0",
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
                    if (list[i] is { } item && PlaceOf(item, $"{place}[{i}]", wanted, intoLists) is { } found)
                    {
                        return found;
                    }
                }

                return null;
            default:
                foreach (var field in RecordLayout.Fields(node.GetType()))
                {
                    if (field.GetValue(node) is { } value && PlaceOf(value, Member(place, field.Name), wanted, intoLists) is { } found)
                    {
                        return found;
                    }
                }

                return null;
        }
    }

    private static string Member(string place, string name) => place.Length == 0 ? name : $"{place}.{name}";

    /// <summary>
    /// Whether a record can be read back: a number that is not finite is nowhere that the game could go on from. A list within
    /// it leaves out only its own unreadable records.
    /// </summary>
    private static bool IsReadable(object? record) => record switch
    {
        float number => float.IsFinite(number),
        null or string or bool or byte or int or Enum or IList => true,
        _ => RecordLayout.Fields(record.GetType()).All(field => IsReadable(field.GetValue(record))),
    };

    private void WriteArray(Array array, int id)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write((byte)0); // a plain array
        output.Write(1); // of one dimension
        output.Write(array.Length);
        output.Write((byte)MemberKind.Class);
        WriteTypeDetail(array.GetType().GetElementType()!);
        foreach (var item in array)
        {
            WriteValue(item);
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case byte number:
                output.Write(number);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case Enum:
                // A value type stands inline, under a negative id because nothing can refer to it.
                WriteObject(value, -++lastId);
                break;
            case var _ when ids.TryGetValue(value, out var known):
                Begin(SerializationRecordType.MemberReference, known);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ids[text] = ++lastId);
                output.Write(text);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, ids[value] = ++lastId);
                unwritten.Enqueue((value, lastId));
                break;
        }
    }

    private void BeginClass(Type type, int id)
    {
        if (firstOfClass.TryGetValue(type, out var first))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(first);
            return;
        }

        firstOfClass[type] = id;
        var isOurs = KindOf(type) == MemberKind.Class;
        var members = MembersOf(type);
        Begin(
            isOurs ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
        if (isOurs)
        {
            output.Write(LibraryId);
        }
    }

    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive:
                output.Write(PrimitiveCode(type));
                break;
            case MemberKind.SystemClass:
                output.Write(NameOf(type));
                break;
            case MemberKind.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    /// <summary>What was left out of a record, which is known by reference: two equal records are two losses.</summary>
    private readonly record struct Loss(object Holder, Lost What, FieldInfo? Number = null);
}
