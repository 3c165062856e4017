using Apsis.Game.Core;

namespace Apsis.Game.Scenes;

/// <summary>Something on the title that answers when the game offers to begin, and when the player accepts.</summary>
public abstract class BeginPromptPart : Component
{
    protected override void OnEnable()
    {
        EventManager.OnMetaInputEnbled += Offered;
        EventManager.OnMetaInputDisabled += Accepted;
    }

    protected override void OnDisable()
    {
        EventManager.OnMetaInputEnbled -= Offered;
        EventManager.OnMetaInputDisabled -= Accepted;
    }

    protected virtual void Offered()
    {
    }

    protected abstract void Accepted();
}
