namespace Apsis.Game.Scenes;

/// <summary>Chooses the colours of <see cref="CameraLargeDebris"/>.</summary>
public enum LevelSet
{
    Level1,
    Level2,
    Level3,
    Level4,
    Level5,
}
