/*
 * Changes the timing, spacing and exit of the inherited letter row. Letters are made at scene
 * start, untranslated and without a parent, and leave by shrinking rather than fading.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Widely spaced letters that swell and shrink again. The last text of its scene lets the rocket drop.</summary>
public sealed class textTweenFalling : LetterLine
{
    private const float GrowSeconds = 2;
    private const float ShrinkSeconds = 1;

    protected override bool BuildsAtSceneStart => true;

    protected override bool Translates => false;

    protected override float Interval => 0.03f;

    protected override SceneObject? LetterParent => null;

    public override float GapBefore(char character) => character == ' ' ? 0.2f : 0.05f;

    /// <summary>
    /// Ten letters take 0.3 + 2 + 1 = 3.3 seconds, without removeDelay.
    /// </summary>
    public override float TransitionSeconds(int letters) => Interval * letters + GrowSeconds + ShrinkSeconds;

    protected override void Appear(Sequence sequence, Label letter, float delay) => sequence
        .Insert(delay, letter.Object.ScaleTo(FullSize, GrowSeconds).WithEase(Ease.OutCirc))
        .Insert(delay, letter.ColorTo(TheColor, delay));

    protected override Tween Leave(Label letter, float seconds) => letter.Object.ScaleTo(0, ShrinkSeconds).WithDelay(removeDelay);

    /// <summary>
    /// The last text leaves like the others, without the five-second hold of the base class.
    /// </summary>
    protected override Tween LeaveLast(Label letter, float seconds) => Leave(letter, seconds);

    protected override void LastTextIsGoing()
    {
        // Runs once, when the first letter has gone; the base call then starts the scene's ending.
        Stage.Get(ObjectNames.FallingRocket).Get<FallingRocket>().narrativeComplete();
        base.LastTextIsGoing();
    }
}
