namespace Apsis.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The identifier under which a store knows the app.</summary>
    string AppId { get; }

    /// <summary>How many frames the host shows in a second.</summary>
    int FrameRate { get; set; }

    void KeepScreenAwake();

    void OpenLink(string address);

    /// <summary>Tells the player something that the game's own picture can't: that their progress isn't being saved.</summary>
    /// <remarks>Any thread may call it.</remarks>
    void Tell(string line);
}
