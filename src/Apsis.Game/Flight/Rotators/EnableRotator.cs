using Apsis.Game.Core;

namespace Apsis.Game.Flight;

/// <summary>Shows a hidden rotator when the rocket enters the rotator that carries this.</summary>
public sealed class EnableRotator : Component
{
    public required SceneObject rotator { get; init; }

    /// <summary>The status that is set when the level restarts on <see cref="rotator"/> while that is switched off.</summary>
    public int mySaveID { get; init; }

    /// <summary>Set when a level has restarted on a rotator that was switched off.</summary>
    public bool active { get; private set; }

    protected override void OnEnable()
    {
        EventManager.OnEnterInfluenceEvent += Reveal;
        EventManager.OnEnableLastVisitedRotator += CorrectRestart;
    }

    protected override void OnDisable()
    {
        EventManager.OnEnterInfluenceEvent -= Reveal;
        EventManager.OnEnableLastVisitedRotator -= CorrectRestart;
    }

    private void Reveal(IPhysicalObjectInfluencer influencer, PhysicalObject body)
    {
        if (influencer.Rotator() == Object && rotator.Get<RotatorSimpleHidden>() is var hidden && !hidden.RevealOnce())
        {
            Log.Info(hidden.GetIsVisible()
                ? "Is visible"
                : $"{rotator.Name} : exist in Gamestate But is not visible Called from {Object.Name}");
        }
    }

    private void CorrectRestart(SceneObject restartRotator)
    {
        active = true;
        if (restartRotator != rotator)
        {
            return;
        }

        if (GameStateManager.instance.findBasicStatus(mySaveID))
        {
            Log.Info($"Trying to set setBasicStatus AGAIN+{Object.Name}");
            return;
        }

        Log.Warning($"<color=red>EnableLastVisitedRotator - EnableRotator Correction: {Object.Name} </color>");
        GameStateManager.instance.setBasicStatus(mySaveID, true);
    }
}
