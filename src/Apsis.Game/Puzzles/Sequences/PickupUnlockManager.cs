namespace Apsis.Game.Puzzles;

/// <summary>A timed sequence that only shows a picture, and can be played again on every visit.</summary>
public sealed class PickupUnlockManager : TimedSequenceManager
{
    private SpriteView rotatorRender = null!;

    protected override void Reward() => rotatorRender.Enabled = true;

    protected override void OnStart()
    {
        rotatorRender = Object.GetInChildren<SpriteView>();
        rotatorRender.Enabled = false;
    }
}
