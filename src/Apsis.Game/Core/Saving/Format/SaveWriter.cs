/*
 * Turns a state into bytes that SaveReader can read back, with names and field order taken from
 * RecordLayout. Write makes one writer for one graph, and WriteGraph takes objects off a queue
 * until it is empty. WriteObject writes an object's class header and then its members through
 * WriteValue, which puts plain values inline, but for a record, list or array writes a reference
 * and queues it under a new id. The ids and the class table belong to that one graph, so a writer
 * can't serve a second.
 */
using System.Collections;
using System.Formats.Nrbf;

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

    private readonly BinaryWriter output;
    /// <summary>
    /// Compares by reference, not by value: two equal records get an id each, while one object met
    /// twice is written once and referred to after that.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> firstOfClass = [];
    private readonly Queue<(object Value, int Id)> unwritten = new();
    private readonly SaveLosses losses = new();
    private int lastId = LibraryId;

    private SaveWriter(BinaryWriter output) => this.output = output;

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    /// <summary>
    /// The state must stay unchanged during the call, since a list altered while it is walked
    /// throws. The losses are told last because they are gathered while the graph is written.
    /// </summary>
    public static byte[] Write(GameState state)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        var writer = new SaveWriter(output);
        writer.WriteGraph(state);
        writer.losses.TellNew(state);
        return stream.ToArray();
    }

    /// <summary>
    /// A list of levelData becomes "System.Collections.Generic.List`1[[levelData, Apsis]]"; any
    /// other type, an array included, goes by its short name, such as "levelData[]".
    /// </summary>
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

    /// <summary>
    /// A list's members are named by hand, as its own fields are private, and WriteObject must
    /// write their values in this same order: items, size, version.
    /// </summary>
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

        // The library must be declared before the first class that refers to its id.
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
        // Tested first because an array is an IList too, and would otherwise be taken for a list.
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
                    losses.Lose(record!, SaveLosses.Lost.Record);
                }
            }

            // Typed by the element even when nothing was kept, because WriteArray reads the
            // element type off the array. Of 5 records with 2 left out, it has 3 slots, and the
            // size written below is 3 as well.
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
            losses.Lose(value, SaveLosses.Lost.Restart);
        }

        foreach (var field in RecordLayout.Fields(value.GetType()))
        {
            object? written = field.GetValue(value);
            // Comes before the number test, so a forgotten restart counts as one loss and not also
            // as one for each bad number in its fields.
            if (lostRestart && SavedRestart.Holds(field))
            {
                written = SavedRestart.ForgottenValue(field);
            }
            else if (written is float number && !float.IsFinite(number))
            {
                // The records of lists that hold such a number were left out: this one stands for a place, as the root
                // does, and keeps the field's fresh value.
                losses.Lose(value, SaveLosses.Lost.Number, field);
                written = 0f;
            }

            WriteValue(written);
        }
    }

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
        // Fixed to Class, so a list can hold only the game's own types, not numbers or texts.
        output.Write((byte)MemberKind.Class);
        WriteTypeDetail(array.GetType().GetElementType()!);
        foreach (var item in array)
        {
            WriteValue(item);
        }
    }

    private void WriteValue(object? value)
    {
        // Plain values go out bare, as the class's member table has already given their types.
        // They and the enums are matched before the id lookup, since reading a field boxes them
        // anew and such a box has no identity worth referring to.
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
                // Only the reference is written here; the object itself follows when its turn in
                // the queue comes, so writing doesn't recurse along the graph.
                Begin(SerializationRecordType.MemberReference, ids[value] = ++lastId);
                unwritten.Enqueue((value, lastId));
                break;
        }
    }

    private void BeginClass(Type type, int id)
    {
        // The member table is written once for each type. If the first object of a type has id 9,
        // a later one is written as its own id followed by 9, and then its values.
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
        // The format wants all names, then all kinds, then all details, so the three passes can't
        // be merged into one.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
        if (isOurs)
        {
            output.Write(LibraryId);
        }
    }

    /// <summary>
    /// Adds what the kind byte leaves open; a string needs nothing more, so it has no case.
    /// </summary>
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
}
