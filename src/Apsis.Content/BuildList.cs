using Apsis.Content.Levels;
using Apsis.Content.Menus;
using Apsis.Content.Stories;
using Apsis.Game.Core;

namespace Apsis.Content;

/// <summary>Every scene by build index. The third part of a path is the scene's type, and saves depend on the order.</summary>
public static class BuildList
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        // The start
        new("Game/Scenes/Boot/boot", BootScene.Build),

        // The campaign
        new("Game/Scenes/Levels/intro", IntroLevel.Build),

        new("Game/Scenes/Narrative/warpHole", WarpHoleStory.Build),

        new("Game/Scenes/Levels/ember", EmberLevel.Build),

        new("Game/Scenes/Narrative/trees", TreesStory.Build),

        new("Game/Scenes/Levels/dusk", DuskLevel.Build),

        new("Game/Scenes/Narrative/runner", RunnerStory.Build),

        new("Game/Scenes/Levels/tide", TideLevel.Build),

        new("Game/Scenes/Narrative/fish", FishStory.Build),

        new("Game/Scenes/Levels/forge", ForgeLevel.Build),

        new("Game/Scenes/Narrative/fall", FallStory.Build),

        new("Game/Scenes/Outro/outro", OutroScene.Build),

        // Between scenes
        new($"Game/Scenes/Menus/{SceneNames.Loading}", LoadingScene.Build),

        new($"Game/Scenes/Menus/{SceneNames.GameMenu}", GameMenuScene.Build),

        // For developers
        new($"Game/Scenes/Developer/{SceneListScene.Name}", SceneListScene.Build),

        // Presses release the rocket only in a level.
        new("Game/Scenes/Levels/workshop", WorkshopScene.Build),
    ];
}
