/*
 * Ties one slider to one colour channel of a gradient sprite, with a label that shows the number.
 * OnStart finds the sprite, slider and label and copies the sprite's channel value into the
 * slider; after that UpdateColor writes the slider's value back through SetColor. The sprite's
 * colour is the only store of the four channels.
 */
using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>A slider for one channel of the sky's gradient. Its name chooses the channel, and its parent's name the half.</summary>
public sealed class AdjustSpriteColor : Component
{
    private Slider TheSlider = null!;
    private Label TheText = null!;
    private SpriteView TheSpriteRenderer = null!;

    /// <summary>Set once the slider shows the sprite's colour: the change that this causes is not the user's.</summary>
    private bool firstFrame;

    public void UpdateColor()
    {
        if (firstFrame)
        {
            // Fractions round up to a whole byte: 127.2 becomes 128.
            SetColor((int)MathF.Ceiling(TheSlider.Value));
        }
    }

    protected override void OnStart()
    {
        string target = Object.Parent!.Name.Contains("Top") ? ObjectNames.GradientTop : ObjectNames.GradientBottom;
        TheSpriteRenderer = Stage.Get(target).Get<SpriteView>();
        TheSlider = Object.Get<Slider>();
        TheText = Object.GetInChildren<Label>();
        var (r, g, b, a) = TheSpriteRenderer.Color.ToBytes();
        int value = Object.Name switch
        {
            ObjectNames.RedSlider => r,
            ObjectNames.GreenSlider => g,
            ObjectNames.BlueSlider => b,
            ObjectNames.OpacitySlider => a,
            _ => 0,
        };
        TheSlider.Value = value;
        Show(value);
        firstFrame = true;
    }

    private void SetColor(int SliderValue)
    {
        // The colour is read afresh for each change, so that what other sliders have set in the
        // other three channels is kept.
        var (r, g, b, a) = TheSpriteRenderer.Color.ToBytes();
        TheSpriteRenderer.Color = Object.Name switch
        {
            ObjectNames.RedSlider => Color.FromBytes(SliderValue, g, b, a),
            ObjectNames.GreenSlider => Color.FromBytes(r, SliderValue, b, a),
            ObjectNames.BlueSlider => Color.FromBytes(r, g, SliderValue, a),
            ObjectNames.OpacitySlider => Color.FromBytes(r, g, b, SliderValue),
            _ => Color.White,
        };
        Show(SliderValue);
    }

    /// <summary>
    /// Opacity is shown as a percentage and the other channels as the byte itself. For opacity 255
    /// gives 100, 0 gives 0, and 128 gives 100 - 50 = 50.
    /// </summary>
    private void Show(int value) =>
        TheText.Text = $"{(Object.Name == ObjectNames.OpacitySlider ? 100 - Maths.Round((255 - value) / 255f * 100) : value)}";
}
