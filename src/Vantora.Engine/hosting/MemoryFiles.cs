namespace Vantora.Engine;

/// <summary>Files that live in a dictionary; share one between hosts to play a relaunch.</summary>
public sealed class MemoryFiles : IUserFiles
{
    public Dictionary<string, string> Contents { get; } = [];

    public string Folder => "";

    /// <summary>Makes every change fail, as a read-only folder or a full disk does.</summary>
    public bool IsReadOnly { get; set; }

    public bool Exists(string name) => Contents.ContainsKey(name);
    public string? Read(string name) => Contents.GetValueOrDefault(name);

    public bool Delete(string name)
    {
        if (!IsReadOnly) Contents.Remove(name);
        return !Exists(name);
    }

    public bool Write(string name, string text)
    {
        if (!IsReadOnly) Contents[name] = text;
        return !IsReadOnly;
    }

    public void MoveAside(string name)
    {
        if (!IsReadOnly && Contents.Remove(name, out var text)) Contents[DamagedFiles.FreeNameBeside(name, Exists)] = text;
    }
}
