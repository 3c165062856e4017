namespace Apsis.Game.Flight;

/// <summary>
/// On the parent of a rotator that travels: a restart must use the place where it will stand when the level opens.
/// </summary>
public interface IMovingRotator
{
    Vector2 getMovingRotatorStartPosition();
}
