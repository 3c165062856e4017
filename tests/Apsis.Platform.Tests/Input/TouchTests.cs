/*
 * Checks on two overlapping buttons which one gets a click, and that letting go outside or holding
 * another finger down prevents it.
 */
namespace Apsis.Platform.Tests;

public sealed class TouchTests
{
    [Fact]
    public void OnlyTheTopButtonClicksAndOnlyWhenLetGoInside()
    {
        List<string> clicks = [];
        using var game = HeadlessGame.Of(scene =>
        {
            var screen = scene.Add("screen").With(new ScreenCanvas());
            screen.AddChild("back", new(500, 500)).With(new Button { Size = new(400), Clicked = () => clicks.Add("back") });
            screen.AddChild("top", new(500, 500)).With(new Button { Size = new(100), Clicked = () => clicks.Add("top") });
        });
        // Both buttons are centred at (500, 500), so this click lands on the top one.
        game.Click("back");
        // Ends outside the top button, which reaches to 550, but inside the back one, which
        // reaches to 700. Neither may click; the tap after it then reaches the back one.
        game.Drag(new(500, 500), new(600, 500));
        game.Tap(new(600, 500));

        // Finger 4 stays down outside both buttons, so the next click adds nothing.
        Touch.Press(Vector2.Zero, finger: 4);
        game.Click("top");
        Assert.Equal(["top", "back"], clicks);
    }
}
