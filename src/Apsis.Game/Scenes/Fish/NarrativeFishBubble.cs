using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>The waiting fish's bubble, which swells to take in the one that arrives.</summary>
public sealed class NarrativeFishBubble : Component
{
    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Name == ObjectNames.FishParts)
        {
            Object.ScaleTo(3.6f, 0.1f).OnComplete(() => Object.PunchScale(new Vector3(1.1f), 1, vibrato: 4, elasticity: 1));
            Object.MoveXTo(Object.Position.X - 1.2f, 0.3f).WithDelay(0.01f);
        }
    }
}
