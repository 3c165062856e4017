/*
 * Counts down while three spots are held and then calls OnHeld, which a subclass defines. Spots
 * report presses and releases by number, and releasing one ends the countdown.
 */
namespace Apsis.Game.Core;

/// <summary>A hidden gesture: three spots held together for two seconds.</summary>
public abstract class ThreeSpotHold : Component
{
    private const float HoldSeconds = 2;

    private bool input1;
    private bool input2;
    private bool input3;
    private bool InvokeStarted;

    public void ReportInput(string theIndex)
    {
        SetHeld(theIndex, true);
        // Presses at 0, 0.5 and 1 second lead to OnHeld at 3. InvokeStarted stays set afterwards,
        // so repeated reports start nothing new until a release.
        if (input1 && input2 && input3 && !InvokeStarted)
        {
            InvokeStarted = true;
            CallAfter(HoldSeconds, OnHeld);
        }
    }

    public void ReportCancelInput(string theIndex)
    {
        SetHeld(theIndex, false);
        InvokeStarted = false;
        CancelAllCalls();
    }

    /// <summary>Acts at once, for a developer's button.</summary>
    public void ReportInputEditor() => OnHeld();

    protected abstract void OnHeld();

    private void SetHeld(string theIndex, bool held)
    {
        input1 = theIndex == "1" ? held : input1;
        input2 = theIndex == "2" ? held : input2;
        input3 = theIndex == "3" ? held : input3;
    }
}
