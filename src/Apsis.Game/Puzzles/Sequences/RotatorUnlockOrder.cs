/*
 * Fades a marker in and lets it pulse, or fades it out, as RotatorUnlockOrderController moves the
 * turn from rotator to rotator.
 */
namespace Apsis.Game.Puzzles;

/// <summary>The marker that pulses on the rotator whose turn it is in an ordered sequence.</summary>
public sealed class RotatorUnlockOrder : Component
{
    private SpriteView TheSpriteRenderer = null!;
    private Tween? IdleTween;

    public required Sprite ActiveSprite { get; init; }

    public void ShowUnlockOrder()
    {
        TheSpriteRenderer.Sprite = ActiveSprite;
        StopAndFade(1);
        // The last pulse may have been stopped at any size, so the new one starts from full scale
        // and swings down to 0.75.
        Object.LocalScale = new Vector3(1, 1, 0);
        StartIdle();
    }

    public void Hide() => StopAndFade(0);

    protected override void OnStart()
    {
        TheSpriteRenderer = Object.Get<SpriteView>();
        TheSpriteRenderer.Alpha = 0;
    }

    private void StartIdle() => IdleTween = Object.ScaleTo(new Vector3(0.75f, 0.75f, 0), 1.5f).WithEase(Ease.InCirc).Mirrored();

    private void StopAndFade(float alpha)
    {
        // Null until the marker is first shown, as when a reset hides the markers of the whole
        // list.
        IdleTween?.Kill();
        TheSpriteRenderer.KillTweens();
        TheSpriteRenderer.FadeTo(alpha, 0.75f);
    }
}
