/*
 * Checks that a parameter moves a StateAnimator from a looping state to a timed one, whose event
 * then fires once at the animator's speed.
 */
namespace Apsis.Platform.Tests;

public sealed class StateAnimatorTests
{
    [Fact]
    public void AParameterStartsAClipWhoseEventComesOnceAtItsSpeed()
    {
        int ends = 0;
        var animator = new StateAnimator(
            new AnimationState("idle") { Loops = true, Transitions = [("go", true, "count")] },
            new AnimationState("count", 10) { Events = [(1, () => ends++)] });
        using var game = HeadlessGame.Of(scene => scene.Add("a").With(animator));
        game.Wait(3);
        animator.Speed = 4;
        animator.SetBool("go", true);
        // The event sits at the end of a clip of length 10, so at speed 4 it is due after 10 / 4 =
        // 2.5 seconds. The idle time before the change must not count.
        Assert.Equal(2.5f, game.WaitUntil(() => ends > 0, 5), 0.01f);
        game.Wait(5);
        Assert.Equal(1, ends);
    }
}
