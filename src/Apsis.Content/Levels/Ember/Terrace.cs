namespace Apsis.Content.Levels;

/// <summary>A section of <see cref="EmberLevel"/>, with the rotators at which it is entered and left.</summary>
internal sealed record Terrace(Section Map, SceneObject First, SceneObject Last);
