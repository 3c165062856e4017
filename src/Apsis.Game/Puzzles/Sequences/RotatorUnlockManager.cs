namespace Apsis.Game.Puzzles;

/// <summary>A timed sequence that opens the rotator which carries it, for good.</summary>
public sealed class RotatorUnlockManager : TimedSequenceManager
{
    private SealedRotator reward = null!;

    public SceneObject? rotatorSprite { get; init; }

    /// <summary>Appears together with the rotator.</summary>
    public SceneObject? ShowObject { get; set; }

    protected override void Reward() => reward.Open();

    protected override void OnStart()
    {
        if (!SealedRotator.WasOpened(Object))
        {
            reward = new SealedRotator(Object, rotatorSprite, ShowObject);
            return;
        }

        foreach (var member in rotators)
        {
            member.GetInChildren<RotatorTimerAnimation>().Object.SetActive(false);
        }

        Enabled = false;
    }
}
