using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>How the game menu is numbered: button m opens scene m + 2, and line m leads from button m - 1 to button m.</summary>
public static class MenuLayout
{
    /// <summary>The scene of button 0.</summary>
    public const int FirstScene = 2;
    public const int ButtonCount = 10;

    /// <summary>
    /// The world points at which lines and rings meet the buttons, whose first children stand at screen positions.
    /// </summary>
    /// <remarks>Ask at scene start: after that the buttons of unopened scenes are gone, and the others may have moved up.</remarks>
    internal static List<Vector2> Anchors() =>
    [
        .. Stage.Get($"{ObjectNames.GameMenuTriggers}/{ObjectNames.MenuItems}").Children
            .Select(button => Camera.Main.ScreenToWorld(button.Children[0].Position.XY())),
    ];

    internal static GameMenuAudioManager Sounds() => Stage.Get(ObjectNames.GameMenuAudioManager).Get<GameMenuAudioManager>();
}
