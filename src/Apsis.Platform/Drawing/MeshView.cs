namespace Apsis.Platform;

/// <summary>Shows a mesh.</summary>
public sealed class MeshView : TexturedVisual
{
    public Mesh? Mesh { get; set; }
}
