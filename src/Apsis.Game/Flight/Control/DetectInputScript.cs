using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Decides what a press means: the start of the game, a touch on an object, or the release of the rocket.</summary>
public sealed class DetectInputScript : Component
{
    private const float TouchDepth = 10;

    private Button? menuTriggerCollider;
    private string? sceneType;
    private bool isInGameInputEnabled;

    /// <summary>The next press begins the game.</summary>
    public bool isMetaInputEnabled { get; private set; }

    /// <summary>Whether a press falls on a touch object in the plane; one found only in depth is just reported.</summary>
    public static bool checkInGameInput(Vector2 screen, bool raise)
    {
        var world = Camera.Main.ScreenToWorld(screen.WithZ(0));
        var hit = Contacts.At(world.XY());
        bool touched = hit is not null && IsTouchObject(hit);
        if (touched && raise)
        {
            // A touch object is known by its name: what answers is the first object in the scene that bears it.
            EventManager.RaiseEvent_IngameTouchEvent(Stage.Find(hit!.Object.Name) ?? hit.Object);
        }

        if (TouchVolume.Cast(world, TouchDepth)?.Object is { } solid)
        {
            Log.Info(solid.Tag);
            if (raise && solid.Tag is Tags.IngameTouchObject or Tags.ScanBlocker)
            {
                EventManager.RaiseEvent_IngameTouchEvent(solid);
            }
        }

        return touched;
    }

    public bool CheckIfInsideMenuTrigger(Vector2 screen) =>
        menuTriggerCollider is not null && Button.At(screen) == menuTriggerCollider;

    protected override void OnEnable()
    {
        Touch.Pressed += touchDown;
        Touch.Released += touchUp;
        EventManager.OnReachedLevelGoal += disableInGameInput;
        EventManager.OnMetaInputEnbled += enableMetaInput;
    }

    protected override void OnDisable()
    {
        Touch.Pressed -= touchDown;
        Touch.Released -= touchUp;
        EventManager.OnReachedLevelGoal -= disableInGameInput;
        EventManager.OnMetaInputEnbled -= enableMetaInput;
    }

    protected override void OnStart()
    {
        int sceneIndex = Stage.BuildIndex;

        // A scene without a record of its own, such as the workshop, still has its folder.
        sceneType = sceneIndex < SceneIndex.RecordCount
            ? GameStateManager.instance.GetSceneType(sceneIndex)
            : SceneTypes.Of(Stage.BuildList[sceneIndex].Path);
        menuTriggerCollider = sceneIndex == SceneIndex.Intro ? null : Stage.Find(ObjectNames.GameMenuButton)?.Find<Button>();
        isInGameInputEnabled = true;
    }

    private static bool IsTouchObject(Trigger hit) =>
        hit.Object.Tag is Tags.IngameTouchObject or Tags.ScanBlocker or Tags.GameMenu or Tags.GameMenuItem;

    private void touchDown(Vector2 screen)
    {
        if (isMetaInputEnabled)
        {
            isMetaInputEnabled = false;
            EventManager.RaiseEvent_MetaInputDisabled();
            EventManager.RaiseEvent_BeginGameConfirmed();
            EventManager.RaiseEvent_ScenePrepareEnd();
        }
        else if (isInGameInputEnabled && !checkInGameInput(screen, raise: true) && !CheckIfInsideMenuTrigger(screen)
            && sceneType == SceneTypes.Level)
        {
            GamePlayController.instance.NotifyInputUp();
        }
    }

    private void touchUp(Vector2 screen)
    {
        // The rocket has let go on the press already.
    }

    private void disableInGameInput() => isInGameInputEnabled = false;

    private void enableMetaInput() => isMetaInputEnabled = true;
}
