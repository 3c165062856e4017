/*
 * Runs TestController over a small town of components and compares its logged verdicts with those
 * expected for made-up source texts. The texts are written to the game's data folder before the
 * first step, while the components nested below supply the real types, fields and handlers that
 * the texts refer to. Each case therefore combines fixed types with varying text, and renaming a
 * component or handler breaks the expected messages.
 */
using System.Text;

namespace Apsis.Game.Tests.DevTools;

public sealed class NotificationHarnessTests
{
    private const string Post = "NotificationCenter.DefaultCenter.PostNotification";
    private const string Observe = "NotificationCenter.DefaultCenter.AddObserver";
    /// <summary>
    /// These are only text for the harness to read. They are not compiled, so a case can post or
    /// observe names that no component has.
    /// </summary>
    private const string Rings = $"{Post}(this, \"OnBell_Rang\");";
    private const string Listens = $"{Observe}(this, \"OnBell_Rang\");";

    /// <summary>
    /// The first string holds one verdict per rule, in order, and the second must occur in some log
    /// line. The rest are the sources of Bell, Tower, Passerby and Chapel, where null writes no
    /// file. Posts inside comments must not spoil the third case, and the last has only two
    /// verdicts because an exception ends the run.
    /// </summary>
    [Theory]
    [InlineData("ok ok ok ok", "Tower\n        Children:\n           \"Bell\"", Rings, Listens, null)]
    [InlineData("ok ok ok ok", "/Scripts/)\n      Bell\n      Tower\n      Chapel\n      Passerby\n      Bell\n\n", null, null, null)]
    [InlineData(
        "ok ok ok ok", "Part of block comment",
        $"// {Post}(\"A\")\n{Rings} /* {Post}(this, \"B\", more); */ {Post}", Listens, null)]
    [InlineData("FAILED ok ok ok", "'Bell' has these parents: Tower & Chapel", Rings, Listens, null, "")]
    [InlineData("ok FAILED ok ok", "(Tower & Passerby) (There should be one observer!)\n##  - ...further", Rings, Listens, Listens)]
    [InlineData("ok FAILED ok ok", "'OnBell_Rang' has no children.", Rings, null, Listens)]
    [InlineData("ok FAILED FAILED ok", "has no child that posted", null, Listens, Rings)]
    [InlineData("ok FAILED ok FAILED", "Something went quite wrong", Rings, null, null)]
    [InlineData("ok ok FAILED ok", "doesn't start with 'On': Chime", $"{Post}(\"Chime\")", $"{Observe}(\"Chime\")", null)]
    [InlineData("ok ok FAILED FAILED", "does not contain an EventDescription",
        $"{Post}(\"OnBell_\")", $"{Observe}(\"OnBell_\")", null)]
    [InlineData(
        "ok ok ok FAILED", "'OnBell_Fell' in observer Tower", $"{Post}(\"OnBell_Fell\")", $"{Observe}(\"OnBell_Fell\")", null)]
    [InlineData("ok FAILED", "## EXCEPTION: A test generated an exception.", null, Listens, null)]
    public void TheFourRulesJudgeTheSourcesOnceInTheTwentiethFrame(
        string verdicts, string said, string? bell, string? tower, string? passerby, string? chapel = null)
    {
        using var game = HeadlessGame.Of(scene => scene.Add("Town").With(
            new TestController(), new Bell(), new Tower(), new Chapel(), new Passerby(), new Bell()));
        foreach (var (type, source) in new[] { ("Bell", bell), ("Tower", tower), ("Passerby", passerby), ("Chapel", chapel) })
        {
            if (source is not null)
            {
                game.Data.Write($"Scripts/{type}.cs", Encoding.UTF8.GetBytes(source));
            }
        }

        // The log must stay empty for nineteen frames. The next thirty include the twentieth and
        // enough after it to expose a second judgement, which would lengthen the joined verdicts.
        game.Step(19);
        Assert.Empty(game.LogLines);
        game.Step(30);

        var results = game.LogLines.Where(line => line.StartsWith("## <color", StringComparison.Ordinal));
        Assert.Equal(verdicts, string.Join(' ', results.Select(line => line.Contains("TEST OK") ? "ok" : "FAILED")));
        Assert.Contains(game.LogLines, line => line.Contains(said));
    }

    private sealed class Bell : Component;

    private sealed class Tower : Component
    {
        /// <summary>
        /// Holding a Bell here is what makes Tower its parent, even from within a tuple.
        /// </summary>
        public readonly (Bell, Label) children = (new(), new());

        /// <summary>
        /// The only handler that Tower has, so the case in which it observes "OnBell_Fell" fails
        /// the fourth rule.
        /// </summary>
        public void OnBell_Rang() => Chime();

        private void Chime() => children.Item2.Text = "Ding";
    }

    /// <summary>It shares the bell with the tower, and a label too, which as a type of the runtime does not count.</summary>
    private sealed class Chapel : Component
    {
        public readonly (List<Bell>, Label) children = ([], new());
    }

    /// <summary>
    /// It holds no bell, so when it alone observes the ring, the second rule fails for want of a
    /// child.
    /// </summary>
    private sealed class Passerby : Component
    {
        public void OnBell_Rang() => Object.Destroy();
    }
}
