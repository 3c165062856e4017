/*
 * Runs the outro first from delayed calls, then from tween completions, and at last from waypoint
 * numbers. The calls set in OnStart begin the zoom at 1.8 seconds, the first particles at 6, the
 * rocket's animation at 10 and the cloud at 12. The cloud grows for 7 seconds, so Transform swaps
 * the rocket for the butterfly at about 19, and the end of the 1.5-second shrink launches the
 * flight at about 20.5. From there butterFlyWayPointChange times the logo and the slowing wings.
 */
namespace Apsis.Game.Scenes;

/// <summary>The outro's timeline: the rocket dissolves into light, and a butterfly flies up to rest by the logo.</summary>
public sealed class OutroController : Component
{
    private const float FlyingFlapSpeed = 0.7f;

    private EndButterfly endButterFly = null!;
    private StateAnimator butterflyAnimation = null!;

    public required SceneObject butterFly { get; init; }

    public required OutroRocket rocket { get; init; }

    public required ParticleEmitter transformParticles { get; init; }

    public required ParticleEmitter awakeParticles { get; init; }

    public required ParticleEmitter butterFlyParticles { get; init; }

    public required SpriteView logo { get; init; }

    public void butterFlyWayPointChange(int waypointIndex)
    {
        switch (waypointIndex)
        {
            case 2:
                awakeParticles.Stop();
                break;
            case 12:
                CallAfter(1.5f, fadeInLogo);
                // Starts from the speed that Transform set, so the wings slow from 0.7 to 0.3
                // without a jump.
                Tweens.Number(butterflyAnimation, FlyingFlapSpeed, 0.3f, 3.35f, speed => butterflyAnimation.Speed = speed);
                break;
            case 13:
                endButterFly.PauseTween();
                butterflyAnimation.Speed = 0.1f;
                break;
        }
    }

    public void startButterFly() => endButterFly.StartTween();

    public void playButterFly() => endButterFly.StartTween();

    public void removeRocket() => rocket.removeRocket();

    protected override void OnStart()
    {
        endButterFly = butterFly.Get<EndButterfly>();
        butterflyAnimation = butterFly.GetInChildren<StateAnimator>();
        butterFlyParticles.Stop();
        transformParticles.Stop();
        logo.Alpha = 0;

        CallAfter(1.8f, startCamera);
        CallAfter(6, startParticles);
        CallAfter(10, moveRocket);
        CallAfter(12, startTransformParticles);
    }

    protected override void OnDisable() => Tweens.KillAll();

    private void startCamera()
    {
        var camera = Camera.Main;
        camera.Size = 3.68f;
        camera.ZoomTo(3.5f, 15).WithEase(Ease.InSine);
    }

    private void startParticles() => awakeParticles.Play();

    private void moveRocket() => rocket.moveRocket();

    private void startTransformParticles()
    {
        transformParticles.Play();
        ResizeCloud(1, 7).OnComplete(Transform);
    }

    private void Transform()
    {
        // This callback runs only when the shrink ends, so the rocket is gone and the butterfly
        // shown before the flight starts and the cloud is switched off.
        ResizeCloud(0.02f, 1.5f).OnComplete(() =>
        {
            startButterFly();
            transformParticles.Object.SetActive(false);
        });
        removeRocket();
        endButterFly.showButterFly();
        butterflyAnimation.Speed = FlyingFlapSpeed;
        (butterFlyParticles.MaxParticles, butterFlyParticles.StartSpeed, butterFlyParticles.StartLifetime) = (800, 1, 2);
        butterFlyParticles.Emit(500);
    }

    /// <summary>
    /// Starts from the cloud's present size, so the shrink carries on from the 1 that the growth
    /// reached.
    /// </summary>
    private Tween ResizeCloud(float size, float seconds) =>
        Tweens.Number(this, transformParticles.StartSize, size, seconds, value => transformParticles.StartSize = value);

    private void fadeInLogo() => logo.FadeTo(1, 6);
}
