namespace Apsis.Game.Scenes;

/// <summary>Draws the butterfly that circles the logo into the robot's jar as the robot arrives.</summary>
public sealed class IntroButterflyCatch : BeginPromptPart
{
    public required SceneObject Jar { get; init; }

    protected override void Accepted()
    {
        Object.Get<IntroRotateAroundLogo>().Enabled = false;
        var jarAtStop = Jar.Position with { X = BeginText.RobotStopX };
        Object.MoveTo(jarAtStop, BeginText.RobotFlightSeconds).WithEase(Ease.InOutSine).OnComplete(Caught);
    }

    private void Caught()
    {
        Object.Reparent(Jar);
        Object.LocalScale /= Jar.WorldScale;
        Object.Get<ParticleEmitter>().Burst(speed: 3, lifetime: 1.2f, amount: 60);
    }
}
