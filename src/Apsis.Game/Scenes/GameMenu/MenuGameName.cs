using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The game's name over the menu: it fades in, and out again when a scene is chosen.</summary>
public sealed class MenuGameName : Component
{
    private Visual tText = null!;

    protected override void OnEnable() => EventManager.OnGameMenuTriggerClicked += fadeOut;

    protected override void OnDisable() => EventManager.OnGameMenuTriggerClicked -= fadeOut;

    protected override void OnStart()
    {
        tText = Object.Get<Visual>();
        tText.Alpha = 0;
        CallAfter(1.5f, FadeIn);
    }

    private void FadeIn() => tText.FadeTo(1, 1);

    /// <summary>The fade-in still comes at its time, so a click in the first moments lets the name appear in the fade to black.</summary>
    private void fadeOut() => tText.FadeTo(0, 1);
}
