namespace Apsis.Game.Flight;

/// <summary>The rocket's body.</summary>
public sealed class PlayerCharacterPhysicalObject : PhysicalObject
{
    public PlayerCharacterPhysicsProperties physics { get; } = new();
}

/// <summary>What sets the rocket's body apart from other bodies: nothing so far.</summary>
public sealed record PlayerCharacterPhysicsProperties;
