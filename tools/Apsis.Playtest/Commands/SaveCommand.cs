/*
 * Reads a save file through the game's own SaveReader and prints the resulting state as flat text.
 * Run collects what the reader salvaged, then prints those notes and the lines that Lines builds.
 * Lines turns the state into a JSON tree and walks it depth first, carrying the path down to each
 * value. Damage that the reader reports as InvalidDataException becomes a PlaytestFailure, and so
 * a failed command.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Apsis.Game.Core;

namespace Apsis.Playtest;

/// <summary>Shows what the game reads from a save: a line for each value, as "LevelData[2].Opened = true".</summary>
public static class SaveCommand
{
    /// <summary>
    /// The serializer leaves public fields out by default, so values held in fields would be
    /// missing from the lines.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    public static string Run(Options options)
    {
        string path = options.File ?? throw new ArgumentException("This command needs --file.");
        List<string> salvaged = [];
        GameState state;
        try
        {
            state = SaveReader.Read(File.ReadAllBytes(path), salvaged.Add);
        }
        catch (InvalidDataException damage)
        {
            throw new PlaytestFailure($"{path} would be set aside: {damage.Message}");
        }

        // Salvage notes go to standard error, which keeps them out of a redirected list of values.
        salvaged.ForEach(line => Console.Error.WriteLine($"salvaged: {line}"));
        Lines(state).ForEach(Console.WriteLine);
        return $"{state.LevelData.Count} scene records, {salvaged.Count} salvaged";
    }

    /// <summary>A line for each value of a state, as "LevelData[2].Opened = true", so that a difference shows where it lies.</summary>
    public static List<string> Lines(GameState state)
    {
        List<string> lines = [];
        Add("", JsonSerializer.SerializeToNode(state, AllFields));
        return lines;

        void Add(string path, JsonNode? node)
        {
            switch (node)
            {
                case JsonObject fields:
                    foreach (var (name, value) in fields)
                    {
                        // The root has an empty path, so its members start without a leading dot.
                        Add(path.Length == 0 ? name : $"{path}.{name}", value);
                    }

                    break;
                case JsonArray items:
                    // The count gets its own line, so an empty list still shows and a change in
                    // length is visible. Three records whose last is opened give "LevelData.Count
                    // = 3" and, further on, "LevelData[2].Opened = true".
                    lines.Add(string.Create(CultureInfo.InvariantCulture, $"{path}.Count = {items.Count}"));
                    for (int i = 0; i < items.Count; i++)
                    {
                        Add(string.Create(CultureInfo.InvariantCulture, $"{path}[{i}]"), items[i]);
                    }

                    break;
                default:
                    // A JSON null arrives here as a null node. Strings keep their quotes and
                    // escapes, so the text "null" and a missing value look different.
                    lines.Add($"{path} = {node?.ToJsonString() ?? "null"}");
                    break;
            }
        }
    }
}
