using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>What the robot's jaw and eyes do alike wherever it appears.</summary>
public static class RobotFace
{
    /// <summary>
    /// Lets the jaw sink and rise without end. It moves relative to the head, so the robot is free to fly meanwhile.
    /// </summary>
    public static Tween StartJawIdle(SceneObject robot, float drop = 0.2f)
    {
        var jaw = robot.GetChild(ObjectNames.RobotJaw);
        return jaw.MoveLocalYTo(jaw.LocalPosition.Y - drop, 1.5f).WithEase(Ease.InOutSine).Mirrored();
    }

    /// <summary>Gives both eyes a picture.</summary>
    public static void ShowEyes(SceneObject robot, Sprite? picture, bool withPupils)
    {
        foreach (var eye in (SceneObject[])[robot.GetChild(ObjectNames.RobotEyeLeft), robot.GetChild(ObjectNames.RobotEyeRight)])
        {
            eye.Get<SpriteView>().Sprite = picture;
            eye.Children[0].SetActive(withPupils);
        }
    }
}
