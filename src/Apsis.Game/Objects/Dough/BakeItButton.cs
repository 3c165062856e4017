using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>A rotator that asks to be touched, and vanishes when it is. It is saved by its name, which must be unique.</summary>
public sealed class BakeItButton : Component
{
    private SceneObject? ring;

    public required Template RingTemplate { get; init; }

    /// <summary>Stands there from the start and switches <see cref="showRotator"/> on, where others wait for a drop zone.</summary>
    public bool soloMode { get; init; }

    public SceneObject? showRotator { get; init; }

    /// <summary>Whether it is in its place, waiting for the touch.</summary>
    public bool IsOffered => Object.IsActive && !Object.Position.IsAt(Places.Parked);

    private string mySaveID => Object.Name;

    protected override void OnEnable()
    {
        EventManager.onSaveStateBakeItButton += SaveAsEarned;
        EventManager.OnIngameTouchEvent += Touched;
    }

    protected override void OnDisable()
    {
        EventManager.onSaveStateBakeItButton -= SaveAsEarned;
        EventManager.OnIngameTouchEvent -= Touched;
    }

    protected override void OnStart()
    {
        var state = GameStateManager.instance;
        bool hasRecord = state.findBakeItButton(mySaveID);
        if (soloMode)
        {
            showRotator!.SetActive(hasRecord);
        }

        // A solo button gets its record when it is touched, and any other when its zone is full.
        if (hasRecord == soloMode)
        {
            Object.Position = Places.Parked;
        }
        else if (state.getBakeItButtonState(mySaveID))
        {
            Run(RingLoop());
        }
        else
        {
            Object.SetActive(false);
        }
    }

    private IEnumerable<Wait> RingLoop()
    {
        ring = RingTemplate.CopyInactive();
        yield return Wait.Seconds(1);
        while (!ring.IsActiveSelf)
        {
            ring.SetActive(true);
            ring.Get<DrawCircle>().createAndAnimateCircleStartToEnd(
                Object.Position.XY(), 1.5f, 2.5f, 128, 0.1f, 0.1f, Color.White, speed: 2);
            yield return Wait.Seconds(2.5f);
        }
    }

    private void SaveAsEarned(SceneObject button, bool state)
    {
        if (button == Object && state)
        {
            GameStateManager.instance.setBakeItButton(mySaveID, true);
        }
    }

    private void Touched(SceneObject touchedObject)
    {
        if (touchedObject != Object)
        {
            return;
        }

        GameStateManager.instance.setBakeItButtonState(mySaveID, false);
        ring?.SetActive(false);
        Object.SetActive(false);
        if (soloMode)
        {
            GameStateManager.instance.setBakeItButton(mySaveID, true);
            Log.Info("show rotator");
            showRotator!.SetActive(true);
            EventManager.RaiseEvent_HiddenRotatorIsVisible(Stage.Get(ObjectNames.Rocket), Object);
        }
    }
}
