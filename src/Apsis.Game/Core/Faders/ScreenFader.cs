/*
 * Darkens the screen for three requests beyond those that the base class answers, and reports each
 * through an event when its time is up. The subscriptions last from enabling to disabling, and the
 * fades all draw on the one overlay that the base finds at start.
 */
namespace Apsis.Game.Core;

/// <summary>The usual fader, which also darkens for the game menu and for a skipped story.</summary>
public sealed class ScreenFader : Fader
{
    protected override float ClearSeconds => 1;

    protected override float DarkenSeconds => GameSettings.instance.getScreenFadeOutTime();

    /// <summary>
    /// Read anew for each quick fade, so a changed setting counts from the next one.
    /// </summary>
    private static float QuickSeconds => GameSettings.instance.getGoToGameMenuFadeOutTime();

    public void FadeOutForGameMenu() => Run(Fade(1, QuickSeconds, EventManager.RaiseEvent_ScreenFadeEndGoToGameMenu));

    /// <summary>
    /// Raises no ScreenFaderStart, as it passes no opening action.
    /// </summary>
    public void FadeLeaveGameMenu() => Run(Fade(1, 1.5f, () => EventManager.RaiseEvent_ScreenFaderEnd(1)));

    public void StartSkipNarrative() => Run(Fade(1, QuickSeconds, EventManager.RaiseEvent_SkipNarrativeFaderEnd));

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.onStartScreenFadeGoToGameMenu += FadeOutForGameMenu;
        EventManager.onFadeLeaveGameMenu += FadeLeaveGameMenu;
        EventManager.onStartScreenSkipNarrative += StartSkipNarrative;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.onStartScreenFadeGoToGameMenu -= FadeOutForGameMenu;
        EventManager.onFadeLeaveGameMenu -= FadeLeaveGameMenu;
        EventManager.onStartScreenSkipNarrative -= StartSkipNarrative;
    }

    protected override void OnStart()
    {
        // The base call has to come first, because it finds the overlay that the next line
        // switches on.
        base.OnStart();
        rawImage.Enabled = true;
    }
}
