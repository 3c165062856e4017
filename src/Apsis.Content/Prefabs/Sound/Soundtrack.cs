using Apsis.Game.Core;
using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>All the sound of a kind of scene. Each method places the object "AudioManager" and returns it.</summary>
public static class Soundtrack
{
    private const int DriftsPerScene = 3;

    public static SceneObject Level(Scene scene, LevelSound level)
    {
        string name = level.ToString().ToLowerInvariant();
        return Place(scene, Mix.LevelEnd).With(EffectCatalogue.Create(), new BackgroundAudioManager
        {
            bgLoop = SoundClip.Load($"{name}-pad"),
            musicLoop = SoundClip.Load($"{name}-music"),
            FX1 = EffectCatalogue.Series($"{name}-drift", DriftsPerScene),
            transporterClip = SoundClip.Load("transporter"),
            musicLoopBossFight = level == LevelSound.Forge ? SoundClip.Load("boss-music") : null,
            theme = SoundClip.Load("theme"),
            bgLoopGroup = Mix.Ambience,
            musicLoopGroup = Mix.Music,
            FX1Group = Mix.Ambience,
            transporterGroup = Mix.Transporter,
            themeGroup = Mix.Theme,
        });
    }

    /// <summary>It has no level-end preset: from the goal on, the title's melodies rule the mix.</summary>
    public static SceneObject Intro(Scene scene) => Place(scene).With(
        EffectCatalogue.Create(),
        new IntroBackgroundAudioManager
        {
            bgLoop = SoundClip.Load("intro-pad"),
            musicLoop = SoundClip.Load("intro-music"),
            FX1 = EffectCatalogue.Series("intro-drift", DriftsPerScene),
            bgLoopGroup = Mix.Ambience,
            musicLoopGroup = Mix.Music,
            FX1Group = Mix.Ambience,
        },
        new IntroAudioManager
        {
            firstMelody = SoundClip.Load("intro-first-melody"),
            introMelody1 = SoundClip.Load("intro-title-keys"),
            introMelody2 = SoundClip.Load("intro-title-wood"),
            beginGame = SoundClip.Load("begin-game"),
            introMelodyGroup1 = Mix.TitleKeys,
            introMelodyGroup2 = Mix.TitleWood,
            beginGameGroup = Mix.Interface,
            both = Mix.Default,
            rhodes = Mix.KeysAlone,
            wood = Mix.WoodAlone,
        });

    /// <param name="voice">The clip's name. It starts 2 s into the scene.</param>
    /// <param name="endWithSound">False where the story's last text ends the scene instead of the clip's end.</param>
    public static SceneObject Story(Scene scene, string voice, bool endWithSound = true) =>
        Place(scene).With(new NarrativeAudioManager
        {
            voice = SoundClip.Load(voice),
            skip = SoundClip.Load("skip"),
            menuTrigger = SoundClip.Load("menu-open"),
            voiceGroup = Mix.Music,
            GUIMixerGroup = Mix.Interface,
            endWithSound = endWithSound,
        });

    /// <summary>The scene must also hold the menu button, through which the song's end leaves it.</summary>
    public static SceneObject Outro(Scene scene) => Place(scene).With(EffectCatalogue.Create(), new OutroAudioManager
    {
        bgAmbience = SoundClip.Load("outro-ambience"),
        music = SoundClip.Load("outro-song"),
        bgAmbienceGroup = Mix.Ambience,
        musicGroup = Mix.Music,
    });

    public static SceneObject Menu(Scene scene) =>
        Place(scene, name: ObjectNames.GameMenuAudioManager).With(new GameMenuAudioManager
        {
            musicLoop = SoundClip.Load("menu-music"),
            connectorClip = SoundClip.Load("menu-connector"),
            collectibleClip = SoundClip.Load("menu-collectible"),
            menuTriggerClip = SoundClip.Load("menu-choose"),
            gameDoneClip = SoundClip.Load("menu-game-done"),
            musicLoopGroup = Mix.Music,
            connectorMixerGroup = Mix.Effects,
            collectibleMixerGroup = Mix.Collectibles,
            menuTriggerMixerGroup = Mix.Interface,
        });

    /// <summary>No music: only the mix, brought up for the panel's clicks.</summary>
    public static SceneObject Boot(Scene scene) => Place(scene);

    private static SceneObject Place(Scene scene, MixPreset? levelEnd = null, string name = ObjectNames.AudioManager) =>
        scene.Add(name).With(Mix.Manager(levelEnd));
}
