using Apsis.Content.Levels;
using Apsis.Game.Core;
using Apsis.Game.Flight;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>The signs by which a puzzle says what it wants and what it will give.</summary>
public static class PuzzleSigns
{
    /// <summary>Gold stands for counter-clockwise and mint for clockwise, wherever the direction matters.</summary>
    public static Color ColorOfOrbit(bool counterClockwise) => Color.Hex(counterClockwise ? 0xffc85a : 0x6cf2d8);

    /// <summary>Adds arrows that drift around a rotator the way it wants to be circled, and returns them.</summary>
    public static SceneObject AddOrbitArrows(this SceneObject rotator, string name, bool counterClockwise)
    {
        var arrows = rotator.AddChild(name);
        arrows.LocalScale = new Vector3(counterClockwise ? 1 : -1, 1, 1);
        return arrows.With(
            new SpriteView("rotator/orbit-arrows")
            {
                Color = ColorOfOrbit(counterClockwise),
                DrawLayer = DrawLayers.Connectors,
                Order = 1,
            },
            new RotateSkybox { speed = counterClockwise ? 40 : -40 });
    }

    /// <summary>A faint outline where a hidden rotator will appear.</summary>
    public static SceneObject Socket(this Section section, SceneObject hidden, string sprite)
    {
        var socket = section.Place("Socket", default);
        socket.Position = hidden.Position;
        return socket.With(new SpriteView(sprite)
        {
            Color = hidden.Get<RotatorController>().DisplayColor,
            DrawLayer = DrawLayers.Background,
        });
    }
}
