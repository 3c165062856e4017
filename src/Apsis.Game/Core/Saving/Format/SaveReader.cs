using System.Collections;
using System.Formats.Nrbf;

namespace Apsis.Game.Core;

/// <summary>
/// Reads a <see cref="GameState"/> from an [MS-NRBF] object graph that may be damaged in any way. Our own fields decide
/// what is made at each place; the stream only has to agree with them. Whatever the game can't go on from costs only the
/// record that holds it, and each such loss is told in one line.
/// </summary>
public sealed class SaveReader
{
    /// <summary>Far more than a game can need: a fresh save takes 13 KB.</summary>
    public const int MaxFileLength = 8 << 20;

    /// <summary>A file damaged all over is told about in this many lines, and one more that counts the rest.</summary>
    private const int MostLines = 100;

    private readonly Action<string> tell;
    private readonly Func<int, levelData> freshLevel;

    // Where the value being read lies: a field's name, or a list's index under its list's name.
    private readonly List<string?> names = [];
    private readonly List<int> indices = [];

    // A few bytes can claim an array of any length, or refer to one record over and over, so the work is counted.
    private int slotsLeft = 500_000;
    private int lines;

    private SaveReader(Action<string> tell, Func<int, levelData> freshLevel) => (this.tell, this.freshLevel) = (tell, freshLevel);

    /// <param name="salvaged">Told one line for each thing that had to be dropped or made afresh.</param>
    /// <param name="freshLevel">Makes the record of a scene, by its build index, where the save has none.</param>
    /// <exception cref="InvalidDataException">The bytes are not of this format, or do not hold a state.</exception>
    public static GameState Read(byte[] bytes, Action<string>? salvaged = null, Func<int, levelData>? freshLevel = null)
    {
        Require(bytes.Length <= MaxFileLength, "the file is too long");
        var reader = new SaveReader(salvaged ?? (_ => { }), freshLevel ?? (_ => new levelData()));
        SerializationRecord root;
        try
        {
            root = NrbfDecoder.Decode(new MemoryStream(bytes));
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports damage with many unrelated exception types.
            throw new InvalidDataException(failure.Message, failure);
        }

        Require(root is ClassRecord { TypeName.FullName: nameof(GameState) }, "it does not hold a saved game");
        var state = (GameState)reader.ReadRecord((ClassRecord)root, typeof(GameState));
        reader.Complete(state);
        if (reader.lines > MostLines)
        {
            reader.tell($"... and {reader.lines - MostLines} more");
        }

        return state;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidDataException(otherwise);
        }
    }

    /// <summary>Records that stand for a place, such as a scene's record, are made afresh rather than dropped.</summary>
    private static bool IsPositional(Type type) =>
        type == typeof(GameState) || type == typeof(gameMenuData) || type == typeof(levelData)
        || type == typeof(GameMenuConnectorstate);

    private object Fresh(Type type, int index) => type == typeof(levelData) ? freshLevel(index) : Activator.CreateInstance(type)!;

    private static string Describe(object? stored) => stored switch
    {
        ClassRecord record => $"a {record.TypeName.FullName}",
        SerializationRecord record => $"a {record.RecordType}",
        null => "nothing",
        _ => $"a {stored.GetType().Name}",
    };

    /// <summary>What the game needs of the whole: a record for every scene and a scene to open.</summary>
    private void Complete(GameState state)
    {
        if (state.LevelData.Count < SceneIndex.RecordCount)
        {
            Tell($"LevelData has {state.LevelData.Count} records, so fresh ones are added for the scenes after");
            while (state.LevelData.Count < SceneIndex.RecordCount)
            {
                state.LevelData.Add(freshLevel(state.LevelData.Count));
            }
        }

        var menu = state.GameMenuData.gameMenuConnectorstates;
        if (menu.Count < SceneIndex.RecordCount)
        {
            Tell($"GameMenuData.gameMenuConnectorstates has {menu.Count} records, so fresh ones are added for the scenes after");
            while (menu.Count < SceneIndex.RecordCount)
            {
                menu.Add(new GameMenuConnectorstate());
            }
        }

        int furthestOpened = Enumerable.Range(SceneIndex.Intro, SceneIndex.Outro)
            .LastOrDefault(index => state.LevelData[index].Opened, SceneIndex.Intro);
        if (!SceneIndex.IsPlayable(state.currentSceneIndex))
        {
            Tell($"currentSceneIndex {state.currentSceneIndex} is no scene, so it is {furthestOpened}");
            state.currentSceneIndex = furthestOpened;
        }

        if (!SceneIndex.IsPlayable(state.progressSceneIndex))
        {
            Tell($"progressSceneIndex {state.progressSceneIndex} is no scene, so it is {furthestOpened}");
            state.progressSceneIndex = furthestOpened;
        }

        string language = Languages.KnownOrNotSet(state.language);
        if (language != state.language)
        {
            Tell($"language \"{state.language}\" is none of the game's, so it is not chosen");
            state.language = language;
        }
    }

    private object? ReadValue(object stored, Type type)
    {
        Spend(1);
        return stored switch
        {
            float number when !float.IsFinite(number) => throw Unusable("is not a finite number"),
            string or bool or byte or int or float when stored.GetType() == type => stored,
            ClassRecord record when RecordLayout.ListElement(type) is { } element => ReadList(record, type, element),
            ClassRecord record when type.Assembly == typeof(GameState).Assembly && record.TypeName.FullName == type.Name =>
                type.IsEnum ? Enum.ToObject(type, Get(record, RecordLayout.EnumValue, static (r, m) => r.GetInt32(m)))
                    : ReadRecord(record, type),
            _ => throw Unusable($"is {Describe(stored)}, not a {type.Name}"),
        };
    }

    private object ReadRecord(ClassRecord record, Type type)
    {
        var result = Activator.CreateInstance(type)!;
        string? lostRestart = null;
        foreach (var field in RecordLayout.Fields(type))
        {
            Enter(field.Name);
            try
            {
                var stored = record.HasMember(field.Name) ? Get(record, field.Name, static (r, m) => r.GetRawValue(m)) : null;
                if (stored is null && RecordLayout.PassesNullThrough(field))
                {
                    field.SetValue(result, null);
                }
                else if (stored is null)
                {
                    Tell($"{Here} is {(record.HasMember(field.Name) ? "null" : "missing")}, and reads as a fresh one");
                }
                else
                {
                    field.SetValue(result, ReadValue(stored, field.FieldType));
                }
            }
            catch (UnusableException unusable) when (IsPositional(type))
            {
                // A place can't be dropped, so it keeps the field's fresh value. A restart without its place is no restart.
                if (SavedRestart.Holds(field))
                {
                    lostRestart ??= unusable.Message;
                }
                else
                {
                    Tell($"{unusable.Message}, so it keeps its fresh value");
                }
            }
            finally
            {
                Leave();
            }
        }

        if (lostRestart is not null)
        {
            SavedRestart.Forget((levelData)result);
            Tell($"{lostRestart}, so the restart rotator of {Here} is forgotten");
        }

        return result;
    }

    private IList ReadList(ClassRecord record, Type type, Type element)
    {
        var items = Get(record, RecordLayout.ListItems, static (r, m) => r.GetArrayRecord(m));
        int size = Get(record, RecordLayout.ListSize, static (r, m) => r.GetInt32(m));
        if (Get(record, "", static (r, _) => r.TypeName.GetGenericTypeDefinition().FullName) != RecordLayout.ListName
            || items is not SZArrayRecord<SerializationRecord> elements || size < 0 || size > elements.Length)
        {
            throw Unusable($"is {Describe(record)} that is not a list of {element.Name}");
        }

        Spend(elements.Length);
        var result = (IList)Activator.CreateInstance(type)!;
        bool positional = IsPositional(element);
        var (dropped, firstLoss) = (0, "");
        var slots = Get(elements, "", static (r, _) => r.GetArray());
        for (int i = 0; i < size; i++)
        {
            Enter(i);
            try
            {
                if (slots[i] is { } item)
                {
                    result.Add(ReadValue(item, element));
                }
                else if (positional)
                {
                    result.Add(Fresh(element, i));
                    Tell($"{Here} is null, so it is made afresh");
                }
                else
                {
                    (dropped, firstLoss) = (dropped + 1, dropped == 0 ? $"{Here} is null" : firstLoss);
                }
            }
            catch (UnusableException unusable) when (positional)
            {
                result.Add(Fresh(element, i));
                Tell($"{unusable.Message}, so it is made afresh");
            }
            catch (UnusableException unusable)
            {
                (dropped, firstLoss) = (dropped + 1, dropped == 0 ? unusable.Message : firstLoss);
            }
            finally
            {
                Leave();
            }
        }

        if (dropped > 0)
        {
            Tell($"{Here} lost {dropped} of its {size} records: {firstLoss}{(dropped > 1 ? ", and others alike" : "")}");
        }

        return result;
    }

    /// <summary>Reads from a record in a way that the stream may not allow.</summary>
    private T Get<TRecord, T>(TRecord record, string member, Func<TRecord, string, T> read)
    {
        try
        {
            return read(record, member);
        }
        catch (Exception failure) when (failure is not InvalidDataException and not UnusableException)
        {
            throw Unusable($"is malformed ({failure.Message})");
        }
    }

    private void Spend(int slots)
    {
        Require(slots <= slotsLeft, "there are more records than a game can have");
        slotsLeft -= slots;
    }

    private void Tell(string line)
    {
        if (++lines <= MostLines)
        {
            tell(line);
        }
    }

    private string Here
    {
        get
        {
            string place = "";
            for (int i = 0; i < names.Count; i++)
            {
                place = names[i] is { } name ? SavePlace.Member(place, name) : SavePlace.Slot(place, indices[i]);
            }

            return place;
        }
    }

    private void Enter(string name)
    {
        names.Add(name);
        indices.Add(-1);
    }

    private void Enter(int index)
    {
        names.Add(null);
        indices.Add(index);
    }

    private void Leave()
    {
        names.RemoveAt(names.Count - 1);
        indices.RemoveAt(indices.Count - 1);
    }

    private UnusableException Unusable(string why) => new($"{Here} {why}");

    /// <summary>A value that the game can't go on from, at the place that it names.</summary>
    private sealed class UnusableException(string message) : Exception(message);
}
