using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Flies a tree along its trunk, in a slow curve, until it is out of sight.</summary>
public sealed class TreeRocket : Component
{
    private const float Speed = 3;

    public bool moving { get; set; }

    /// <summary>Degrees per second added to the tree's turn.</summary>
    public float offset { get; set; }

    /// <summary>The tree is one of the timetable's, which fly higher before they are retired.</summary>
    public bool custom { get; set; }

    /// <param name="waitTime">Seconds that the tree has circled, which tells on which side of the planet it stands.</param>
    public void startMoving(float waitTime, bool custom)
    {
        this.custom = custom;
        offset = waitTime > 11 ? Helper.GenerateRandom(0, 8) : Helper.GenerateRandom(-8, 0);
        moving = true;
    }

    protected override void OnAwake() => Object.Children[0].SetActive(true);

    protected override void OnFrame()
    {
        if (!moving)
        {
            return;
        }

        Object.FlyInACurve(Speed, offset);
        if (Object.Position.Y > (custom ? 230 : 50) || MathF.Abs(Object.Position.X) > 26)
        {
            moving = false;
            Object.SetActive(false);
        }
    }
}
