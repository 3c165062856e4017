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

    /// <summary>The element type of a list, or null for any other type.</summary>
    public static Type? ListElement(Type type) => type.IsGenericType ? type.GenericTypeArguments[0] : null;
}
