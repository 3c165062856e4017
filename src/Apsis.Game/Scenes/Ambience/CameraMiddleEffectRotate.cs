namespace Apsis.Game.Scenes;

/// <summary>Slowly scrolls the picture of a plane behind the play.</summary>
public sealed class CameraMiddleEffectRotate : Component
{
    private MeshView meshRenderer = null!;

    protected override void OnStart() => meshRenderer = Object.Get<MeshView>();

    protected override void OnFrame() => meshRenderer.TextureOffset += new Vector2(0, 0.001f);
}
