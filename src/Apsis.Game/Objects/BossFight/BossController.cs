namespace Apsis.Game.Objects;

/// <summary>Logs what its <see cref="RotatorBossItem"/>s report: that the rocket has stayed too long on one rotator.</summary>
public sealed class BossController : Component
{
    public required float timeToWarning { get; init; }

    public required float timeToFireAWay { get; init; }

    public float getMaxTimeOnRotator() => timeToWarning;

    public void Warn(SceneObject item)
    {
        Log.Info($"warning {item.Name}");
        Run(FireAway(item));
    }

    private IEnumerable<Wait> FireAway(SceneObject item)
    {
        yield return Wait.Seconds(timeToFireAWay);
        Log.Info(FormattableString.Invariant($"fire away at: ({item.Position.X:F1}, {item.Position.Y:F1})"));
    }
}
