using Apsis.Game.Flight;
using Apsis.Game.Objects;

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
            game.Step(whim.Next(30));
            TouchAButton();
        }
    }

    /// <summary>A button vanishes when it is touched, which matters most if the rocket circles it or is on its way there.</summary>
    private void TouchAButton()
    {
        var zone = GamePlayController.instance.FlightTarget?.Object ?? PathControl.instance.pathInfluenceCurrent?.Object;
        if (zone?.Parent?.Find<BakeItButton>() is { IsOffered: true } button
            && Camera.Main.Sees(button.Object.Position, margin: -0.1f))
        {
            game.Tap(Camera.Main.WorldToScreen(button.Object.Position).XY());
        }
    }
}
