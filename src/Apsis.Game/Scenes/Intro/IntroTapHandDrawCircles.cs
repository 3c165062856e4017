/*
 * Fades in the hand and then its text on the first orbit, and only then lets pointing events start
 * rings. Two flags gate the rings: one opens for good when the text has faded in, the other blocks
 * a new ring while one is running.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Scenes;

/// <summary>
/// The tutorial hand. It appears with the first orbit, and sends out a ring whenever a press would release the rocket.
/// </summary>
public sealed class IntroTapHandDrawCircles : Component
{
    private SpriteView hand = null!;
    private bool IsPlaying;
    private bool EnteredInfluence;
    private bool ShowCircles;

    public required SpriteView Circle { get; init; }

    public required Label TextObject { get; init; }

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += Appear;
        EventManager.OnPlayerPointedAtEvent += PointedAt;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= Appear;
        EventManager.OnPlayerPointedAtEvent -= PointedAt;
    }

    protected override void OnStart()
    {
        ResetCirlce();
        hand = Object.Get<SpriteView>();
        (hand.Alpha, TextObject.Alpha) = (0, 0);
    }

    private void Appear(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        // Later orbits change nothing. The text waits 0.5 seconds and fades for 0.5, so rings are
        // possible from one second after the first orbit.
        if (!EnteredInfluence)
        {
            EnteredInfluence = true;
            TextObject.FadeTo(1, 0.5f).WithDelay(0.5f).OnComplete(FadeDone);
            hand.FadeTo(1, 0.5f);
        }
    }

    private void FadeDone() => ShowCircles = true;

    private void PointedAt(SceneObject rocket, SceneObject rotator)
    {
        if (ShowCircles && !IsPlaying)
        {
            ShowCirlce();
        }
    }

    private void ShowCirlce()
    {
        (IsPlaying, Circle.Alpha) = (true, 1);
        Circle.Object.ScaleTo(1.3f, 1);
        // The fade fills the last 0.3 seconds of the one-second growth, so the reset comes as the
        // ring reaches full size.
        Circle.FadeTo(0, 0.3f).WithDelay(0.7f).OnComplete(ResetCirlce);
    }

    /// <summary>
    /// The scale goes back to zero so that the next ring grows from nothing.
    /// </summary>
    private void ResetCirlce() => (IsPlaying, Circle.Alpha, Circle.Object.LocalScale) = (false, 0, Vector3.Zero);
}
