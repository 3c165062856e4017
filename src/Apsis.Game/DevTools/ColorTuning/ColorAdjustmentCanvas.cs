using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>The panel that tunes the sky's colours. It removes itself unless the game's settings ask for it.</summary>
public sealed class ColorAdjustmentCanvas : Component
{
    private const int SliderGroups = 4;

    protected override void OnStart()
    {
        if (!GameSettings.instance.ShowColorAdjustment())
        {
            Object.Destroy();
            return;
        }

        foreach (var group in Object.Children.Take(SliderGroups))
        {
            group.SetActive(true);
        }
    }
}
