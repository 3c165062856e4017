using Apsis.Game.Core;

namespace Apsis.Content.Prefabs;

/// <summary>
/// The mix groups and presets. The clips are baked at the loudness they are heard at, so the default leaves them at 1.
/// </summary>
public static class Mix
{
    public static MixGroup Music { get; } = new("Music");

    public static MixGroup Theme { get; } = new("Theme");

    /// <summary>The pads, and the far-off sounds that drift over them.</summary>
    public static MixGroup Ambience { get; } = new("Ambience");

    public static MixGroup Transporter { get; } = new("Transporter");

    public static MixGroup Effects { get; } = new("Effects");

    /// <summary>The hum, the ticking and the shots of what keeps running by itself.</summary>
    public static MixGroup Machinery { get; } = new("Machinery");

    public static MixGroup Collectibles { get; } = new("Collectibles");

    public static MixGroup Interface { get; } = new("Interface");

    public static MixGroup TitleKeys { get; } = new("Title keys");

    public static MixGroup TitleWood { get; } = new("Title wood");

    public static MixPreset Default { get; } = new("Default", 1);

    public static MixPreset LevelEnd { get; } = new("Level end", 1, (Ambience, 0.4f), (Machinery, 0.5f));

    /// <summary>The button that ends a scene is still heard out.</summary>
    public static MixPreset SceneEnd { get; } = new("Scene end", 0, (Interface, 1));

    public static MixPreset Transport { get; } = new("Transport", 1, (Music, 0.5f), (Ambience, 0.5f), (Machinery, 0.3f));

    public static MixPreset Collectible { get; } = new("Collectible", 0.3f, (Collectibles, 1), (Ambience, 0.7f), (Interface, 1));

    public static MixPreset KeysAlone { get; } = new("Keys alone", 1, (TitleWood, 0));

    public static MixPreset WoodAlone { get; } = new("Wood alone", 1, (TitleKeys, 0));

    /// <summary>The mix outlives scenes, so every scene that makes a sound needs one of these to bring it back up.</summary>
    public static MasterMixerManager Manager(MixPreset? levelEnd = null) => new()
    {
        Default = Default,
        LevelEnd = levelEnd,
        SceneEnd = SceneEnd,
        Transport = Transport,
        Collectible = Collectible,
    };
}
