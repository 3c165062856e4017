/*
 * Keeps a level's row of icons in step with its collectibles. OnStart reads each collectible's
 * saved state into CollectibleDataList and makes the icons transparent; half a second later initUI
 * shows them and swaps the sprite of those already found. From then on, events fade the row in or
 * out through FadeIcons. Icons and entries are matched by position alone, so Collectibles and
 * UICollectibles must keep the same order.
 */
using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>Tracks a level's collectibles, shows an icon for each, and directs the cutscene of one that is touched.</summary>
public sealed partial class CollectibleManager : Component
{
    private const float IconFadeSeconds = 0.5f;

    /// <summary>
    /// Filled once in OnStart, with one entry per collectible in the order of Collectibles.
    /// </summary>
    private readonly List<collectibleData> CollectibleDataList = [];

    public List<SceneObject> Collectibles { get; } = [];

    /// <summary>The icons, in the order of <see cref="Collectibles"/>.</summary>
    public List<SceneObject> UICollectibles { get; } = [];

    /// <summary>The icons fade in when the intro's approach is over, instead of with the level.</summary>
    public bool intro { get; init; }

    /// <summary>
    /// Evaluated afresh at each use, so it follows the current length of CollectibleDataList: five
    /// icons and three collectibles give the first three, and before OnStart has filled the list
    /// there are none. Icons beyond that count are left untouched.
    /// </summary>
    private IEnumerable<Image> Icons => UICollectibles.Take(CollectibleDataList.Count).Select(icon => icon.Get<Image>());

    public void hideUI()
    {
        foreach (var icon in Icons)
        {
            icon.Enabled = false;
        }
    }

    public void soundEnded()
    {
        // The cutscene keeps its own time, however long its sounds are.
    }

    protected override void OnEnable()
    {
        EventManager.OnPickedUpCollectible += PickedUpCollectible;
        EventManager.OnCollectibleCutsceneComplete += ButterfliesHaveFlown;
        EventManager.OnCollectibleMovedToUI += MovedToUI;
        EventManager.onIntroIsComplete += showUI;
        EventManager.OnReachedLevelGoal += FadeOutUI;
        EventManager.onStartScreenFadeGoToGameMenu += FadeOutUI;
    }

    protected override void OnDisable()
    {
        // Has to mirror OnEnable entry for entry; a handler left subscribed would run twice per
        // event once the component is enabled again.
        EventManager.OnPickedUpCollectible -= PickedUpCollectible;
        EventManager.OnCollectibleCutsceneComplete -= ButterfliesHaveFlown;
        EventManager.OnCollectibleMovedToUI -= MovedToUI;
        EventManager.onIntroIsComplete -= showUI;
        EventManager.OnReachedLevelGoal -= FadeOutUI;
        EventManager.onStartScreenFadeGoToGameMenu -= FadeOutUI;
    }

    protected override void OnStart()
    {
        theCollectibleOverlay = Stage.Get(ObjectNames.CollectibleOverlay).Get<CollectibleOverlay>();
        TheFXAudioManager = FXAudioManager.InScene();
        // Must come before the first use of Icons below, which would otherwise yield nothing and
        // leave the alphas as they were.
        foreach (var collectible in Collectibles)
        {
            bool saved = GameStateManager.instance.getBasicStatusState(collectible.Get<Collectible>().mySaveID);
            CollectibleDataList.Add(new collectibleData(collectible) { pickedUp = saved });
        }

        foreach (var icon in Icons)
        {
            icon.Alpha = 0;
        }

        CallAfter(0.5f, initUI);
        if (intro)
        {
            hideUI();
        }
        else
        {
            CallAfter(2, FadeInUI);
        }
    }

    private static void ShowOpaque(Image icon) => (icon.Enabled, icon.Color) = (true, Color.White);

    private static void TurnToCollected(SceneObject icon)
    {
        var image = icon.Get<Image>();
        ShowOpaque(image);
        image.Sprite = icon.Get<ActiveUISprite>().activeSprite;
        EventManager.RaiseEvent_CollectibleUIItemIsActive();
    }

    private void MovedToUI()
    {
        // The icon turns at a fixed moment of the cutscene instead.
    }

    private void initUI()
    {
        // Zip stops at the shorter side, so a collectible without an icon is passed over and
        // raises no error.
        foreach (var (entry, icon) in CollectibleDataList.Zip(Icons))
        {
            ShowOpaque(icon);
            if (entry.pickedUp)
            {
                TurnToCollected(icon.Object);
            }
        }
    }

    private void showUI()
    {
        // hideUI turns Enabled off rather than the alpha down, so that is undone here before the
        // fade.
        foreach (var icon in Icons)
        {
            icon.Enabled = true;
        }

        FadeInUI();
    }

    private void FadeInUI() => FadeIcons(1);

    private void FadeOutUI() => FadeIcons(0);

    private void FadeIcons(float alpha)
    {
        foreach (var icon in Icons)
        {
            icon.FadeTo(alpha, IconFadeSeconds);
        }
    }

    private sealed class collectibleData(SceneObject collectible)
    {
        public SceneObject gameObj { get; } = collectible;

        public bool pickedUp { get; set; }
    }
}
