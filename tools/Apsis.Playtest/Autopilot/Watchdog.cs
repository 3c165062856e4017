/*
 * Watches the rocket after each frame the game plays, and throws the game's failure when nothing
 * has held it for too long. The constructor looks the rocket up and hooks Check to FramePlayed, so
 * the level must be loaded first; Dispose unhooks it. A frame in which the rocket is held clears
 * both sums of seconds, and any other frame adds to one of them.
 */
using Apsis.Game.Flight;

namespace Apsis.Playtest;

/// <summary>Fails a run in which the rocket is lost in space or never moves again.</summary>
public sealed class Watchdog : IDisposable
{
    private const float LongestFlight = 20;

    /// <summary>For a level's opening flight, a transport and a cutscene.</summary>
    private const float LongestRide = 90;

    private readonly HeadlessGame game;
    private readonly PhysicalObject body = Stage.Find<PlayerCharacterPhysicalObject>()!;
    private float secondsAdrift;
    private float secondsCarried;
    private bool hasOrbited;

    public Watchdog(HeadlessGame game)
    {
        this.game = game;
        game.FramePlayed += Check;
    }

    public void Dispose() => game.FramePlayed -= Check;

    private void Check()
    {
        if (!body.IsRunning || GamePlayController.instance.isLevelEnded)
        {
            return;
        }

        if (body.isInfluence && PathControl.instance.pathInfluenceCurrent is { } attachment && Holds(attachment))
        {
            (secondsAdrift, secondsCarried, hasOrbited) = (0, 0, true);
        }
        else if (!body.isInfluence || !hasOrbited || GamePlayController.instance.IsTransporting)
        {
            // Changing from one sum to the other clears neither: 12 s adrift, a transport and 9 s
            // more adrift make 21 s, which is over the limit of 20, unless a zone held the rocket
            // in between.
            secondsCarried += Clock.FrameTime;
        }
        else
        {
            secondsAdrift += Clock.FrameTime;
        }

        if (secondsAdrift > LongestFlight || secondsCarried > LongestRide)
        {
            var last = PathControl.instance.lastRotator?.Rotator();
            string state = body.isInfluence ? "lost" : "stopped";
            throw game.Failure(
                $"The rocket is {state} at {body.Object.Position:0.#}; it last left {last} at {last?.Position:0.#}.");
        }
    }

    private bool Holds(IPhysicalObjectInfluencer attachment) =>
        attachment.Object.Get<Trigger>().DistanceTo(body.Object.Position.XY()) < 1;
}
