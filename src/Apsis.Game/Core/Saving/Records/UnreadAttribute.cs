namespace Apsis.Game.Core;

/// <summary>
/// No code of the game reads this member. A save's value passes through it as it was read, null included, since the game
/// has no need of anything else there.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UnreadAttribute : Attribute;
