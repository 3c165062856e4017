using Apsis.Game.Scenes;

namespace Apsis.Content.Prefabs;

/// <summary>The colours of a sky and what drifts through it.</summary>
public sealed record SkyPalette
{
    /// <summary>Night blue into plum.</summary>
    public static SkyPalette Intro { get; } = new()
    {
        Gradient = (Color.Hex(0x0b1030), Color.Hex(0x261a4d), Color.Hex(0x5a2456)),
        Nebulae = (Color.Hex(0x3f6fd8, 0.4f), Color.Hex(0xe0558c, 0.32f)),
        Starlight = Color.Hex(0xdfe6ff),
        FarTint = Color.Hex(0x4c4c9c),
        Rocks = ["intro/rock-a", "intro/rock-b"],
        Weather = SkyWeather.ShootingStars,
        Dust = LevelSet.Level5,
    };

    /// <summary>Plum and rose.</summary>
    public static SkyPalette Ember { get; } = new()
    {
        Gradient = (Color.Hex(0x1b0c2e), Color.Hex(0x3d1545), Color.Hex(0x74264e)),
        Nebulae = (Color.Hex(0xe0558c, 0.32f), Color.Hex(0xf08070, 0.24f)),
        Starlight = Color.Hex(0xffe0e6),
        FarTint = Color.Hex(0x8c3c6c),
        Islets = ["ember/islet", "ember/arch"],
        Rocks = ["ember/rock-a", "ember/rock-b"],
        Weather = SkyWeather.Petals,
        Dust = LevelSet.Level1,
        Veil = Color.Hex(0xb03c74),
        Flotsam = "blossom",
    };

    /// <summary>Violet.</summary>
    public static SkyPalette Dusk { get; } = new()
    {
        Gradient = (Color.Hex(0x0e0b2c), Color.Hex(0x271a58), Color.Hex(0x503286)),
        Nebulae = (Color.Hex(0x7a5cf0, 0.36f), Color.Hex(0xc868d8, 0.27f)),
        Starlight = Color.Hex(0xe8dcff),
        FarTint = Color.Hex(0x5c46a8),
        Islets = ["dusk/shards", "dusk/islet"],
        Rocks = ["dusk/rock-a", "dusk/rock-b"],
        Weather = SkyWeather.ShootingStars,
        Dust = LevelSet.Level2,
        Veil = Color.Hex(0x7448c8),
        Flotsam = "moon",
    };

    /// <summary>Deep blue, lit from above like a sea.</summary>
    public static SkyPalette Tide { get; } = new()
    {
        Gradient = (Color.Hex(0x0d3d68), Color.Hex(0x0a2450), Color.Hex(0x050e2a)),
        Nebulae = (Color.Hex(0x1fa6b8, 0.24f), Color.Hex(0x3058d0, 0.3f)),
        Starlight = Color.Hex(0xb8ecf4),
        FarTint = Color.Hex(0x20608c),
        Islets = ["tide/islet", "tide/shoal"],
        Rocks = ["tide/rock-a", "tide/rock-b"],
        Weather = SkyWeather.Bubbles,
        Dust = LevelSet.Level3,
        Veil = Color.Hex(0x148ca8),
        Flotsam = "jellyfish",
    };

    /// <summary>Wine and amber.</summary>
    public static SkyPalette Forge { get; } = new()
    {
        Gradient = (Color.Hex(0x120614), Color.Hex(0x2a0c20), Color.Hex(0x5e221e)),
        Nebulae = (Color.Hex(0xf06438, 0.2f), Color.Hex(0xc03050, 0.22f)),
        Starlight = Color.Hex(0xffdcb4),
        FarTint = Color.Hex(0x84383a),
        Islets = ["forge/islet", "forge/cog"],
        Rocks = ["forge/rock-a", "forge/rock-b"],
        Weather = SkyWeather.Embers,
        Dust = LevelSet.Level4,
        Veil = Color.Hex(0xc0502c),
        Flotsam = "cog",
    };

    /// <summary>Only stars and faint nebulae, to stand behind words and buttons.</summary>
    public static SkyPalette Quiet { get; } = new()
    {
        Gradient = (Color.Hex(0x080c24), Color.Hex(0x14173c), Color.Hex(0x322056)),
        Nebulae = (Color.Hex(0x3f6fd8, 0.24f), Color.Hex(0xa055c0, 0.2f)),
        Starlight = Color.Hex(0xdfe6ff, 0.8f),
        Weather = SkyWeather.ShootingStars,
    };

    public required (Color Top, Color Middle, Color Bottom) Gradient { get; init; }

    public required (Color First, Color Second) Nebulae { get; init; }

    public required Color Starlight { get; init; }

    /// <summary>The colour of the far planets, galaxies and clouds; without it there are none.</summary>
    public Color? FarTint { get; init; }

    /// <summary>Sprites below "scenery/" that repeat in the distance.</summary>
    public string[] Islets { get; init; } = [];

    /// <summary>Sprites below "scenery/" that repeat nearer by, tumbling.</summary>
    public string[] Rocks { get; init; } = [];

    public SkyWeather Weather { get; init; }

    /// <summary>The colours of the passing dust clouds; without it there are none.</summary>
    public LevelSet? Dust { get; init; }

    /// <summary>The glow that hides the level during a transport.</summary>
    public Color Veil { get; init; } = Color.Hex(0x4840a8);

    /// <summary>The sprite below "transporter/" that drifts by during a transport.</summary>
    public string? Flotsam { get; init; }
}
