/*
 * Checks the developer's scene list and the workshop level, and what using them does to the save.
 * The list tests compare the opened scene with the current one, and the workshop tests press on
 * real screen points, worked out from world positions through the main camera.
 */
namespace Apsis.Content.Tests.Menus;

public sealed class DeveloperSceneTests
{
    /// <summary>
    /// The save starts at scene 4. Scene 7 becomes current, scene 13 opens but leaves 4 current,
    /// and deleting the save leads to the boot scene with the state back at the intro.
    /// </summary>
    [Theory]
    [InlineData("7  tide", 7, 7)]
    [InlineData("13  sceneMenu", 13, 4)]
    [InlineData("Delete save", SceneIndex.Boot, SceneIndex.Intro)]
    public void TheListOpensASceneAndMakesItCurrentIfItCanBePlayed(string button, int opened, int current)
    {
        using var game = HeadlessGame.StartAt(SceneIndex.SceneList, save: HeadlessGame.StartAt(4).Close());

        game.Click(button);

        Assert.Equal((opened, current), (Stage.BuildIndex, GameStateManager.instance.getCurrentSceneIndex()));
        Assert.Equal(opened == SceneIndex.Boot, game.ReadSave() is null);
    }

    [Fact]
    public void FlyingInTheWorkshopLeavesTheSaveAsItWas()
    {
        byte[] before = HeadlessGame.StartAt(7).Close();
        using var game = HeadlessGame.StartAt(Campaign.Workshop, save: before);

        var start = Stage.Get(ObjectNames.RotatorStart);
        // Takes the first rotator in stage order to the right of the start, not the nearest. The
        // hop matters: without play there would be nothing that could have changed the save.
        game.Hop(Stage.Current.All<RotatorController>().Select(r => r.Object).First(r => r.Position.X > start.Position.X));
        game.Wait(2);

        Assert.Equal(before, game.Close());
    }

    [Fact]
    public void TheColourPanelRemovesItselfAndASliderChangesOnlyItsOwnChannel()
    {
        using var game = HeadlessGame.StartAt(Campaign.Workshop);
        var sky = Stage.Get(ObjectNames.GradientTop).Get<SpriteView>();
        var before = sky.Color.ToBytes();
        Assert.Empty(Stage.Current.All<ColorAdjustmentCanvas>());

        // Values halfway between two steps show the rounding: 199.5 reads 200. Opacity is shown in
        // percent, so 127.5 of 255 reads 50 while the colour's byte becomes 128.
        Assert.Equal("200", DragTo($"Top colour/{ObjectNames.RedSlider}", 199.5f));
        Assert.Equal("50", DragTo($"Top opacity/{ObjectNames.OpacitySlider}", 127.5f));
        Assert.Equal((200, before.G, before.B, 128), sky.Color.ToBytes());

        string DragTo(string path, float value)
        {
            var slider = Stage.Get(path).Get<Slider>();
            // The slider's origin is its middle. Half of Max gives 0, zero gives the left end at
            // -0.5 of the width, and Max the right end.
            var point = slider.Object.ToWorld(new Vector3((value / slider.Max - 0.5f) * slider.Size.X, 0, 0));
            game.Tap(Camera.Main.WorldToScreen(point).XY());
            return slider.Object.GetInChildren<Label>().Text;
        }
    }

    [Fact]
    public void APressOnTheTestModelDestroysIt()
    {
        using var game = HeadlessGame.StartAt(Campaign.Workshop);
        var model = Stage.Find<rotate3DObject>()!.Object;
        // A tap that isn't aimed at the model must leave it alone; otherwise the second check
        // would prove little.
        game.Tap();
        Assert.True(model.IsAlive);

        game.Tap(Camera.Main.WorldToScreen(model.Position).XY());
        Assert.False(model.IsAlive);
    }
}
