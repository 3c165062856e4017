namespace Apsis.Content.Prefabs;

/// <summary>The small things that cross a sky.</summary>
public enum SkyWeather
{
    None,
    ShootingStars,
    Petals,
    Bubbles,
    Embers,
}
