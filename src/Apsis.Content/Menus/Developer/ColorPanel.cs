/*
 * Builds two columns of colour sliders, one for the top and one for the bottom of the sky. Add
 * puts them on a canvas of their own and switches them off, while AddGroups can also fill another
 * parent, where they stay active. Both rely on AddSlider, which ties a slider to the component
 * that handles its changes.
 */
using Apsis.Content.Prefabs;
using Apsis.Game.Core;
using Apsis.Game.DevTools;

namespace Apsis.Content.Menus;

/// <summary>The sliders that tune the two halves of the sky's gradient. Positions are pixels.</summary>
internal static class ColorPanel
{
    private static readonly Vector2 Bar = new(130, 14);

    private static readonly (string Name, Color Color)[] Hues =
    [
        (ObjectNames.RedSlider, Color.Hex(0xff6c7c)),
        (ObjectNames.GreenSlider, Color.Hex(0x70e8a8)),
        (ObjectNames.BlueSlider, Color.Hex(0x68b0ff)),
    ];

    /// <summary>Puts the panel on the screen, where it stays only if the game's settings ask for it.</summary>
    public static void Add(Scene scene)
    {
        var panel = Screen.AddCanvas(scene, "ColorAdjustmentCanvas", new Vector2(230, 130)).With(new ColorAdjustmentCanvas());
        AddGroups(panel);
        // Only the groups are switched off; the panel stays active, and its ColorAdjustmentCanvas
        // with it.
        foreach (var group in panel.Children)
        {
            group.SetActive(false);
        }
    }

    public static void AddGroups(SceneObject panel)
    {
        foreach (var (half, x) in (ReadOnlySpan<(string, float)>)[("Top", -120), ("Bottom", 80)])
        {
            var hues = panel.AddChild($"{half} colour", new Vector2(x, 90)).With(new Label { Text = half, Size = 22 });
            foreach (var (row, (name, color)) in Hues.Index())
            {
                AddSlider(hues, name, new Vector2(0, -42 * (row + 1)), color);
            }

            // Sits where a fourth row would be: the group is at 90 and rows are 42 apart, so 90 -
            // 4 * 42 = -78.
            AddSlider(panel.AddChild($"{half} opacity", new Vector2(x, -78)), ObjectNames.OpacitySlider, Vector2.Zero, Color.White);
        }
    }

    private static void AddSlider(SceneObject group, string name, Vector2 at, Color color)
    {
        // Each slider gets its own, as both the target of Changed and a component beside it. The
        // button is 38 high, under the row pitch of 42, so neighbours don't overlap.
        var adjust = new AdjustSpriteColor();
        group.AddChild(name, at)
            .With(
                new Slider { Size = Bar, Max = 255, Color = color, Changed = adjust.UpdateColor },
                new Button { Size = Bar with { Y = 38 } },
                adjust)
            .AddChild("Value", new Vector2(Bar.X / 2 + 8, 0))
            .Add(new Label { Size = 20, Align = TextAlign.Left });
    }
}
