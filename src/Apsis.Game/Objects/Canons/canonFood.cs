using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>
/// A canon target: a slowly spinning shield that one bullet breaks for good, slice by slice from where it struck.
/// </summary>
public sealed class canonFood : Component
{
    public const int SliceCount = 8;

    private IReadOnlyList<SceneObject> rotators = [];
    private int mySaveID;
    private bool complete;
    private int frameCounter;
    private bool IsVisible;

    public bool ISHit { get; private set; }

    /// <summary>The key of a target's record.</summary>
    public static int SaveIdOf(SceneObject target) =>
        Helper.GetSaveId(target) + Maths.Round(target.Position.X) - Maths.Round(target.Position.Y);

    public void ShieldHit(SceneObject slice, SceneObject bullet)
    {
        if (ISHit)
        {
            return;
        }

        ISHit = true;
        foreach (var each in rotators)
        {
            each.Get<EdgeTrigger>().Enabled = false;
        }

        Collapse(slice.SiblingIndex);
        Object.KillTweens();
        EventManager.RaiseEvent_BulletHitTarget(bullet);
        GameStateManager.instance.setBasicStatus(mySaveID, true);
        EventManager.RaiseEvent_CanonFoodDoneSaveState(Object);
    }

    protected override void OnStart()
    {
        mySaveID = SaveIdOf(Object);
        rotators = Object.GetChild(ObjectNames.ShieldSlices).Children;
        ISHit = GameStateManager.instance.getBasicStatusState(mySaveID);
        Object.SetActive(!ISHit);
    }

    protected override void OnFrame()
    {
        if (++frameCounter % 5 != 0 || Camera.Main.Sees(Object.Position, margin: 0.2f) == IsVisible)
        {
            return;
        }

        IsVisible = !IsVisible;
        Object.KillTweens();
        if (IsVisible)
        {
            Object.RotateTo(Object.EulerAngles.Z + 360, 30, RotateMode.Beyond360).WithEase(Ease.Linear).Repeating();
        }
    }

    /// <summary>
    /// From the struck slice outwards on both sides. The wave runs one step past the far side, over slices already gone,
    /// and the shield counts as down when the first of the following slices has shrunk.
    /// </summary>
    private void Collapse(int hit)
    {
        rotators[hit].ScaleTo(0, 0.2f);
        for (int step = 1; step <= SliceCount / 2 + 1; step++)
        {
            float delay = 0.1f + 0.1f * step;
            rotators[(hit - step + SliceCount) % SliceCount].ScaleTo(0, 0.2f).WithDelay(delay);
            var following = rotators[(hit + step) % SliceCount].ScaleTo(0, 0.2f).WithDelay(delay);
            if (step <= SliceCount / 2)
            {
                following.OnComplete(Complete);
            }
        }
    }

    private void Complete()
    {
        if (!complete)
        {
            complete = true;
            EventManager.RaiseEvent_ShieldIsDown(Object);
        }
    }
}
