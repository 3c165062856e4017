namespace Apsis.Game.Objects;

/// <summary>An obstacle that only ever turns the rocket back.</summary>
public sealed class PhysicalInfluence_Reverse : TurnAroundInfluence;
