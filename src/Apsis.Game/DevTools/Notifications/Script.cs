/*
 * Extracts the facts that the notification rules need from one component type. Reflection on the
 * type gives its children and methods, while a plain text search of its source gives the names
 * that it posts and observes. The three lists are worked out once, at construction; only HasMethod
 * asks the type later.
 */
using System.Reflection;

namespace Apsis.Game.DevTools;

/// <summary>What a component's type and source say about its children and its notifications.</summary>
internal sealed class Script(Type type, string code)
{
    public const string RuntimeNamespace = $"{nameof(Apsis)}.{nameof(Platform)}";

    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const StringComparison Exactly = StringComparison.Ordinal;

    public IReadOnlyList<string> children { get; } = GetChildrenTypeStrings(type);

    public IReadOnlyList<string> posted { get; } = GetNotifications("NotificationCenter.DefaultCenter.PostNotification", code);

    public IReadOnlyList<string> observed { get; } = GetNotifications("NotificationCenter.DefaultCenter.AddObserver", code);

    /// <summary>
    /// GetMethod throws when the name has several overloads, so a caller must be ready for an
    /// exception as well as for false.
    /// </summary>
    public bool HasMethod(string name) => type.GetMethod(name, Members) is not null;

    /// <summary>The types of the fields of the type's field "children"; a list stands for its elements.</summary>
    private static List<string> GetChildrenTypeStrings(Type type) =>
    [
        .. (type.GetField("children", Members)?.FieldType.GetFields(Members) ?? [])
            .Select(field => field.FieldType)
            .Select(child => child.Name == typeof(List<>).Name ? child.GenericTypeArguments[0] : child)
            .Select(child => child.Namespace == RuntimeNamespace ? child.FullName! : child.Name),
    ];

    /// <summary>The first quoted text after each marker that is not commented out.</summary>
    private static List<string> GetNotifications(string marker, string code)
    {
        List<string> names = [];
        while (code.IndexOf(marker, Exactly) is >= 0 and int at)
        {
            if (IsInLineComment(code, at) || IsInBlockComment(code, at, marker.Length))
            {
                // Only the marker is cut out, not the comment; without this the next search would
                // find the same place again.
                code = code.Remove(at, marker.Length);
            }
            else if (code[at..].Split('"', 3) is [var call, var name, _])
            {
                names.Add(name);
                // The search resumes just after the opening quote. From PostNotification(this,
                // "OnShip_Hit") the name is OnShip_Hit, and the rest begins with that name.
                code = code[(at + call.Length + 1)..];
            }
            else
            {
                // Fewer than two quotes are left after the marker, so no later marker can have a
                // name either.
                break;
            }
        }

        return [.. names.Distinct()];
    }

    private static bool IsInLineComment(string code, int at) =>
        code[..at].LastIndexOf("//", Exactly) is >= 0 and int start && !code[start..at].Contains('\n');

    private static bool IsInBlockComment(string code, int at, int length)
    {
        int start = code[..at].LastIndexOf("/*", Exactly);
        if (start <= 0 || code[start - 1] == '/')
        {
            return false;
        }

        string comment = code[start..Math.Min(code.Length, at + length + 10)];
        if (comment.Contains("*/"))
        {
            return false;
        }

        Log.Info($"Part of block comment: {comment}");
        return true;
    }
}
