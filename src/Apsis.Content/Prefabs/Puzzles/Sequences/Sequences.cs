using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Puzzles;

namespace Apsis.Content.Prefabs;

/// <summary>
/// Places sequences over rotators that are already there. Each returns its reward: a rotator that can be seen under a seal, which
/// the aim and the rocket pass through until it opens. Give members and reward one colour, and a rotator one sequence of a kind.
/// </summary>
public static class Sequences
{
    /// <param name="seconds">
    /// From the first entry to the last. Allow about 8 a hop, and see that the playtest's late player finishes in time.
    /// </param>
    public static SceneObject TimedSequence(
        this Section section, Spot reward, ColorGroup color, float seconds, params SceneObject[] members)
    {
        var (rotator, seal) = SealedReward(section, reward, color, "sequence/hourglass");
        foreach (var member in members)
        {
            SequenceMarks.AddCountdown(member).Add(new UnsolvedMark { Reward = rotator });
        }

        return rotator.With(new RotatorUnlockManager { rotators = members, animSeconds = seconds, rotatorSprite = seal });
    }

    /// <summary>A timed sequence for its own sake: all it does is show a picture.</summary>
    public static SceneObject TimedPicture(
        this Section section, Spot at, string sprite, float seconds, params SceneObject[] members)
    {
        foreach (var member in members)
        {
            SequenceMarks.AddCountdown(member);
        }

        return section.Place("PickupUnlock", at)
            .With(new SpriteView(sprite), new PickupUnlockManager { rotators = members, animSeconds = seconds });
    }

    /// <param name="members">Each must be one hop from the one before, whichever way the rocket circles.</param>
    public static SceneObject OrderedSequence(this Section section, Spot reward, ColorGroup color, params SceneObject[] members)
    {
        var (rotator, seal) = SealedReward(section, reward, color, "sequence/steps");
        foreach (var (index, member) in members.Index())
        {
            SequenceMarks.AddPlaceInOrder(member, index + 1).Add(new UnsolvedMark { Reward = rotator });
        }

        return rotator.With(new RotatorUnlockOrderManager { rotators = members, rotatorSprite = seal });
    }

    /// <summary>Makes a simple hidden rotator, or any other object, appear with a sequence's reward. Returns the reward.</summary>
    public static SceneObject AlsoShowing(this SceneObject reward, SceneObject shown)
    {
        reward.Find<RotatorUnlockManager>()?.ShowObject = shown;
        reward.Find<RotatorUnlockOrderManager>()?.ShowObject = shown;
        return reward;
    }

    private static (SceneObject Rotator, SceneObject Seal) SealedReward(Section section, Spot at, ColorGroup color, string emblem)
    {
        var rotator = section.Rotator(at, color, "Rotator-Sealed").WithRevealFeedback();
        var tint = rotator.Get<RotatorController>().DisplayColor;
        var look = rotator.GetChild(ObjectNames.RotatorSprite).Get<SpriteView>();
        var seal = rotator.AddChild("Seal");
        var wreath = seal.AddChild("Wreath").Add(new SpriteView("sequence/seal") { Color = tint.WithAlpha(0) });
        var sign = seal.AddChild("Emblem").Add(new SpriteView(emblem) { Color = tint.WithAlpha(0) });
        seal.Add(new StateAnimator(
            new("Open"),
            new(SealedRotator.HiddenState, 60, t => Pose(open: 0, turn: t)) { Loops = true },
            new(SealedRotator.OpeningState, 0.9f, t => Pose(open: Ease.OutQuad.At(t), turn: null))));
        return (rotator, seal);

        void Pose(float open, float? turn)
        {
            look.Alpha = open;
            wreath.Alpha = sign.Alpha = 1 - open;
            wreath.Object.LocalScale = new Vector3(1 + 1.4f * open);
            wreath.Object.Angle = -360 * turn ?? wreath.Object.Angle;
        }
    }
}
