namespace Apsis.Game.Core;

/// <summary>A black sheet over the screen that clears when the scene starts and darkens when it ends.</summary>
public abstract class Fader : Component
{
    /// <summary>Seconds before the screen begins to clear.</summary>
    public float waitTime { get; init; }

    protected Overlay rawImage { get; private set; } = null!;

    protected abstract float ClearSeconds { get; }

    protected abstract float DarkenSeconds { get; }

    public void fadeOut() => FadeAnnounced(1, DarkenSeconds, wait: 0);

    protected override void OnEnable()
    {
        EventManager.onScenePrepareEnd += fadeOut;
        EventManager.onNarrativeComplete += fadeOut;
    }

    protected override void OnDisable()
    {
        EventManager.onScenePrepareEnd -= fadeOut;
        EventManager.onNarrativeComplete -= fadeOut;
    }

    protected override void OnStart()
    {
        rawImage = Object.GetInChildren<Overlay>();
        FadeAnnounced(0, ClearSeconds, waitTime);
    }

    /// <summary>Fades may overlap: the screen follows the latest, and each still reports its own end.</summary>
    protected IEnumerable<Wait> Fade(float alpha, float seconds, Action closing, float wait = 0, Action? opening = null)
    {
        rawImage.Size = Display.Size;
        yield return Wait.Seconds(wait);
        opening?.Invoke();
        rawImage.CrossFade(alpha, seconds);
        yield return Wait.Seconds(seconds);
        closing();
    }

    private void FadeAnnounced(float alpha, float seconds, float wait) => Run(Fade(
        alpha,
        seconds,
        closing: () => EventManager.RaiseEvent_ScreenFaderEnd(alpha),
        wait,
        opening: () => EventManager.RaiseEvent_ScreenFaderStart(alpha)));
}
