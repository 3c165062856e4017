/*
 * Holds EventManager to three rules: each raise method reaches one event, a raise calls the list
 * as it stood at its start, and a failing handler ends just that raise. The events are static and
 * outlive a test, so handlers have to be taken off again. Handlers leave notes in a shared list,
 * which the tests compare with what they expect. The first test finds events and raise methods by
 * reflection; Recorder makes its handlers and ExpectedEvent works out which event a raise should
 * reach.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Apsis.Game.Tests.Core;

public sealed class EventManagerTests
{
    /// <summary>Raise methods whose names are older than the rule that names the others.</summary>
    private static readonly Dictionary<string, string> RaisedUnderOtherNames = new()
    {
        ["PlayerCharacterPointedAt"] = nameof(EventManager.OnPlayerPointedAtEvent),
        ["PlayerCharacterPointingAt"] = nameof(EventManager.OnPlayerPointingAtEvent),
        ["PlayerCharacterStoppedPointedAt"] = nameof(EventManager.OnPlayerStoppedPointedAtEvent),
        ["PlayerCharacterFailedExitRotator"] = nameof(EventManager.OnPlayerFailedExitRotator),
        ["PickupFire"] = nameof(EventManager.onPickedUpFire),
        ["ResetPickupFire"] = nameof(EventManager.onResetPickUpFire),
        ["IngameTouchEvent"] = nameof(EventManager.OnIngameTouchEvent),
        ["showLogoText"] = nameof(EventManager.onShowLogoText),
    };

    private readonly List<string> calls = [];

    [Fact]
    public void EveryRaiseReachesItsOwnEventAndNoOther()
    {
        var events = typeof(EventManager).GetEvents();
        // ToArray matters: the same delegates are needed again for the removal, and a lazy query
        // would compile new ones that match nothing on the events.
        var handlers = events.Select(e => (Event: e, Handler: Recorder(e))).ToArray();
        foreach (var (e, handler) in handlers)
        {
            e.AddEventHandler(null, handler);
        }

        try
        {
            var reached = new List<string>();
            foreach (var raise in typeof(EventManager).GetMethods().Where(m => m.Name.StartsWith("RaiseEvent_", StringComparison.Ordinal)))
            {
                calls.Clear();
                // Value-type parameters get their default and the others null, which will do
                // because the recorders ignore their arguments.
                raise.Invoke(null, [.. raise.GetParameters().Select(p => p.ParameterType.IsValueType ? Activator.CreateInstance(p.ParameterType) : null)]);
                string raised = Assert.Single(calls);
                Assert.Equal(ExpectedEvent(raise), raised);
                reached.Add(raised);
            }

            Assert.Equal(103, events.Length);
            // Sorted lists are compared, not sets: an event without a raise method fails here, and
            // so does one with two.
            Assert.Equal(events.Select(e => e.Name).Order(), reached.Order());
        }
        finally
        {
            foreach (var (e, handler) in handlers)
            {
                e.RemoveEventHandler(null, handler);
            }
        }
    }

    [Fact]
    public void ARaiseCallsTheListAsItStoodWhenTheRaiseBegan()
    {
        void A() => calls.Add("a");
        void B()
        {
            calls.Add("b");
            // B changes the list in mid-raise: C is still called this time, and D has to wait for
            // the next raise.
            EventManager.OnShowRotatorGoal -= C;
            EventManager.OnShowRotatorGoal += D;
        }

        void C() => calls.Add("c");
        void D() => calls.Add("d");

        // A raise with nobody subscribed has to pass quietly and leave no note.
        EventManager.RaiseEvent_ShowRotatorGoal();
        EventManager.OnShowRotatorGoal += A;
        EventManager.OnShowRotatorGoal += A;
        EventManager.OnShowRotatorGoal += B;
        EventManager.OnShowRotatorGoal += C;
        EventManager.RaiseEvent_ShowRotatorGoal();
        Assert.Equal(["a", "a", "b", "c"], calls);

        // Handlers made afresh are equal to those that subscribed, and one unsubscribe takes away one entry.
        calls.Clear();
        // After the first raise the list is A, A, B, D; these two removals leave A, D.
        EventManager.OnShowRotatorGoal -= A;
        EventManager.OnShowRotatorGoal -= B;
        EventManager.RaiseEvent_ShowRotatorGoal();
        Assert.Equal(["a", "d"], calls);

        calls.Clear();
        EventManager.OnShowRotatorGoal -= A;
        // B has already taken C off, so this removal has to do nothing.
        EventManager.OnShowRotatorGoal -= C;
        EventManager.OnShowRotatorGoal -= D;
        EventManager.RaiseEvent_ShowRotatorGoal();
        Assert.Empty(calls);
    }

    [Fact]
    public void AFailingHandlerEndsThatRaiseOnlyAndTheRaiserSeesTheFailure()
    {
        bool fails = true;
        void First() => calls.Add("first");
        void Second()
        {
            if (fails)
            {
                throw new InvalidOperationException("second");
            }
        }

        void Third() => calls.Add("third");

        EventManager.OnInGameInputEnbled += First;
        EventManager.OnInGameInputEnbled += Second;
        EventManager.OnInGameInputEnbled += Third;
        try
        {
            Assert.Throws<InvalidOperationException>(EventManager.RaiseEvent_InGameInputEnbled);
            Assert.Equal(["first"], calls);
            // The subscriptions stay and just the failure stops, so Third is reached now. The list
            // isn't cleared, which is why the first raise's note still leads it.
            fails = false;
            EventManager.RaiseEvent_InGameInputEnbled();
            Assert.Equal(["first", "first", "third"], calls);
        }
        finally
        {
            EventManager.OnInGameInputEnbled -= First;
            EventManager.OnInGameInputEnbled -= Second;
            EventManager.OnInGameInputEnbled -= Third;
        }
    }

    private static string ExpectedEvent(MethodInfo raise)
    {
        string name = raise.Name["RaiseEvent_".Length..];
        if (name == "RotatorUnlockSequenceStarted")
        {
            // One name for two events: the ordered sequence's start has no list of rotators.
            return raise.GetParameters().Length == 1
                ? nameof(EventManager.OnRotatorUnlockOrderSequenceStarted)
                : nameof(EventManager.OnRotatorUnlockSequenceStarted);
        }

        // The table goes first; failing that, exactly one event may match, as OnShowRotatorGoal
        // does for ShowRotatorGoal.
        return RaisedUnderOtherNames.GetValueOrDefault(name)
            ?? Assert.Single(typeof(EventManager).GetEvents(), e => Bare(e.Name) == name).Name;

        // Takes off the first two letters, unchecked, and a closing Event. OnIngameTouchEvent
        // becomes IngameTouch, which isn't the IngameTouchEvent of its raise method, so that one
        // needs its row in the table.
        static string Bare(string eventName)
        {
            string bare = eventName[2..];
            return bare.EndsWith("Event", StringComparison.Ordinal) ? bare[..^"Event".Length] : bare;
        }
    }

    /// <summary>A handler of the event's own type that notes the event's name.</summary>
    private Delegate Recorder(EventInfo e)
    {
        // The events' delegate types may differ in their parameters, so a lambda of the right
        // shape is compiled for each. Its body holds this very list, which may therefore be
        // cleared between raises but not replaced.
        var type = e.EventHandlerType!;
        var parameters = type.GetMethod("Invoke")!.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        var note = Expression.Call(Expression.Constant(calls), typeof(List<string>).GetMethod("Add")!, Expression.Constant(e.Name));
        return Expression.Lambda(type, note, parameters).Compile();
    }
}
