/*
 * Plays a puff at the place where the bullet ended, and a second later reports to the canon, which
 * switches the puff off.
 */
namespace Apsis.Game.Objects;

/// <summary>The puff of sparks where a bullet ends.</summary>
public sealed class RotatorBulletVisualFeedback : Component
{
    private RotatorCanon TheParentCanon = null!;

    public void InitFeedback(RotatorCanon canon, SceneObject bullet)
    {
        TheParentCanon = canon;
        Object.Position = bullet.Position;
        Object.Get<ParticleEmitter>().Play();
        CallAfter(1, NotifyFeedbackDone);
    }

    private void NotifyFeedbackDone() => TheParentCanon.ViusalFeedbackComplete(Object);
}
