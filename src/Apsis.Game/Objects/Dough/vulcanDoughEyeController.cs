using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>The eyes of a piece of dough, which blink now and then once it is awake.</summary>
public sealed class vulcanDoughEyeController : Component
{
    public const string Idle = "vulcanDoughEyeIdle";
    public const string Blink = "vulcanDoughEyeBlink";

    /// <summary>Called by the animation at the end of a blink.</summary>
    public void animationDone()
    {
        Object.Get<StateAnimator>().Play(Idle);
        CallAfter(Helper.GenerateRandom(3, 6), PlayBlink);
    }

    protected override void OnEnable() => EventManager.onTransportObjectFollowMe += FollowMe;

    protected override void OnDisable() => EventManager.onTransportObjectFollowMe -= FollowMe;

    protected override void OnStart()
    {
        if (Object.Parent?.Find<FollowRocket>() is not { } piece)
        {
            PlayBlink();
        }
        else if (piece.follow)
        {
            CallAfter(Helper.GenerateRandom(3, 6), PlayBlink);
        }
    }

    private void FollowMe(SceneObject piece, SceneObject leader, int chainLength)
    {
        if (piece == Object.Parent)
        {
            CallAfter(1, PlayBlink);
        }
    }

    private void PlayBlink() => Object.Get<StateAnimator>().Play(Blink);
}
