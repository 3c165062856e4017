using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Game.Puzzles;

/// <summary>The reward of a sequence: a rotator that stands in its place, but can't be entered until it is opened.</summary>
public sealed class SealedRotator
{
    public const string HiddenState = "RotatorHiddenIdle";
    public const string OpeningState = "RotatorOpening";

    private readonly RotatorController TheRotatorController;
    private readonly StateAnimator? anim;
    private readonly SceneObject? ShowObject;
    private readonly RotatorReveal reveal;

    /// <summary>Seals a rotator, when the scene starts.</summary>
    /// <param name="rotatorSprite">Its look, with an animator that has both states.</param>
    /// <param name="showObject">Something that appears when it opens.</param>
    public SealedRotator(SceneObject rotator, SceneObject? rotatorSprite, SceneObject? showObject)
    {
        TheRotatorController = rotator.Get<RotatorController>();
        TheRotatorController.rotatorCollider.Enabled = false;
        anim = rotatorSprite?.GetInChildren<StateAnimator>();
        anim?.Play(HiddenState);
        reveal = new RotatorReveal(rotator);
        ShowObject = showObject;
        if (showObject is not null && !HidesItself(showObject))
        {
            showObject.SetActive(false);
        }
    }

    public static bool WasOpened(SceneObject rotator) =>
        !GameStateManager.instance.getRotatorState(rotator.Get<RotatorController>().getSaveId());

    public void Open()
    {
        var rotator = TheRotatorController.Object;
        rotator.GetInChildren<SpriteView>().Enabled = true;
        TheRotatorController.rotatorCollider.Enabled = true;
        anim?.Play(OpeningState);
        GameStateManager.instance.setRotator(TheRotatorController.getSaveId(), false);
        EventManager.RaiseEvent_HiddenRotatorIsVisible(Stage.Get(ObjectNames.Rocket), rotator);
        reveal.Play();
        if (ShowObject is not null && HidesItself(ShowObject))
        {
            ShowObject.Get<RotatorSimpleHidden>().RevealOnce();
        }
        else
        {
            ShowObject?.SetActive(true);
        }
    }

    private static bool HidesItself(SceneObject shown) => shown.Name.Contains(ObjectNames.SimpleHiddenMark);
}
