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

    // Left clear, so that the first transport fades in like every later one.
    private void StopPreLoad() => Picture.Enabled = false;
}
