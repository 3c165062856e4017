namespace Apsis.Game.Scenes;

/// <summary>Marks the outro's camera, which <see cref="OutroController"/> zooms and <see cref="EndButterfly"/> lifts.</summary>
public sealed class OutroCamera : Component;
