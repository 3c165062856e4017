using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>The three invisible spots of a hidden hold: both top corners and the bottom left one, or the keys 1, 2 and 3.</summary>
public static class HoldSpots
{
    private const float Side = 160;

    private static readonly Vector2[] Corners = [new(0, 1), new(1, 1), new(0, 0)];

    /// <summary>Add it before the scene's buttons, so that those win where they overlap.</summary>
    /// <param name="name">The name under which the spots look for their controller.</param>
    public static void Add<TSpot>(Scene scene, string name, ThreeSpotHold controller)
        where TSpot : HoldSpot, new()
    {
        var root = Screen.AddCanvas(scene, name).With(controller);
        for (int number = 1; number <= Corners.Length; number++)
        {
            var spot = new TSpot();
            var at = new Vector2(Side / 2) + Corners[number - 1] * (Display.Size - new Vector2(Side));
            root.AddChild($"Spot-{number}", at).With(
                spot,
                new Button { Size = new Vector2(Side), Spot = number, Pressed = spot.doInput, Released = spot.doCancelInput });
        }
    }
}
