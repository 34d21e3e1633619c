namespace Vantora.Engine;

/// <summary>
/// The player's files as this session knows them. A change that could not be written is held here, read back from here for
/// the rest of the session and written again with the file's next change; what stands on disk is left as it was.
/// </summary>
public sealed class SessionFiles(IUserFiles disk) : IUserFiles
{
    // Null for a file that could not be deleted.
    private readonly Dictionary<string, string?> _held = [];
    private readonly HashSet<string> _told = [];

    /// <summary>The files whose last change is not on disk.</summary>
    public IReadOnlyCollection<string> Unwritten => _held.Keys;

    /// <summary>A file that could not be written and of which the player has not yet been told in this session.</summary>
    public string? FirstUntold => _held.Keys.FirstOrDefault(name => !_told.Contains(name));

    /// <summary>Notes that the player knows of the file, which is not named again in this session.</summary>
    public void Told(string name) => _told.Add(name);

    public string Folder => disk.Folder;

    public bool Exists(string name) => _held.TryGetValue(name, out var text) ? text is not null : disk.Exists(name);

    public string? Read(string name) => _held.TryGetValue(name, out var text) ? text : disk.Read(name);

    public bool Write(string name, string text) => Hold(name, text, disk.Write(name, text));

    public bool Delete(string name) => Hold(name, null, disk.Delete(name));

    public void MoveAside(string name) => disk.MoveAside(name);

    private bool Hold(string name, string? text, bool isWritten)
    {
        if (isWritten) _held.Remove(name);
        else _held[name] = text;
        return isWritten;
    }
}
