/*
 * Draws lines between neighbouring buttons with pooled copies of one template. Old lines start as
 * soon as SetupLine is called, while new ones wait in a queue until the fader ends at alpha 0.
 * Each new line raises an event when it has grown, and that event takes the next from the queue,
 * so they grow one after another. OnStart has to read the button positions before any line is
 * drawn.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Draws the game menu's lines: the old ones at once, the new ones in turn once the screen has cleared.</summary>
public sealed class MenuItemDrawLine : Component
{
    private static readonly Color LineColor = Color.FromBytes(165, 255, 255);

    private readonly Queue<int> AnimationList = [];
    private Pool connectors = null!;
    private List<Vector2> TriggerPositions = [];

    /// <summary>One line: a line strip with a <see cref="MenuLineRender"/>.</summary>
    public required Template connector { get; init; }

    private int numMenuItems => TriggerPositions.Count;

    /// <summary>
    /// An old line raises no event on completion, so it neither advances the queue nor announces
    /// the finished menu.
    /// </summary>
    public void SetupLine(int menuItemIndex) => addLine(menuItemIndex, raiseEvent: false, LineColor, LineColor);

    public void SetupLineAnimation(int menuItemIndex) => AnimationList.Enqueue(menuItemIndex);

    protected override void OnAwake() => connectors = new Pool(connector, MenuLayout.ButtonCount);

    protected override void OnEnable()
    {
        EventManager.onScreenFaderEnd += FaderEnded;
        EventManager.onConnectorGameMenuLineDone += DoNextLineAnimation;
    }

    protected override void OnDisable()
    {
        EventManager.onScreenFaderEnd -= FaderEnded;
        EventManager.onConnectorGameMenuLineDone -= DoNextLineAnimation;
    }

    protected override void OnStart() => TriggerPositions = MenuLayout.Anchors();

    private void FaderEnded(float targetAlpha)
    {
        // The fader also reports its end at alpha 1, when the menu is being left, and no line
        // should start then.
        if (targetAlpha == 0)
        {
            DoAnimation();
        }
    }

    private void DoAnimation()
    {
        if (AnimationList.TryDequeue(out int line))
        {
            addLine(line, raiseEvent: true, LineColor, LineColor);
        }
    }

    private void DoNextLineAnimation(int MenuIndex)
    {
        if (AnimationList.Count > 0)
        {
            DoAnimation();
        }
        else if (numMenuItems == MenuIndex + 1)
        {
            CallAfter(1, EventManager.RaiseEvent_GameMenuGameDone);
        }
    }

    private void addLine(int line, bool raiseEvent, Color startColor, Color endColor)
    {
        // The line's number also picks its copy, so each line keeps a strip of its own.
        var copy = connectors.Copies[line];
        copy.SetActive(true);
        copy.Get<MenuLineRender>().drawLine(GetStartPos(line), GetEndPos(line), raiseEvent, startColor, endColor, line);
    }

    private Vector3 GetStartPos(int line) => TriggerPositions[line - 1].WithZ(0);

    private Vector3 GetEndPos(int line) => TriggerPositions[line].WithZ(0);
}
