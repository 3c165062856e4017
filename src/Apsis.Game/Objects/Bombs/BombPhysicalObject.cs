using Apsis.Game.Flight;

namespace Apsis.Game.Objects;

/// <summary>A bomb's body.</summary>
public sealed class BombPhysicalObject : PhysicalObject
{
    public BombPhysicalObjectProperties physics { get; } = new();
}

/// <summary>What sets a bomb's body apart from other bodies: nothing so far.</summary>
public sealed record BombPhysicalObjectProperties;
