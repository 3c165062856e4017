namespace Apsis.Game.Core;

/// <summary>A spot of the hold that deletes the save.</summary>
public sealed class DeleteSave : HoldSpot
{
    private DeleteSaveController TheDeleteSaveController = null!;

    protected override ThreeSpotHold Controller => TheDeleteSaveController;

    protected override void OnStart() =>
        TheDeleteSaveController = Stage.Get(ObjectNames.DeleteSaveController).Get<DeleteSaveController>();
}
