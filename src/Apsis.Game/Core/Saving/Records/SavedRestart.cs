using System.Reflection;

namespace Apsis.Game.Core;

/// <summary>
/// The rotator at which a scene restarts, as the scene's record keeps it in three fields: the rotator's key and the place
/// to restart from. They mean something only together, so whatever drops one of them forgets all three, here.
/// </summary>
internal static class SavedRestart
{
    private static readonly FieldInfo[] Fields =
    [
        typeof(levelData).GetField(nameof(levelData.lastRotator))!,
        typeof(levelData).GetField(nameof(levelData.lastRotatorX))!,
        typeof(levelData).GetField(nameof(levelData.lastRotatorY))!,
    ];

    private static readonly levelData None = Forgotten(new levelData());

    /// <summary>Whether the field is one of the three.</summary>
    public static bool Holds(FieldInfo field) => Array.IndexOf(Fields, field) >= 0;

    /// <summary>A place that isn't finite is nowhere that the rocket could restart.</summary>
    public static bool IsSomewhere(levelData level) => float.IsFinite(level.lastRotatorX) && float.IsFinite(level.lastRotatorY);

    /// <summary>The scene starts at its start again, as on a first visit.</summary>
    public static void Forget(levelData level) => (level.lastRotator, level.lastRotatorX, level.lastRotatorY) = (null, 0, 0);

    /// <summary>What one of the three fields holds once the restart is forgotten.</summary>
    public static object? ForgottenValue(FieldInfo field) => field.GetValue(None);

    private static levelData Forgotten(levelData level)
    {
        Forget(level);
        return level;
    }
}
