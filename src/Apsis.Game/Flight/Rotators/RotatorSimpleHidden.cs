using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Keeps a rotator parked until something shows it by a direct call, without any fanfare.</summary>
public sealed class RotatorSimpleHidden : Component
{
    private int mySaveID;
    private bool IsVisibleState;

    public Vector2 spawnPos { get; private set; }

    public int GetSaveId() => mySaveID;

    public bool GetIsVisible() => IsVisibleState;

    public void ShowRotator()
    {
        IsVisibleState = true;
        Object.Position = spawnPos.WithZ(0);
    }

    public void SaveState() => GameStateManager.instance.setRotator(mySaveID, false);

    /// <summary>Saves and shows the rotator unless it has a record already, and tells whether it did.</summary>
    public bool RevealOnce()
    {
        if (GameStateManager.instance.findRotator(mySaveID))
        {
            return false;
        }

        SaveState();
        ShowRotator();
        return true;
    }

    protected override void OnStart()
    {
        spawnPos = Object.Position.XY();
        mySaveID = Object.Get<RotatorController>().getSaveId();
        IsVisibleState = !GameStateManager.instance.getRotatorState(mySaveID);
        if (!IsVisibleState)
        {
            Object.Position = Places.Parked;
        }
    }
}
