using Apsis.Game.Core;

namespace Apsis.Playtest;

/// <summary>All that the autopilot can do to the game: press and drag on the screen.</summary>
public sealed class Hand(HeadlessGame game)
{
    /// <summary>Long enough for the camera to settle on an orbit.</summary>
    private const float LookSeconds = 2;

    private static readonly Vector2[] RestingPlaces = [new(1560, 260), new(360, 260), new(1560, 860), new(360, 860), new(960, 120)];

    /// <summary>Presses where nothing else is to be touched.</summary>
    public void Press() => game.Tap(RestingPlaces.First(IsFree));

    public void Tap(Vector2 world)
    {
        game.Wait(LookSeconds);
        game.Tap(OnScreen(world));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        game.Wait(LookSeconds);
        game.Drag(OnScreen(from), OnScreen(to), seconds: 1);
        game.Wait(0.5f);
    }

    private static bool IsFree(Vector2 screen) =>
        Button.At(screen) is null
            && Contacts.At(Camera.Main.ScreenToWorld(screen))?.Object.Tag is not (Tags.IngameTouchObject or Tags.ScanBlocker);

    private static Vector2 OnScreen(Vector2 world) =>
        Vector2.Clamp(Camera.Main.WorldToScreen(world.WithZ(0)).XY(), Vector2.Zero, Display.Size);
}
