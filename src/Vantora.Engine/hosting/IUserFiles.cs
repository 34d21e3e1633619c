namespace Vantora.Engine;

/// <summary>The player's own files, by name; no operation throws, and failures are logged.</summary>
public interface IUserFiles
{
    bool Exists(string name);

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    string? Read(string name);

    /// <summary>Replaces the file whole or not at all, and tells which.</summary>
    bool Write(string name, string text);

    void Delete(string name);

    /// <summary>Keeps a damaged file under a free name: its own plus ".damaged", then ".damaged2" and so on.</summary>
    void MoveAside(string name);
}

/// <summary>Files that live in a dictionary; share one between hosts to play a relaunch.</summary>
public sealed class MemoryFiles : IUserFiles
{
    public Dictionary<string, string> Contents { get; } = [];

    /// <summary>Makes every write fail, as a full disk does.</summary>
    public bool IsReadOnly { get; set; }

    public bool Exists(string name) => Contents.ContainsKey(name);
    public string? Read(string name) => Contents.GetValueOrDefault(name);
    public void Delete(string name) => Contents.Remove(name);

    public bool Write(string name, string text)
    {
        if (!IsReadOnly) Contents[name] = text;
        return !IsReadOnly;
    }

    public void MoveAside(string name)
    {
        if (Contents.Remove(name, out var text)) Contents[this.FreeNameBeside(name)] = text;
    }
}

/// <summary>The naming rule that both kinds of files share.</summary>
internal static class DamagedFiles
{
    public static string FreeNameBeside(this IUserFiles files, string name)
    {
        var candidate = $"{name}.damaged";
        for (var number = 2; files.Exists(candidate); number++) candidate = $"{name}.damaged{number}";
        return candidate;
    }
}
