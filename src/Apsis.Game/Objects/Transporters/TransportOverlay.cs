namespace Apsis.Game.Objects;

/// <summary>The sprite that dims the level during a transport.</summary>
public sealed class TransportOverlay : TransportVeil
{
    protected override void OnStart() => Picture.FadeTo(0, 0.1f);
}
