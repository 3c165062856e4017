namespace Apsis.Game.Core;

/// <summary>One spot of a <see cref="ThreeSpotHold"/>. Its number follows the "-" in its object's name.</summary>
public abstract class HoldSpot : Component
{
    protected abstract ThreeSpotHold Controller { get; }

    private string theIndex => Object.Name.Split('-')[1];

    public void doInput() => Controller.ReportInput(theIndex);

    public void doCancelInput() => Controller.ReportCancelInput(theIndex);
}
