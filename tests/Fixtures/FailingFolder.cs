namespace Apsis.Tests;

/// <summary>A real folder whose one step fails on demand, as a full disk or a missing permission makes it fail.</summary>
public sealed class FailingFolder(IDataFolder disk) : IDataFolder
{
    /// <summary>The name of the step that fails, if any: a write leaves half its file behind, and the others do nothing.</summary>
    public string? Failing { get; set; }

    public string Path => disk.Path;

    public bool Exists(string name) => disk.Exists(name);

    public Stream OpenRead(string name) =>
        Failing == nameof(OpenRead) ? throw new UnauthorizedAccessException($"Access to {name} is denied.") : disk.OpenRead(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        disk.Write(name, Failing == nameof(Write) ? content[..(content.Length / 2)] : content);
        FailIf(nameof(Write));
    }

    public void Move(string from, string to, bool overwrite)
    {
        FailIf(nameof(Move));
        disk.Move(from, to, overwrite);
    }

    public void Flush()
    {
        FailIf(nameof(Flush));
        disk.Flush();
    }

    public void Delete(string name)
    {
        FailIf(nameof(Delete));
        disk.Delete(name);
    }

    private void FailIf(string step)
    {
        if (Failing == step)
        {
            throw new IOException("The disk is full.");
        }
    }
}
