using System.Collections.Concurrent;
using System.Reflection;

namespace Apsis.Game.Core;

/// <summary>
/// How a saved type is laid out in the file: a record by its fields in declaration order, a list by its elements.
/// </summary>
internal static class RecordLayout
{
    public const string ListName = "System.Collections.Generic.List`1";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static FieldInfo[] Fields(Type type) => FieldsByType.GetOrAdd(
        type,
        static type => [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);

    /// <summary>
    /// Whether a save's null stays null in this field: the game reads every text of a record as possibly missing, and
    /// reads nothing of an <see cref="UnreadAttribute"/> member. Anywhere else a null reads as the fresh value.
    /// </summary>
    public static bool PassesNullThrough(FieldInfo field) =>
        field.FieldType == typeof(string) || field.IsDefined(typeof(UnreadAttribute), inherit: false);

    /// <summary>The element type of a list, or null for any other type.</summary>
    public static Type? ListElement(Type type) => type.IsGenericType ? type.GenericTypeArguments[0] : null;
}
