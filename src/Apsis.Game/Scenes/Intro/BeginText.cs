/*
 * Fades in the prompt sprite for the player's language over one second, then starts a looping
 * scale between full size and 95 percent. Accepting the prompt fades it out and flies the robot to
 * its stop in two seconds, where it waits 1.5 seconds before it flies on to x 15.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The pulsing begin prompt. The press that dismisses it brings the robot by.</summary>
public sealed class BeginText : BeginPromptPart
{
    /// <summary>Where the robot stops, in front of the title.</summary>
    private const float RobotStopX = 30.15f;

    private const float RobotFlightSeconds = 2;

    private SpriteView TheSpriteRenderer = null!;
    private SceneObject Robot = null!;
    private bool inputDone;

    /// <summary>The prompt in each of <see cref="Languages.All"/>.</summary>
    public required IReadOnlyList<Sprite> sprites { get; init; }

    protected override void OnStart()
    {
        Robot = Stage.Get(ObjectNames.IntroRobot);
        // IndexOf gives -1 for a language that is not in the list, and the Max below turns that
        // into the first sprite.
        int language = Languages.All.ToList().IndexOf(GameStateManager.instance.GetGameLanguage());
        TheSpriteRenderer = Object.GetInChildren<SpriteView>();
        (TheSpriteRenderer.Sprite, TheSpriteRenderer.Alpha) = (sprites[Math.Max(0, language)], 0);
    }

    protected override void Offered() => fadeIn();

    protected override void Accepted() => hideText();

    private void fadeIn() => TheSpriteRenderer.FadeTo(1, 1).OnComplete(StartScale);

    private void StartScale()
    {
        // A press during the one-second fade-in does not keep that fade from completing, so the
        // text is faded out again here instead of being left visible and pulsing.
        if (inputDone)
        {
            TheSpriteRenderer.FadeTo(0, 0.1f);
        }
        else
        {
            Object.ScaleTo(new Vector3(0.95f, 0.95f, 1), 1).WithEase(Ease.Linear).Mirrored();
        }
    }

    private void hideText()
    {
        inputDone = true;
        TheSpriteRenderer.FadeTo(0, 0.5f);
        Robot.MoveXTo(RobotStopX, RobotFlightSeconds).OnComplete(() => CallAfter(1.5f, MoveRobotOutOfScreen));
    }

    private void MoveRobotOutOfScreen() => Robot.MoveXTo(15, RobotFlightSeconds);
}
