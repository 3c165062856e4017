/*
 * Picks a command by the first argument, parses the rest into Options, and prints the summary that
 * the command returns. The outcome is told by the exit code: 0 for success, 1 for a
 * PlaytestFailure and 2 for a mistake on the command line. Other exceptions are not caught here
 * and end the process with their stack trace.
 */
using Apsis.Playtest;

const string usage = """
    Plays Apsis without a window.

      play [--scene N] [--seed S] [--language CODE] [--shots DIR]
          The autopilot plays scene N to its end, taking every collectible; without --scene, the whole game.
          --shots writes a picture every few seconds of game time.
      monkey --scene N --seed S
          Five game minutes of random presses and drags; then the autopilot must finish the level.
      resume --scene N --seed S
          Plays the level, and finishes it again from the save of every moment at which a record changed.
      stumble --scene N --seed S
          Good and bad play in turns, with restarts and trips to the menu, to the end of the level and through it once more.
      write-save --scene N [--language CODE] --out FILE
          Writes the save that closing the game leaves just after it has opened scene N.
      show-scene --file FILE
          Tells the scene that a save goes on from, its language, and the connector lines and rotators found in that scene.
      late --scene N [--seed S]
          Races every timed sequence of the level as the autopilot, and again as a player who lets the first good
          alignment of each hop go by and takes the next; each must be finished in time at the first try.
      map --scene N --out FILE
          Draws the whole level, with its hidden rotators dashed.
      save --file FILE
          Shows what the game reads from a save, a line for each value, and on standard error what it had to drop.
      bench [--scene N | --busy | --scene-changes | --without-drawing]
          Measures the frames of every scene, or of one, in a real window while the autopilot plays. Run it under
          xvfb-run -s '-screen 0 1920x1080x24'. --busy measures only a frame that has more in view than any in the game,
          --scene-changes only the memory over 50 scene changes, --without-drawing only how many times faster than real
          time the autopilot plays the whole game with no window, which needs no X server.

    --verbose prints every hop.
    """;

try
{
    // Choosing comes before parsing, so a wrong command is reported ahead of a wrong option. With
    // no arguments the name is null and falls to the last case.
    Func<Options, string> command = args.FirstOrDefault() switch
    {
        "play" => PlayCommands.Play,
        "monkey" => PlayCommands.Monkey,
        "resume" => PlayCommands.Resume,
        "stumble" => StumbleCommand.Run,
        "late" => LateCommand.Run,
        "write-save" => SavedSceneCommands.Write,
        "show-scene" => SavedSceneCommands.Show,
        "map" => MapCommand.Run,
        "save" => SaveCommand.Run,
        "bench" => BenchCommand.Run,
        _ => throw new ArgumentException("Give one of the commands."),
    };
    // The command runs while this string is being built, so whatever it prints itself comes before
    // the summary line.
    Console.WriteLine($"{string.Join(' ', args)}: {command(Options.Parse(args.Skip(1)))}");
    return 0;
}
catch (PlaytestFailure failure)
{
    // Repeats the arguments, so that the line tells by itself how to run the failed case again.
    Console.Error.WriteLine($"{string.Join(' ', args)}: FAILED. {failure.Message}");
    return 1;
}
catch (ArgumentException mistake) when (mistake.GetType() == typeof(ArgumentException) && !Runtime.IsRunning)
{
    // Derived types such as ArgumentNullException do not count as the user's mistake, nor does an
    // ArgumentException from a running game; both escape with their stack trace. The filter is
    // evaluated before the using blocks further down the stack dispose their games, so
    // Runtime.IsRunning still tells whether one was open at the throw.
    Console.Error.WriteLine($"{mistake.Message}\n\n{usage}");
    return 2;
}
