/*
 * Checks which links the desktop opens, how it answers command-line arguments and how it paces
 * frames. The pacer is handed made-up times, so ten seconds of play pass without any real waiting.
 */
namespace Apsis.Desktop.Tests;

public sealed class DesktopTests
{
    /// <summary>
    /// The scheme alone doesn't decide: a market address passes with details but not with launch,
    /// and a web address with a space and a flag behind it is refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("market://details?id=games.apsis", true)]
    [InlineData("market://launch?id=other", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/ --flag", false)]
    [InlineData("", false)]
    public void OnlyWebAndStorePagesAreOpened(string address, bool opens) => Assert.Equal(opens, DesktopDevice.IsSafeLink(address));

    [Theory]
    [InlineData("--help", 0, "opens any scene and can delete the save")]
    [InlineData("--devv", 2, "unknown argument \"--devv\"")]
    public void HelpAndMistakesAreAnsweredWithoutAWindow(string argument, int exitCode, string answer)
    {
        // The console writers belong to the whole process, so they are kept here and put back even
        // when the assertion fails.
        var (output, errors, printed) = (Console.Out, Console.Error, new StringWriter());
        Console.SetOut(printed);
        Console.SetError(printed);
        try
        {
            Assert.Equal(exitCode, typeof(DesktopDevice).Assembly.EntryPoint!.Invoke(null, [new[] { argument }]));
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }

        Assert.Contains(answer, printed.ToString());
    }

    [Theory]
    [InlineData(5, 300, 300)]
    [InlineData(70, 300, 143)]
    [InlineData(500, 20 * FramePacer.MostFramesAtOnce, 20)]
    public void SlowDrawingCostsPicturesBeforeItCostsGameTime(int millisecondsPerPicture, int expectedFrames, int expectedPictures)
    {
        var pacer = new FramePacer();
        var (frames, pictures) = (0, 0);
        // From zero, 9.99 seconds hold 300 steps of a thirtieth, the last at 9.967. At 70 ms a
        // picture, 9.99 / 0.07 = 142.7 makes 143 pictures, which leaves no time for waits between
        // them.
        for (var now = TimeSpan.Zero; now < TimeSpan.FromSeconds(9.99); now += pacer.WaitAt(now))
        {
            frames += pacer.TakeDueFrames(now, 30);
            pictures++;
            now += TimeSpan.FromMilliseconds(millisecondsPerPicture);
        }

        Assert.InRange(frames, expectedFrames - FramePacer.MostFramesAtOnce, expectedFrames);
        Assert.Equal(expectedPictures, pictures);
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();
        var now = TimeSpan.FromMinutes(5);
        // Five minutes at 30 frames a second are 9000 frames, of which one batch is played. The
        // next call gives 1, so the rest are dropped.
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.TakeDueFrames(now, 30));
        Assert.Equal(1, pacer.TakeDueFrames(now + pacer.WaitAt(now), 30));
    }
}
