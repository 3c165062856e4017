using Apsis.Game.Flight;

namespace Apsis.Playtest;

/// <summary>
/// Plays as badly as the game allows: presses at the very start or end of an aim, whatever is aimed at, and touches buttons in
/// mid-flight. A <see cref="Monkey"/> finds those moments too seldom.
/// </summary>
public sealed class Bungler(HeadlessGame game, int seed)
{
    private const int LongestAimFrames = 36;

    private readonly Random whim = new(seed);
    private readonly Hand hand = new(game);

    private static bool IsOver => GamePlayController.instance.isLevelEnded;

    /// <summary>Plays until the time is up or the level has ended.</summary>
    public void Play(float seconds)
    {
        using var watchdog = new Watchdog(game);
        for (float end = Clock.Now + seconds; Clock.Now < end && !IsOver;)
        {
            var passedOver = whim.Next(3) == 0 ? null : PathControl.instance.AimedRotator;
            game.TryWaitUntil(() => IsOver || (PathControl.instance.AimedRotator is { } aimed && aimed != passedOver), 4);

            // Some of these waits outlast the aim, and some end on its last frame.
            game.Step(whim.Next(3) == 0 ? 0 : whim.Next(LongestAimFrames));
            hand.Press();
            game.Step(whim.Next(20));
            TouchAButton();
        }
    }

    private void TouchAButton()
    {
        if (Stage.Current.All<Game.Objects.BakeItButton>().FirstOrDefault(IsInView) is { } button && whim.Next(4) == 0)
        {
            game.Tap(Camera.Main.WorldToScreen(button.Object.Position).XY());
        }

        static bool IsInView(Game.Objects.BakeItButton button) => button.IsOffered && Camera.Main.Sees(button.Object.Position, margin: -0.15f);
    }
}
