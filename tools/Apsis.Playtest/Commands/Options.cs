/*
 * Turns the arguments after the command's name into one immutable record for the commands to read.
 * Parse starts from the defaults and folds each option into a fresh copy, so a repeated option
 * takes its last value. It does not know which command will run: an option the command has no use
 * for passes, and a missing scene is noticed when RequiredScene is read. Mistakes are thrown as
 * plain ArgumentException, which the program answers with its usage text.
 */
using System.Globalization;
using Apsis.Content;
using Apsis.Game.Core;

namespace Apsis.Playtest;

/// <summary>What follows the command on the command line.</summary>
public sealed record Options
{
    /// <summary>
    /// Null means that no scene was given, which is not the same as 0, the index that boots the
    /// game.
    /// </summary>
    public int? Scene { get; init; }

    public int Seed { get; init; } = 1;

    public string Language { get; init; } = Languages.English;

    public string? Shots { get; init; }

    public string? Out { get; init; }

    /// <summary>For the save command: the save to show.</summary>
    public string? File { get; init; }

    public bool IsVerbose { get; init; }

    /// <summary>For the bench: the busy frame alone.</summary>
    public bool IsBusyOnly { get; init; }

    /// <summary>For the bench: the memory over many scene changes alone.</summary>
    public bool IsSceneChangesOnly { get; init; }

    /// <summary>For the bench: the whole game without drawing alone.</summary>
    public bool IsWithoutDrawingOnly { get; init; }

    public int RequiredScene => Scene ?? throw new ArgumentException("This command needs --scene.");

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? name))
        {
            options = name switch
            {
                "--scene" => options with { Scene = Number(below: BuildList.Scenes.Count) },
                "--seed" => options with { Seed = Number(below: int.MaxValue) },
                "--language" => options with { Language = KnownLanguage(Value()) },
                "--shots" => options with { Shots = Value() },
                "--out" => options with { Out = Value() },
                "--file" => options with { File = Value() },
                "--verbose" => options with { IsVerbose = true },
                "--busy" => options with { IsBusyOnly = true },
                "--scene-changes" => options with { IsSceneChangesOnly = true },
                "--without-drawing" => options with { IsWithoutDrawingOnly = true },
                _ => throw new ArgumentException($"Unknown option {name}."),
            };

            // Takes the next argument whatever it looks like: "--out --busy" makes "--busy" the
            // value of --out.
            string Value() => rest.TryDequeue(out string? value) ? value : throw new ArgumentException($"{name} needs a value.");

            // NumberStyles.None admits bare digits, so a sign, a space or an overflow fails like a
            // number that is too high. The limit is exclusive: --seed accepts 2147483646 and
            // refuses 2147483647.
            int Number(int below) => int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n < below
                ? n
                : throw new ArgumentException($"{name} needs a whole number below {below}.");
        }

        return options;
    }

    /// <summary>
    /// The lookup serves as a test; what is returned is the code as it was typed.
    /// </summary>
    private static string KnownLanguage(string code) =>
        Languages.KnownOrNotSet(code) != Languages.NotSet ? code : throw new ArgumentException($"Unknown language {code}.");
}
