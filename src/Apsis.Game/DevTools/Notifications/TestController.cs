/*
 * Runs the notification checks once, on the frame that the settings choose. AggregateData goes
 * through the active components of the scene, reads the source of each type into a Script and logs
 * what it found. RunTests then gives the collected scripts to a TestCollection and calls its rules
 * in turn. The two steps share aggregatedData, so collection must come first.
 */
using System.Text;

namespace Apsis.Game.DevTools;

/// <summary>
/// Reads the sources of the scene's components, where the data folder has them, and logs whether the notifications that they
/// post and observe keep the rules of <see cref="TestCollection"/>.
/// </summary>
public sealed class TestController : Component
{
    private const string SourceExtension = ".cs";

    /// <summary>
    /// The key is the type's short name, which also names its source file. The order of discovery
    /// is kept and becomes the order of the report and of the types in failure messages.
    /// </summary>
    private readonly OrderedDictionary<string, Script> aggregatedData = [];
    private int framesWaited;

    public TestControllerSettings settings { get; init; } = new();

    protected override void OnFrame()
    {
        // Testing for equality makes this pass on a single frame instead of on every later one
        // too. With a delay of 20 the work happens in the 20th call; the counter is already 1 in
        // the first call, so a delay of 0 does not mean at once.
        if (++framesWaited != settings.runDelay)
        {
            return;
        }

        // Collecting and testing are guarded apart: if a source cannot be read, the rules still
        // run on the scripts stored before it.
        try
        {
            AggregateData();
        }
        catch (Exception failure)
        {
            Log.Warning($"## EXCEPTION: The data could not be collected. \n## (The exception message was:'{failure.Message}')");
        }

        try
        {
            RunTests();
        }
        catch (Exception failure)
        {
            Log.Warning(
                "## EXCEPTION: A test generated an exception.\n"
                + "## This could be caused by a failing test that came before it "
                + "(do you see <color=red>\"TEST FAILED\"</color> in the console?).\n"
                + "## If so, please adapt your code to make the failing test pass and see if the exception is resolved.\n"
                + $"## (The exception message was:'{failure.Message}')");
        }
    }

    private static void AppendList(StringBuilder report, string heading, IReadOnlyList<string> entries)
    {
        // An empty list leaves out its heading as well.
        if (entries.Count > 0)
        {
            report.Append($"\n        {heading}:").AppendJoin("", entries.Select(entry => $"\n           \"{entry}\""));
        }
    }

    private void AggregateData()
    {
        var data = Runtime.Host.Data;
        var (found, notFound) = (new StringBuilder(), new StringBuilder());
        var types = Stage.Current.All<Component>().Where(c => c.Object.IsActive).Select(c => c.GetType());

        // A type is read once, but one without a source is listed again for each of its components.
        foreach (var type in types.Where(type => !settings.ignoreTypes.Contains(type.Name)))
        {
            if (aggregatedData.ContainsKey(type.Name))
            {
                continue;
            }

            // With the default settings a type Ship is looked up as Scripts/Ship.cs.
            string path = $"{settings.relativeScriptPath}/{type.Name}{SourceExtension}";
            bool exists = data.Exists(path);
            if (exists)
            {
                using var source = new StreamReader(data.OpenRead(path));
                // The Script constructor analyses the text at once, so an error in the analysis
                // also ends the collection here.
                aggregatedData[type.Name] = new Script(type, source.ReadToEnd());
            }

            (exists ? found : notFound).Append($"\n      {type.Name}");
        }

        var report = new StringBuilder("## GET RAW TEST DATA ##\n## More info:")
            .Append($"\n  = Found script files (in path {data.Path}/Scripts/){found}")
            .Append("\n  = Could not find script files (reason: possible built-in behaviour (like Collider) or path is wrong? ")
            .Append($"({data.Path}/Scripts/){notFound}")
            .Append("\n\n\n = Analysing found script files:");
        foreach (var (name, script) in aggregatedData)
        {
            report.Append($"\n     -{name}");
            AppendList(report, "Children", script.children);
            AppendList(report, "Posted Notificiations", script.posted);
            AppendList(report, "Observed Notificiations", script.observed);
            report.Append('\n');
        }

        Log.Info($"{report}\n\n\n");
    }

    private void RunTests()
    {
        // The order matters: a notification without a poster is reported by the second rule and
        // makes the third throw, which skips the fourth. That is why the warning in OnFrame points
        // to an earlier failed test.
        var testCollection = new TestCollection(aggregatedData);
        testCollection.AllDefinedChildrenHaveOnlyOneParent();
        testCollection.AllNotificationsAreSentByOnlyOneChildAndObservedByOnlyTheParent();
        testCollection.NotificationNamingConventionRulesAreApplied();
        testCollection.AnObserverMustHaveAMethodForTheObservedNotification();
    }
}
