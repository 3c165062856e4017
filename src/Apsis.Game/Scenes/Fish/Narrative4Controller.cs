/*
 * Runs the scene on two chains of calls. One is timed from scene start: the start bubble pops at 5
 * seconds, and at 40 the school begins to thin, each removal booking the next until one fish is
 * left. The other begins when the winner's swim ends and calls reachedBubble; from there the
 * meeting, the spin away, the young one's growth and its departure follow, mostly through tween
 * completions. Nothing here joins the two chains, so their relative order rests on how long the
 * winner's swim lasts.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The fishes' timeline: the school thins out until one is left, who meets another, and their young swims on.</summary>
/// <remarks>A fish's body and tail are its children 1 and 2.</remarks>
public sealed class Narrative4Controller : Component
{
    private readonly List<SceneObject> fishes = [];
    private float interval = 3;

    /// <summary>Starts every fish far along its path.</summary>
    public bool testMode { get; init; }

    public required SceneObject winner { get; init; }

    public required SceneObject partner { get; init; }

    public required SceneObject babyFish { get; init; }

    public required SceneObject fishBubble { get; init; }

    public required SceneObject startBubble { get; init; }

    public void reachedBubble() => CallAfter(2, moveTowards);

    protected override void OnStart()
    {
        fishes.AddRange(Stage.Get(ObjectNames.Fishes).Children);
        // Zero scale and zero alpha are the state from which showBabyFish later grows and fades
        // the young one in.
        babyFish.LocalScale = Vector3.Zero;
        Fade(babyFish, 0, 0);

        CallAfter(5, fadeOutStartBubble);
        CallAfter(10, zoomOutCamera);
        CallAfter(40, removeFish);
        CallAfter(60, zoomInCamera);
    }

    private static Tween Fade(SceneObject fish, float alpha, float seconds)
    {
        fish.Children[1].Get<SpriteView>().FadeTo(alpha, seconds);
        return fish.Children[2].Get<SpriteView>().FadeTo(alpha, seconds);
    }

    /// <returns>The fade, which ends long before the rise.</returns>
    private static Tween SpinAway(SceneObject fish)
    {
        fish.RotateTo(900, 8, RotateMode.Beyond360).WithEase(Ease.InOutQuad);
        fish.MoveYTo(60, 10).WithEase(Ease.InOutQuad);
        return Fade(fish, 0, 2);
    }

    private static void Pop(SceneObject bubble)
    {
        bubble.ScaleTo(4.5f, 2);
        bubble.Get<SpriteView>().FadeTo(0, 1.5f);
    }

    private void fadeOutStartBubble() => Pop(startBubble);

    private void zoomOutCamera() => Camera.Main.ZoomTo(28, 28).WithEase(Ease.InOutQuad);

    private void zoomInCamera() => Camera.Main.ZoomTo(14, 5).WithEase(Ease.InOutQuad);

    private void removeFish()
    {
        if (fishes.Count < 2)
        {
            return;
        }

        // The first fish is the winner, and the last is the last to give up.
        int index = fishes.Count == 2 ? 1 : Helper.GenerateRandom(1, fishes.Count - 1);
        var leaving = fishes[index];
        fishes.RemoveAt(index);
        // The swim is paused by the id it was given, which belongs to the school's entry; the
        // object that spins away is that entry's child 1, whose own children are body and tail.
        Tweens.Pause(leaving.Get<NarrativeFishTween>().myID);
        SpinAway(leaving.Children[1]);

        if (fishes.Count > 1)
        {
            // Counted down before it is used: the first wait is 2.7 seconds, the next 2.4, and a
            // value below zero becomes 0.3.
            interval -= 0.3f;
            interval = interval < 0 ? 0.3f : interval;
            CallAfter(interval, removeFish);
        }
    }

    private void moveTowards()
    {
        winner.MoveXTo(winner.Position.X + 0.21f, 2);
        // Both moves last 2 seconds and together close the gap by 0.42, so one completion can
        // stand for both.
        partner.MoveXTo(partner.Position.X - 0.21f, 2).OnComplete(moveTowardsComplete);
    }

    private void moveTowardsComplete()
    {
        SpinAway(winner);
        // The young one appears after 2 seconds, when the partner has faded, while both parents'
        // unseen rise runs on.
        SpinAway(partner).OnComplete(showBabyFish);
    }

    private void showBabyFish()
    {
        babyFish.ScaleTo(1, 2).OnComplete(BabyDone);
        Fade(babyFish, 1, 0.5f);
    }

    private void BabyDone()
    {
        Pop(fishBubble);
        CallAfter(1, moveBaby);
    }

    private void moveBaby() => babyFish.MoveXTo(babyFish.Position.X + 300, 20).WithEase(Ease.InCirc);
}
