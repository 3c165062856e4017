namespace Apsis.Game.Objects;

/// <summary>The mesh of stars that stream past during a transport. It is drawn once, unseen, as the scene opens.</summary>
public sealed class TransporterParallaxOverlay : TransportVeil
{
    protected override void OnAwake()
    {
        base.OnAwake();
        Picture.Enabled = true;
        Picture.FadeTo(0, 0.1f);
        CallAfter(0.3f, StopPreLoad);
    }

    private void StopPreLoad()
    {
        Picture.FadeTo(1, 0.1f);
        Picture.Enabled = false;
    }
}
