using Apsis.Content.Prefabs;
using Apsis.Game.Core;

namespace Apsis.Content.Levels;

/// <summary>A scene to fly in: the rocket, its camera and all that serves them. The map is then drawn in sections.</summary>
public sealed class Level
{
    /// <summary>
    /// A save id strings together the sibling indices of an object, its parent and its grandparent, so (1, 11) and (11, 1) clash,
    /// and so do like puzzles in different sections. Hence everything placed is a child of one object, whose first hundred places
    /// are left empty: each thing has a three-digit index of its own, and that keeps the ids unique down to its grandchildren.
    /// </summary>
    private const int FirstIndex = 100;

    private readonly SceneObject map;

    /// <summary>The flight alone. The caller adds a sky, a fader and a soundtrack.</summary>
    /// <param name="intro">A leading camera, a gentler aim, no opening fireworks, and a goal that leads to the title.</param>
    /// <param name="sky">The sky that transports are to match; without it, the intro's.</param>
    public Level(Scene scene, bool intro = false, SkyPalette? sky = null)
    {
        (Scene, IsIntro) = (scene, intro);

        // In the order of their start hooks: the camera starts on the rocket, and the managers see hidden rotators in their places.
        Rocket = PlayerRocket.Add(scene, intro);
        Camera = FollowCamera.Add(scene, intro);
        Managers = scene.Add("Level").AddChild("Managers");
        if (SceneIndex.IsPlayable(scene.BuildIndex))
        {
            Managers.Add(new LevelStart());
        }

        FlightManagers.Add(Managers, intro);
        TransportVeils.Add(Camera, Rocket, sky ?? SkyPalette.Intro);
        Collectibles = new LevelCollectibles(scene, intro);

        map = scene.Add(ObjectNames.Rotators).AddChild(ObjectNames.Section);
        while (map.Children.Count < FirstIndex)
        {
            map.AddChild("Unused");
        }
    }

    public Scene Scene { get; }

    public bool IsIntro { get; }

    public SceneObject Rocket { get; }

    public Camera Camera { get; }

    public LevelCollectibles Collectibles { get; }

    /// <summary>The parent of what a level has once and what stands nowhere.</summary>
    public SceneObject Managers { get; }

    /// <summary>A level of the campaign, with its sky, its sounds, the fader and the menu button.</summary>
    public static Level Create(Scene scene, SkyPalette sky, LevelSound sound)
    {
        var level = new Level(scene, sky: sky);
        scene.AddSky(sky);
        Soundtrack.Level(scene, sound);
        MenuButton.Add(scene);
        Screen.AddFader(scene);
        return level;
    }

    public Section Section(Spot origin = default) => new(this, origin, map);

    /// <summary>The manager with this name, set up by the first mechanism that needs it.</summary>
    public SceneObject Manager(string name, Action<SceneObject> setUp)
    {
        if (Managers.FindChild(name) is not { } manager)
        {
            setUp(manager = Managers.AddChild(name));
        }

        return manager;
    }
}
