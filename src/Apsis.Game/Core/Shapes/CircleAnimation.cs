namespace Apsis.Game.Core;

/// <summary>Switches an animated ring off when its clip ends.</summary>
public sealed class CircleAnimation : Component
{
    private StateAnimator anim = null!;

    public void animationDone()
    {
        anim.Stop();
        Object.SetActive(false);
    }

    protected override void OnStart() => anim = Object.Get<StateAnimator>();
}
