using System.Collections;
using System.Formats.Nrbf;

namespace Apsis.Game.Core;

/// <summary>
/// Reads a <see cref="GameState"/> from an [MS-NRBF] object graph that may be damaged in any way. Our own fields decide
/// what is made at each place; the stream only has to agree with them.
/// </summary>
public sealed class SaveReader
{
    /// <summary>Far more than a game can need: a fresh save takes 13 KB.</summary>
    public const int MaxFileLength = 8 << 20;

    // A few bytes can claim an array of any length, or refer to one record over and over, so the work is counted.
    private int slotsLeft = 500_000;

    private SaveReader()
    {
    }

    /// <exception cref="InvalidDataException">The bytes are not a state that the game can go on from.</exception>
    public static GameState Read(byte[] bytes)
    {
        Require(bytes.Length <= MaxFileLength, "the file is too long");
        GameState state;
        try
        {
            state = (GameState)new SaveReader().ReadValue(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(GameState))!;
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports damage with many unrelated exception types.
            throw new InvalidDataException(failure.Message, failure);
        }

        Require(state.LevelData.Count >= SceneIndex.RecordCount, "level records are missing");
        Require(state.GameMenuData.gameMenuConnectorstates.Count >= SceneIndex.RecordCount, "menu records are missing");
        Require(SceneIndex.IsPlayable(state.currentSceneIndex), "the current scene does not exist");
        Require(SceneIndex.IsPlayable(state.progressSceneIndex), "the furthest scene does not exist");
        state.language = Languages.KnownOrNotSet(state.language);
        return state;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidDataException(otherwise);
        }
    }

    private static InvalidDataException Expected(Type type) => new($"a {type.Name} is missing or malformed");

    private object? ReadValue(object? stored, Type type)
    {
        Spend(1);
        return stored switch
        {
            null when type == typeof(string) => null,
            float number when !float.IsFinite(number) => throw Expected(type),
            string or bool or byte or int or float when stored.GetType() == type => stored,
            ClassRecord record when RecordLayout.ListElement(type) is { } element => ReadList(record, type, element),
            ClassRecord record when type.Assembly == typeof(GameState).Assembly && record.TypeName.FullName == type.Name =>
                type.IsEnum ? Enum.ToObject(type, record.GetInt32(RecordLayout.EnumValue)) : ReadRecord(record, type),
            _ => throw Expected(type),
        };
    }

    private object ReadRecord(ClassRecord record, Type type)
    {
        var result = Activator.CreateInstance(type)!;
        foreach (var field in RecordLayout.Fields(type))
        {
            field.SetValue(result, ReadValue(record.GetRawValue(field.Name), field.FieldType));
        }

        return result;
    }

    private IList ReadList(ClassRecord record, Type type, Type element)
    {
        var size = record.GetInt32(RecordLayout.ListSize);
        if (record.TypeName.GetGenericTypeDefinition().FullName != RecordLayout.ListName
            || record.GetArrayRecord(RecordLayout.ListItems) is not SZArrayRecord<SerializationRecord> items
            || size < 0 || size > items.Length)
        {
            throw Expected(type);
        }

        Spend(items.Length);
        var result = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items.GetArray().AsSpan(0, size))
        {
            result.Add(ReadValue(item, element));
        }

        return result;
    }

    private void Spend(int slots)
    {
        Require(slots <= slotsLeft, "there are more records than a game can have");
        slotsLeft -= slots;
    }
}
