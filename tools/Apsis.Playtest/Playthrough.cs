using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Objects;

namespace Apsis.Playtest;

/// <summary>Plays scenes to their ends as a player would, and keeps count.</summary>
public sealed class Playthrough(HeadlessGame game, int seed = 1)
{
    private const float LongestFilm = 240;
    private const float LongestEnding = 60;

    /// <summary>The scenes that run until they are left by hand are watched for this long.</summary>
    private const float Visit = 60;

    public event Action<string>? Remarked;

    public int Hops { get; private set; }

    public int CollectiblesTaken { get; private set; }

    public int CollectiblesPlaced { get; private set; }

    /// <summary>From a first start to the confetti in the menu after the credits.</summary>
    public void PlayGame(string language)
    {
        game.Wait(2);
        game.Click(language);
        game.Wait(1);
        game.Click(ObjectNames.SettingsDoneButton);
        for (int scene = SceneIndex.Intro; scene <= SceneIndex.Outro; scene++)
        {
            game.WaitUntil(() => Stage.BuildIndex == scene, LongestEnding, $"scene {scene} to open");
            PlayScene();
        }

        bool isCelebrated = false;
        void Celebrated() => isCelebrated = true;
        EventManager.OnGameMenuGameDone += Celebrated;
        try
        {
            game.WaitUntil(() => isCelebrated, LongestEnding, "the confetti in the game menu");
        }
        finally
        {
            EventManager.OnGameMenuGameDone -= Celebrated;
        }

        game.Wait(5);
    }

    /// <summary>Plays the running scene until it has been left.</summary>
    public void PlayScene()
    {
        int scene = Stage.BuildIndex;
        if (!SceneIndex.IsPlayable(scene))
        {
            game.Wait(Visit);
        }
        else if (Stage.Current.All<PlayerCharacterController>().Any())
        {
            PlayLevel(scene);
        }
        else
        {
            game.WaitUntil(() => Stage.BuildIndex != scene, LongestFilm, "the scene to end");
        }
    }

    private void PlayLevel(int scene)
    {
        Collectible[] collectibles = [.. Stage.Current.All<Collectible>().Where(collectible => collectible.Enabled)];
        if (!GamePlayController.instance.isLevelEnded)
        {
            var pilot = new Pilot(game, seed);
            pilot.Remarked += Remarked;
            pilot.Finish();
            Hops += pilot.Hops;
            if (Progress.CollectiblesOf(scene) < collectibles.Length)
            {
                throw game.Failure(
                    $"The level ended with {Progress.CollectiblesOf(scene)} of {collectibles.Length} collectibles saved.");
            }
        }

        CollectiblesPlaced += collectibles.Length;
        CollectiblesTaken += Progress.CollectiblesOf(scene);

        // The intro ends on a prompt that waits for a press.
        if (scene == SceneIndex.Intro && !game.TryWaitUntil(() => Stage.BuildIndex != scene, 28))
        {
            game.Tap();
        }

        game.WaitUntil(() => Stage.BuildIndex != scene, LongestEnding, "the level to be left");
        if (!GameStateManager.instance.GetSceneCompleted(scene))
        {
            throw game.Failure($"Scene {scene} was left without being completed.");
        }
    }
}
