using Apsis.Game.Core;
using Apsis.Game.Flight;

namespace Apsis.Playtest;

/// <summary>Presses and drags at random times and places, the menu button aside.</summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    private readonly Random whim = new(seed);

    /// <summary>Plays until the time is up or the scene has been left.</summary>
    public void Play(float seconds)
    {
        int scene = Stage.BuildIndex;
        using var watchdog = Stage.Find<PlayerCharacterController>() is null ? null : new Watchdog(game);
        for (float end = Clock.Now + seconds; Clock.Now < end;)
        {
            // Mostly an eager thumb, sometimes a flurry, sometimes a long look.
            float pause = whim.Next(10) switch { < 2 => 0.2f, < 9 => 1.5f, _ => 8 } * whim.NextSingle();
            if (game.TryWaitUntil(() => Stage.BuildIndex != scene, pause))
            {
                return;
            }

            if (whim.Next(6) == 0)
            {
                game.Drag(Anywhere(), Anywhere(), whim.NextSingle());
            }
            else
            {
                game.Tap(Anywhere());
            }
        }
    }

    private Vector2 Anywhere()
    {
        var place = new Vector2(whim.NextSingle(), whim.NextSingle()) * Display.Size;
        return Button.At(place)?.Object.Name == ObjectNames.GameMenuButton ? Anywhere() : place;
    }
}
