/*
 * Copies two sets of inactive bursts in OnStart and lets FireAll set them off one by one at random
 * points of the screen. The saved status of this object decides whether the level counts as new,
 * and only then is the first set made. The second set waits for the goal event.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Fireworks: a few when a level is opened for the first time, and many when its goal is reached.</summary>
public sealed class IntroOutroParticleManager : Component
{
    private const int numParticles = 20;
    private const int numOutroParticles = 40;

    private SceneObject[] IntroParticles = [];
    private SceneObject[] OutroParticles = [];
    private FXAudioManager theFXAudioManager = null!;
    private bool doPlaySound = true;

    /// <summary>Three looks to choose from, each with an emitter.</summary>
    public required IReadOnlyList<Template> Bursts { get; init; }

    /// <summary>No fireworks at the start.</summary>
    public bool intro { get; init; }

    protected override void OnEnable() => EventManager.OnReachedLevelGoal += ReachedLevelGoal;

    protected override void OnDisable() => EventManager.OnReachedLevelGoal -= ReachedLevelGoal;

    protected override void OnStart()
    {
        theFXAudioManager = FXAudioManager.InScene();
        int mySaveID = Helper.GetSaveId(Object);
        if (!GameStateManager.instance.getBasicStatusState(mySaveID))
        {
            // Saved at once, so the next visit to the level finds the status set and skips this
            // block.
            GameStateManager.instance.setBasicStatus(mySaveID, true);
            IntroParticles = MakeBursts(numParticles);
            if (!intro)
            {
                // The left bound is 40% of the width and the right one 90%: on a display 1000
                // wide, x is drawn between 400 and 900.
                Run(FireAll(IntroParticles, fromX: Display.Width / 2 - Display.Width / 10, then: CleanUp));
            }
        }

        OutroParticles = MakeBursts(numOutroParticles);
    }

    private SceneObject[] MakeBursts(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Bursts[Helper.GenerateRandom(0, 3)].CopyInactive())];

    private void ReachedLevelGoal() => Run(FireAll(OutroParticles, fromX: Display.Width / 10));

    /// <summary>Each run walks its own list, so the finish may begin while the start's bursts are still going off.</summary>
    private IEnumerable<Wait> FireAll(SceneObject[] bursts, int fromX, Action? then = null)
    {
        float began = Clock.Now;
        for (int counter = 0; counter < bursts.Length; counter++)
        {
            if (counter > 0)
            {
                // Each wait is measured from the common start, so late frames do not add up. Burst
                // 4 is due after 1 second; if 0.8 have passed, the wait is 0.2.
                yield return Wait.Seconds(began + counter * 0.25f - Clock.Now);
            }

            int x = Helper.GenerateRandom(fromX, Display.Width - Display.Width / 10);
            int y = Helper.GenerateRandom(Display.Height / 10, Display.Height - Display.Height / 10);
            Fire(bursts[counter], Camera.Main.ScreenToWorld(new Vector2(x, y)));
        }

        if (then is not null)
        {
            // Two seconds outlast the 1.5 second lifetime given to the last burst, so CleanUp does
            // not cut it short.
            CallAfter(2, then);
        }
    }

    private void Fire(SceneObject burst, Vector2 at)
    {
        burst.Position = at.WithZ(0);
        burst.SetActive(true);
        burst.Get<ParticleEmitter>().Burst(speed: 2, lifetime: 1.5f, max: 300);
        if (doPlaySound)
        {
            theFXAudioManager.playIntroOutroParticle();
        }

        // Every second burst is silent; the flag is shared by both runs, so overlapping ones
        // alternate together.
        doPlaySound = !doPlaySound;
    }

    private void CleanUp()
    {
        foreach (var burst in IntroParticles)
        {
            burst.Destroy();
        }
    }
}
