/*
 * Hides the sprite at the start, and on the logo event fades it in over fadeInTime seconds after a
 * delay of waitTime.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Keeps the logo transparent until it is called for.</summary>
public sealed class IntroShowLogoText : Component
{
    private SpriteView spriteRenderer = null!;
    private Color orgColor;

    public required float fadeInTime { get; init; }

    public required float waitTime { get; init; }

    protected override void OnEnable() => EventManager.onShowLogoText += Show;

    protected override void OnDisable() => EventManager.onShowLogoText -= Show;

    protected override void OnStart()
    {
        spriteRenderer = Object.Get<SpriteView>();
        // Must be read before the alpha is zeroed, since Show fades back to it: an authored 0.8
        // returns as 0.8, not 1.
        orgColor = spriteRenderer.Color;
        spriteRenderer.Alpha = 0;
    }

    private void Show() => spriteRenderer.FadeTo(orgColor.A, fadeInTime).WithDelay(waitTime).WithEase(Ease.Linear);
}
