/*
 * Launches bullets from one pool and ends them in puffs from another, each built in OnStart with
 * pooledAmount copies. fire books fireBullet; a bullet that burns out, hits a target or is stopped
 * goes through RemoveBullet, and its puff later comes back through ViusalFeedbackComplete.
 */
namespace Apsis.Game.Objects;

// The canon's own bullets, and the puffs in which they end.
public sealed partial class RotatorCanon
{
    private Pool bullets = null!;
    private Pool bulletFeedbacks = null!;

    public required Template TheBullet { get; init; }

    public required Template BulletFeedback { get; init; }

    public int pooledAmount { get; init; } = 5;

    /// <summary>Ends a bullet in a puff.</summary>
    public void RemoveBullet(SceneObject bullet)
    {
        // With no free puff the bullet is still switched off, only without sparks.
        TakeFrom(bulletFeedbacks)?.Get<RotatorBulletVisualFeedback>().InitFeedback(this, bullet);
        bullet.SetActive(false);
    }

    public void ViusalFeedbackComplete(SceneObject puff) => puff.SetActive(false);

    private static SceneObject? TakeFrom(Pool pool)
    {
        var free = pool.Take();
        if (free is null)
        {
            Log.Warning("<Color=red>WARNING! Couldn't find any free bulletFeedbacks - RotatorCanon!</color>");
        }

        return free;
    }

    private void fireBullet()
    {
        TakeFrom(bullets)?.Get<RotatorBullet>().initBullet(this, bulletStart.Position.XY(), Object.Up);
        if (IsVisible)
        {
            theFXAudioManager.playFireCanon();
        }
    }

    private void BulletHitTarget(SceneObject bullet)
    {
        // The event is shared by all canons, so only the one whose pool holds the bullet may
        // react.
        if (!bullets.Copies.Contains(bullet))
        {
            return;
        }

        RemoveBullet(bullet);
        if (IsVisible && TheBossFightMode)
        {
            theFXAudioManager.PlayRobotHit();
        }
        else if (IsVisible)
        {
            theFXAudioManager.playShieldDown();
        }
    }

    private void StopBullets()
    {
        foreach (var bullet in bullets.Copies.Where(bullet => bullet.IsActiveSelf))
        {
            RemoveBullet(bullet);
        }
    }

    /// <summary>
    /// Switches the bullets off without puffs, unlike StopBullets; the copies stay in the pool.
    /// </summary>
    private void DestroyBullets()
    {
        foreach (var bullet in bullets.Copies)
        {
            bullet.SetActive(false);
        }
    }
}
