using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Sends three waves out from the button that a new line has reached.</summary>
public sealed class MenuCircleManager : Component
{
    private const int pooledAmount = 10;

    private RingPool circles = null!;
    private List<Vector2> anchors = [];

    public required Template circle { get; init; }

    public IEnumerable<Wait> createWaveCircle(float waitTime, Vector2 position, Color color, float radius, float speed) =>
        circles.Grow(waitTime, position, radius, speed, color);

    protected override void OnEnable() => EventManager.onConnectorGameMenuLineDone += ButtonReached;

    protected override void OnDisable() => EventManager.onConnectorGameMenuLineDone -= ButtonReached;

    protected override void OnStart()
    {
        // Read now, as the lines read theirs: once a line is done, the buttons of scenes never opened are gone, and
        // after a gap in the opened scenes the button of a line's index would be another one, or none at all.
        anchors = MenuLayout.Anchors();
        circles = new RingPool(circle, pooledAmount);
    }

    private void ButtonReached(int MenuIndex)
    {
        Run(createWaveCircle(0, anchors[MenuIndex], Color.White, radius: 0.8f, speed: 2));
        Run(createWaveCircle(0, anchors[MenuIndex], Color.White, radius: 0.5f, speed: 1));
        Run(createWaveCircle(0, anchors[MenuIndex], Color.White, radius: 0.2f, speed: 0.4f));
    }
}
