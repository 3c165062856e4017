using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>The button in the bottom right corner that leads to the game menu. It needs a <see cref="ScreenFader"/>.</summary>
public static class MenuButton
{
    /// <param name="show">Keeps the button even in a story that is seen for the first time.</param>
    public static SceneObject Add(Scene scene, bool show = false)
    {
        var trigger = new GameMenuTrigger { show = show };
        return Screen.AddCornerButton(scene, ObjectNames.GameMenuButton, new Image("interface/menu-button"), trigger.MenuClicked)
            .With(trigger);
    }
}
