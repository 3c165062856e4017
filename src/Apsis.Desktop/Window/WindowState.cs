namespace Apsis.Desktop;

/// <summary>What can be seen of the game's window.</summary>
public enum WindowState
{
    /// <summary>On the screen, or at least mapped there: the game plays and draws.</summary>
    Shown,

    /// <summary>Minimised, or taken off the screen without being destroyed: the game pauses and draws nothing.</summary>
    Hidden,

    /// <summary>Destroyed by another program: nothing may be drawn into it any more, and the game ends.</summary>
    Gone,
}
