using Apsis.Game.Core;

namespace Apsis.Game.Objects;

/// <summary>A spinning lantern behind a shield. The rocket's touch saves it as collected and starts its cutscene.</summary>
public sealed class Collectible : Component
{
    private const float DegreesPerSecond = 23.5f;

    private CircleTrigger customCollider = null!;
    private SceneObject? preloadCopy;
    private bool rotate;

    /// <summary>What is hidden when the collectible was collected on an earlier visit.</summary>
    public SceneObject? VisualObject { get; init; }

    public required SceneObject collectibleParticles { get; init; }

    public required SceneObject collectibleShield { get; init; }

    /// <summary>Its number within the level, by which the game menu knows it.</summary>
    public required int collectibleId { get; init; }

    /// <summary>
    /// The look without trigger or behaviour, which a level's first collectible puts up once while the screen is dark.
    /// </summary>
    public required Template Preload { get; init; }

    public Color OverlayColor { get; init; } = Color.White;

    public bool pickedUp { get; private set; }

    public int mySaveID { get; private set; }

    public SceneObject Box => Object.Children[0];

    /// <summary>What rises out of the box in the cutscene.</summary>
    public SceneObject InnerObject => Box.Children[1];

    protected override void OnAwake() => mySaveID = Helper.GetSaveId(Object);

    protected override void OnStart()
    {
        if (collectibleId == 0)
        {
            preloadCopy = Preload.Copy();
            preloadCopy.Position = Camera.Main.Object.Position;
            CallAfter(0.3f, DeletePreloadObject);
        }

        if (VisualObject is null)
        {
            Log.Warning($"<color=red>Collectible {Object.Name}: the visual object is missing</color>");
        }

        customCollider = Object.Get<CircleTrigger>();
        pickedUp = GameStateManager.instance.getBasicStatusState(mySaveID);
        rotate = !pickedUp;
        if (pickedUp)
        {
            EventManager.RaiseEvent_NotifyTurnAround(Object);
            customCollider.Enabled = false;
            VisualObject?.SetActive(false);
            collectibleShield.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (rotate)
        {
            Object.Rotate(0, DegreesPerSecond * Clock.FrameTime, 0);
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Object.Name != ObjectNames.Rocket)
        {
            return;
        }

        (rotate, pickedUp) = (false, true);
        GameStateManager.instance.setBasicStatus(mySaveID, true);
        GameStateManager.instance.AddLevelCollectible(collectibleId);
        customCollider.Enabled = false;
        BurstShield();
        EventManager.RaiseEvent_PickedUpCollectible(Object);
        EventManager.RaiseEvent_NotifyTurnAround(Object);
    }

    private void BurstShield()
    {
        collectibleShield.Get<ParticleEmitter>().Burst(speed: 2, lifetime: 2);
        collectibleShield.PunchScale(new Vector3(0.1f, 0.1f, 0.15f), 1, vibrato: 4, elasticity: 0.6f);
        collectibleShield.Get<SpriteView>().FadeTo(0, 1).WithDelay(0.3f);
    }

    private void DeletePreloadObject() => preloadCopy?.Destroy();
}
