/*
 * Scales its object up from nothing 5 seconds after the start, and back to nothing when the
 * narrative completes. OnStart must have run before Close, which uses the particles found there.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The black hole: it opens after a few seconds, and ends the scene by closing when the story is told.</summary>
public sealed class warpHoleAnimation : Component
{
    private const float Seconds = 0.2f;

    private Vector2 scale;
    private SceneObject particles = null!;

    protected override void OnEnable() => EventManager.onNarrativeComplete += Close;

    protected override void OnDisable() => EventManager.onNarrativeComplete -= Close;

    protected override void OnStart()
    {
        // Read before the next line zeroes it, as scaleAnimation grows back to this size.
        scale = Object.LocalScale.XY();
        Object.LocalScale = Vector3.Zero;
        particles = Stage.Get(ObjectNames.BlackHoleParticle);
        particles.SetActive(false);
        CallAfter(5, scaleAnimation);
    }

    private void scaleAnimation() =>
        Object.ScaleTo(scale.WithZ(0), Seconds).WithEase(Ease.InSine).OnComplete(() => particles.SetActive(true));

    private void Close()
    {
        particles.SetActive(false);
        // The scene's end is announced only once the hole has shrunk away.
        Object.ScaleTo(0, Seconds).WithEase(Ease.InSine).OnComplete(() =>
        {
            Log.Info("RaiseEvent_ScenePrepareEnd");
            EventManager.RaiseEvent_ScenePrepareEnd();
        });
    }
}
