namespace Apsis.Game.Scenes;

/// <summary>Scrolls the credits leftwards from x 0, at half their placed x in pixels a second, then shows the thanks.</summary>
public sealed class HorisontalTextScroll : Component
{
    /// <summary>Pixels that the credits travel.</summary>
    public const float Distance = 13322;

    private const float scrollSpeed = -0.5f;

    private bool move;
    private float newX;
    private float startX;
    private float startY;

    public required Label ThanksText { get; init; }

    public void startCredits()
    {
        (startX, startY) = (Object.LocalPosition.X, Object.LocalPosition.Y);
        move = true;
    }

    protected override void OnStart() => ThanksText.FadeTo(0, 0.1f);

    protected override void OnFrame()
    {
        if (!move)
        {
            return;
        }

        newX += startX * scrollSpeed * Clock.FrameTime;
        Object.LocalPosition = new Vector3(newX, startY, 0);
        if (newX < -Distance)
        {
            move = false;
            foreach (var text in Object.AllInChildren<Visual>())
            {
                text.FadeTo(0, 1);
            }

            ThanksText.FadeTo(1, 2);
        }
    }
}
