using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // The formatter is here only as a second opinion on the format.

namespace Apsis.Game.Tests.Core;

/// <summary>.NET's own formatter, which the game itself never uses: a second writer and reader of the save format.</summary>
internal static class Peer
{
    private static readonly BinaryFormatter Formatter = new() { Binder = new BareNames() };

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        Formatter.Serialize(stream, root);
        return stream.ToArray();
    }

    public static object Read(byte[] bytes) => Formatter.Deserialize(new MemoryStream(bytes));

    /// <summary>Makes our records look as if they had no namespace and came from some other library.</summary>
    private sealed class BareNames : SerializationBinder
    {
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type.IsGenericType
                ? (null, $"System.Collections.Generic.List`1[[{type.GenericTypeArguments[0].Name}, Elsewhere]]")
                : ("Elsewhere", type.Name);

        public override Type? BindToType(string assemblyName, string typeName) => typeName.Split("[[") is [_, var argument]
            ? typeof(List<>).MakeGenericType(BindToType(assemblyName, argument.Split(',')[0])!)
            : typeof(GameState).Assembly.GetType($"{typeof(GameState).Namespace}.{typeName}", throwOnError: true);
    }
}
