/*
 * Runs the scene that follows a pickup, from stopping the rocket to starting it again. Each stage
 * books the next through a tween's completion or CallAfter: PickedUpCollectible, part2 and part4
 * lead up to the butterflies, and ButterfliesHaveFlown carries on with the icon's return.
 * IconIsBack then goes to StartRocket, directly or by way of ShowFeedbackParticles. The stages
 * share the active collectible, its icon and its particles through fields, so they count on one
 * scene at a time.
 */
using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

// The cutscene, in time order. The rocket stands still for 11.9 s, and a second more per icon after a level's last collectible.
public sealed partial class CollectibleManager
{
    private static readonly Vector3 IconStepOut = new(40, 0, 0);
    private static readonly Vector3 FullTurn = new(0, 360, 0);

    private CollectibleOverlay theCollectibleOverlay = null!;
    private FXAudioManager TheFXAudioManager = null!;
    private Collectible activeCollectible = null!;
    private SceneObject activeUICollectible = null!;
    private SceneObject? collectibleParticles;

    private static Tween Punch(SceneObject icon) => icon.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.5f, vibrato: 5, elasticity: 0.5f);

    private void PickedUpCollectible(SceneObject collectible)
    {
        int index = CollectibleDataList.FindIndex(entry => entry.gameObj == collectible);
        if (index < 0)
        {
            return;
        }

        if (CollectibleDataList[index].pickedUp)
        {
            string where = FormattableString.Invariant($"{collectible.Name} at pos:{collectible.Position}");
            Log.Warning($"<color=red>CollectibleManager: picked up the same object twice:{where}</color>");
            return;
        }

        // The same index picks the icon, so UICollectibles must keep the order of this list. The
        // flag is set before the scene plays, which lets IconIsBack count this collectible too.
        CollectibleDataList[index].pickedUp = true;
        (activeCollectible, activeUICollectible) = (collectible.Get<Collectible>(), UICollectibles[index]);
        theCollectibleOverlay.FadeInOverlay(activeCollectible.OverlayColor, collectible);
        // part2 starts 2 s after the pickup: 0.1 s of delay, 1.5 s of shaking and 0.4 s of pause.
        activeCollectible.Box.ShakeRotation(1.5f, strength: 25, vibrato: 3, randomness: 5, fadeOut: true)
            .WithDelay(0.1f)
            .OnComplete(() => CallAfter(0.4f, part2));
        EventManager.RaiseEvent_StopRocket();
        Stage.Get(ObjectNames.MainCamera).Get<AlternativeCameraController>().moveCameraToObject(collectible);
    }

    private void part2()
    {
        activeUICollectible.MoveBy(IconStepOut, 1);
        activeUICollectible.ScaleTo(1.4f, 1);
        // The box sets the pace here: part4 follows after 0.6 s, while the icon's one-second move
        // is still under way.
        activeCollectible.Box.ScaleTo(1.3f, 0.5f).OnComplete(() => CallAfter(0.1f, part4));
    }

    private void part4()
    {
        var inner = activeCollectible.InnerObject;
        inner.MoveBy(new Vector3(0, 10, 0), 4).WithDelay(0.5f);
        inner.RotateTo(FullTurn, 5, RotateMode.Beyond360).WithDelay(0.5f);
        StartBoxparticles();
        CallAfter(0.5f, PlayButterflyParticles);
        CallAfter(0.5f, playAudio);
    }

    private void StartBoxparticles() => activeCollectible.Box.Get<ParticleEmitter>().Play();

    private void PlayButterflyParticles()
    {
        collectibleParticles = activeCollectible.collectibleParticles;
        collectibleParticles.Get<CollectibleParticlesController>().particleFollower.playParticles();
    }

    private void playAudio() => TheFXAudioManager.playCollectibleAudioClip();

    private void ButterfliesHaveFlown(SceneObject butterflies)
    {
        // Only the butterflies of the running scene may carry it on; the field is set when their
        // particles start.
        if (butterflies != collectibleParticles)
        {
            return;
        }

        activeCollectible.InnerObject.SetActive(false);
        activeCollectible.Box.Get<ParticleEmitter>().Stop();
        CallAfter(0.3f, sequenceIsDone);
        CallAfter(0.3f, playUISound);
        // The icon takes its collected look as this punch begins. It starts back 1.3 s after the
        // butterflies are done: 0.3 s of delay, 0.5 s of punch and 0.5 s of pause.
        Punch(activeUICollectible).WithDelay(0.3f).OnComplete(() => CallAfter(0.5f, moveUIToStartPosition));
    }

    private void sequenceIsDone() => TurnToCollected(activeUICollectible);

    private void playUISound() => TheFXAudioManager.PlayCollectibleUI();

    private void moveUIToStartPosition()
    {
        activeUICollectible.ScaleTo(new Vector3(1, 1, 0), 1);
        // A relative move that undoes the one in part2, so both must use the same step for the
        // icon to end where it began.
        activeUICollectible.MoveBy(-IconStepOut, 1).OnComplete(IconIsBack);
    }

    private void IconIsBack()
    {
        if (CollectibleDataList.TrueForAll(entry => entry.pickedUp))
        {
            EventManager.RaiseEvent_PickedUpAllCollectibles();
            CallAfter(0.5f, ShowFeedbackParticles);
        }
        else
        {
            CallAfter(0.5f, StartRocket);
        }

        // Held in a local because the rise ends 6 s later, when another pickup may already have
        // changed activeCollectible. The rocket does not wait for the box to vanish.
        var box = activeCollectible.Box;
        box.ScaleTo(1, 0.5f);
        box.MoveBy(new Vector3(0, 15, 0), 6).OnComplete(() => box.SetActive(false));
        box.MoveBy(new Vector3(0, 0, -15), 8);
        box.RotateTo(FullTurn, 5, RotateMode.Beyond360);
    }

    private void ShowFeedbackParticles()
    {
        // The index serves as the delay in seconds. With three icons they punch at 0, 1 and 2 s,
        // and the rocket starts at 3 s.
        foreach (var (delay, icon) in UICollectibles.Index())
        {
            Punch(icon).WithDelay(delay);
            CallAfter(delay, playCompleteSound);
            var inWorld = Camera.Main.ScreenToWorld(icon.Position.WithZ(10));
            icon.Children[0].Get<UICollectibleFeedbackParticles>().PrepareParticles(inWorld, delay);
        }

        CallAfter(UICollectibles.Count, StartRocket);
    }

    private void playCompleteSound()
    {
        Log.Info("playCompleteSound");
        TheFXAudioManager.PlayCollectibleItemComplete();
    }

    private void StartRocket()
    {
        EventManager.RaiseEvent_StartRocket();
        Stage.Get(ObjectNames.MainCamera).Get<CameraController>().Enabled = true;
        theCollectibleOverlay.FadeOutOverlay();
    }
}
