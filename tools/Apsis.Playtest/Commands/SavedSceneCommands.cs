using Apsis.Game.Core;

namespace Apsis.Playtest;

/// <summary>Saves to start the game from, and what a save holds, for checks of the game in its window.</summary>
public static class SavedSceneCommands
{
    /// <summary>Writes the save that closing the game leaves just after it has opened a scene.</summary>
    public static string Write(Options options)
    {
        string path = options.Out ?? throw new ArgumentException("This command needs --out.");
        byte[] save = HeadlessGame.StartAt(options.RequiredScene, options.Seed, options.Language).Close();
        File.WriteAllBytes(path, save);
        return $"{path}: {Summary(SaveReader.Read(save))}";
    }

    /// <summary>Tells what a save file holds of the scene that it goes on from.</summary>
    public static string Show(Options options)
    {
        string path = options.File ?? throw new ArgumentException("This command needs --file.");
        return Summary(SaveReader.Read(File.ReadAllBytes(path)));
    }

    /// <summary>The records of a scene are those before its index.</summary>
    private static string Summary(GameState state)
    {
        var level = state.LevelData[state.currentSceneIndex - 1];
        return $"scene {state.currentSceneIndex}, language {state.language}, "
            + $"{level.connectorPointList.Count} connector lines and {level.rotatorsFound.Count} rotators found in it";
    }
}
