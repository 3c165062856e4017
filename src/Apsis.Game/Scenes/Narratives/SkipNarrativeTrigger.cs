using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The button that skips a story which the player has not seen before.</summary>
public sealed class SkipNarrativeTrigger : Component
{
    private NarrativeAudioManager? theNarrativeAudioManager;
    private bool Clicked;

    /// <summary>Never shows the button.</summary>
    public bool Hide { get; init; }

    /// <summary>The scene has no narrative soundtrack.</summary>
    public bool outro { get; init; }

    public void SkipNarrativeClicked()
    {
        if (Clicked)
        {
            return;
        }

        theNarrativeAudioManager?.PlaySkip();
        Clicked = true;
        GameStateManager.instance.resetForNextScene();
        MetaManager.instance.prepareNext();
        EventManager.RaiseEvent_StartScreenSkipNarrative();
    }

    /// <summary>Hides the button. One that was clicked stays, since nothing else is waiting for the end of its fade.</summary>
    public void NarrativeDone()
    {
        if (!Clicked)
        {
            Object.SetActive(false);
        }
    }

    protected override void OnAwake()
    {
        if (!outro)
        {
            theNarrativeAudioManager = Stage.Get(ObjectNames.AudioManager).Get<NarrativeAudioManager>();
        }

        var state = GameStateManager.instance;
        if (Hide || state.GetSceneCompleted(Stage.BuildIndex) || state.GetSceneType(Stage.BuildIndex) == SceneTypes.Level)
        {
            Object.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        EventManager.onNarrativeComplete += NarrativeDone;
        EventManager.onSkipNarrativeFaderEnd += FadeEnded;
    }

    protected override void OnDisable()
    {
        EventManager.onNarrativeComplete -= NarrativeDone;
        EventManager.onSkipNarrativeFaderEnd -= FadeEnded;
    }

    private void FadeEnded() => MetaManager.instance.moveNext();
}
