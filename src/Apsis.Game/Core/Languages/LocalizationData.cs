using System.Text.Json.Serialization;

namespace Apsis.Game.Core;

/// <summary>A language table as it stands in its file.</summary>
public sealed record LocalizationData(LocalizationItem[] items);

/// <summary>One translated text.</summary>
public sealed record LocalizationItem(string key, string value);

/// <summary>A reader made at compile time, because the first table is read before the first picture.</summary>
[JsonSerializable(typeof(LocalizationData))]
internal sealed partial class TableFormat : JsonSerializerContext;
