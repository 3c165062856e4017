namespace Apsis.Game.Scenes;

/// <summary>The main camera's switch for its <see cref="ParallaxLayer"/>s, and a place to come back to.</summary>
public sealed class ParallaxOption : Component
{
    private Vector3 storedPosition;

    /// <summary>Switching this on makes the layers ignore how the camera moved in that frame.</summary>
    public bool moveParallax { get; set; }

    public void SavePosition() => storedPosition = Object.Position;

    public void RestorePosition() => Object.Position = storedPosition;
}
