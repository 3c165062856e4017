namespace Apsis.Rendering;

/// <summary>What it takes to draw a patch of a picture.</summary>
internal enum PatchKind
{
    /// <summary>Nothing.</summary>
    Clear,

    /// <summary>The colours of its corners.</summary>
    Smooth,

    /// <summary>The texture.</summary>
    Detailed,
}
