/*
 * Checks the notifications of a set of scripts against four rules. The constructor turns the
 * scripts into one list that says, for each name, which types post it and which observe it; the
 * public methods then test that list or the scripts' children. Each method gathers its failures in
 * its own TestResult and prints it at the end. The methods share no results, but the one on
 * posters and observers should run before the naming one, since it reports the missing poster on
 * which the latter throws.
 */
namespace Apsis.Game.DevTools;

/// <summary>The design rules for notifications. Each logs its own result.</summary>
/// <param name="testData">The scripts, by the name of their type.</param>
internal sealed class TestCollection(IReadOnlyDictionary<string, Script> testData)
{
    private const string OffConvention = "Found notificationString which doesn't comply with the notification naming convention "
        + "\"On\"+[PostedByClass]+\"_\"+[EventDescription]";

    private readonly List<Notification> notifications = GetNotificationsFound(testData);

    public void AllDefinedChildrenHaveOnlyOneParent()
    {
        // Distinct counts a child once per parent, however many fields hold it. If A has Gun twice
        // and B has it once, Gun gets the parents A and B and fails. Runtime types are listed by
        // full name, which is how the filter recognises them; several parents may share those.
        var result = new TestResult();
        var families = testData
            .SelectMany(parent => parent.Value.children.Distinct().Select(child => (Child: child, Parent: parent.Key)))
            .Where(pair => !pair.Child.Contains(Script.RuntimeNamespace))
            .GroupBy(pair => pair.Child, pair => pair.Parent);
        foreach (var parents in families.Where(parents => parents.Count() > 1))
        {
            result.AddFailDescription(
                $"# Found a child with more than one parent; '{parents.Key}' has these parents: {Joined(parents)}");
        }

        result.PrintResult();
    }

    public void AllNotificationsAreSentByOnlyOneChildAndObservedByOnlyTheParent()
    {
        var result = new TestResult();
        foreach (var (name, postedBy, observedBy) in notifications)
        {
            RequireOne(result, name, "observer", observedBy);
            RequireOne(result, name, "poster", postedBy);
        }

        // RequireParent takes the first observer and the first poster, so it may run only once
        // every notification is known to have exactly one of each.
        if (result.Passed)
        {
            notifications.ForEach(found => RequireParent(result, found.Name, found.observedBy[0], found.postedBy[0]));
        }
        else
        {
            result.AddFailDescription("...further testing halted");
        }

        result.PrintResult();
    }

    /// <summary>Throws for a notification that nobody posts.</summary>
    public void NotificationNamingConventionRulesAreApplied()
    {
        var result = new TestResult();
        foreach (var (name, postedBy, _) in notifications)
        {
            string poster = postedBy[0];
            if (!name.StartsWith("On", StringComparison.Ordinal))
            {
                result.AddFailDescription($"Found notificationString which doesn't start with 'On': {name}");
            }

            // The split stops at the first underscore: "OnShip_Engine_Off" gives "OnShip" and
            // "Engine_Off", so a description may contain more of them.
            if (name.Split('_', 2) is not [var opening, var description])
            {
                result.AddFailDescription(
                    $"{OffConvention}: '{name}' doesn't contain a '_' to separate the PosterType and the EventString.");
                continue;
            }

            // The length test keeps the slice from throwing on an opening such as "A". The first
            // two characters are dropped unchecked, because the test for "On" has already reported
            // them: "OnShip" leaves "Ship", which must equal the poster's type name.
            if (opening.Length < 2 || opening[2..] != poster)
            {
                result.AddFailDescription($"{OffConvention} : '{name}' is posted by {poster}");
            }

            if (description.Length == 0)
            {
                result.AddFailDescription($"{OffConvention} : '{name}' does not contain an EventDescription.");
            }
        }

        result.PrintResult();
    }

    public void AnObserverMustHaveAMethodForTheObservedNotification()
    {
        // The notification's name doubles as the name of the method that the observer must have.
        var result = new TestResult();
        foreach (var (name, _, observedBy) in notifications)
        {
            // A notification without an observer makes the index throw, and an overloaded method
            // makes HasMethod throw. Catching it here turns it into one failure line and lets the
            // loop go on to the other notifications.
            try
            {
                if (!testData[observedBy[0]].HasMethod(name))
                {
                    result.AddFailDescription($"No method found for the notification '{name}' in observer {observedBy[0]}");
                }
            }
            catch (Exception failure)
            {
                result.AddFailDescription($"Something went quite wrong: {failure.Message}");
            }
        }

        result.PrintResult();
    }

    /// <summary>
    /// A name is included if it is posted or observed anywhere, so one of its two lists can be
    /// empty, but not both. Types appear in the order of the dictionary's keys.
    /// </summary>
    private static List<Notification> GetNotificationsFound(IReadOnlyDictionary<string, Script> scripts) =>
    [
        .. scripts.Values.SelectMany(script => script.posted.Concat(script.observed)).Distinct().Select(name => new Notification(
            name,
            [.. scripts.Keys.Where(type => scripts[type].posted.Contains(name))],
            [.. scripts.Keys.Where(type => scripts[type].observed.Contains(name))])),
    ];

    private static string Joined(IEnumerable<string> types) => string.Join(" & ", types);

    private static void RequireOne(TestResult result, string name, string role, List<string> types)
    {
        if (types.Count == 0)
        {
            result.AddFailDescription($"Found NO {role}s for the notification '{name}' (There should be one {role}!)");
        }
        else if (types.Count > 1)
        {
            result.AddFailDescription(
                $"Found MULTIPLE {role}s for the notification '{name}': ({Joined(types)}) (There should be one {role}!)");
        }
    }

    /// <summary>
    /// Children are compared by type name, the same text that serves as key in testData. An
    /// observer without children gets its own message, apart from one that has only the wrong
    /// children.
    /// </summary>
    private void RequireParent(TestResult result, string name, string observer, string poster)
    {
        var children = testData[observer].children;
        if (children.Count == 0)
        {
            result.AddFailDescription($"The observer of the notification '{name}' has no children. "
                + $"(The observer ({observer}) should have the poster of the notification as child ({poster})!)");
        }
        else if (!children.Contains(poster))
        {
            result.AddFailDescription($"The observer of the notification '{name}' has no child that posted the notification. "
                + $"(The observer.children ({observer}.children) should contain the notification poster ({poster})!)");
        }
    }

    private sealed record Notification(string Name, List<string> postedBy, List<string> observedBy);
}
