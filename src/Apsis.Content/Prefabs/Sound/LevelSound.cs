namespace Apsis.Content.Prefabs;

/// <summary>Whose music a level plays. Its clips are "NAME-music", "NAME-pad" and "NAME-drift-1" to "-3".</summary>
public enum LevelSound
{
    Ember,
    Dusk,
    Tide,
    Forge,
}
