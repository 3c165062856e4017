using Apsis.Game.Core;

namespace Apsis.Game.DevTools;

/// <summary>A slider for one channel of the sky's gradient. Its name chooses the channel, and its parent's name the half.</summary>
public sealed class AdjustSpriteColor : Component
{
    public const string Red = "Slider Red";
    public const string Green = "Slider Green";
    public const string Blue = "Slider Blue";
    public const string Opacity = "Slider Opacity";

    private Slider TheSlider = null!;
    private Label TheText = null!;
    private SpriteView TheSpriteRenderer = null!;

    /// <summary>Set once the slider shows the sprite's colour: the change that this causes is not the user's.</summary>
    private bool firstFrame;

    public void UpdateColor()
    {
        if (firstFrame)
        {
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
        int value = Object.Name switch { Red => r, Green => g, Blue => b, Opacity => a, _ => 0 };
        TheSlider.Value = value;
        Show(value);
        firstFrame = true;
    }

    private void SetColor(int SliderValue)
    {
        var (r, g, b, a) = TheSpriteRenderer.Color.ToBytes();
        TheSpriteRenderer.Color = Object.Name switch
        {
            Red => Color.FromBytes(SliderValue, g, b, a),
            Green => Color.FromBytes(r, SliderValue, b, a),
            Blue => Color.FromBytes(r, g, SliderValue, a),
            Opacity => Color.FromBytes(r, g, b, SliderValue),
            _ => Color.White,
        };
        Show(SliderValue);
    }

    private void Show(int value) =>
        TheText.Text = $"{(Object.Name == Opacity ? 100 - Maths.Round((255 - value) / 255f * 100) : value)}";
}
