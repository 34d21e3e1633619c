namespace Vantora.Engine;

/// <summary>The player's own files, by name; no operation throws, and failures are logged.</summary>
public interface IUserFiles
{
    /// <summary>Where the files are kept, as the trace names it.</summary>
    string Folder { get; }

    /// <summary>Whether a file stands under the name: a folder or a pipe there is none.</summary>
    bool Exists(string name);

    /// <summary>The file's text, or null when it is missing or cannot be read; what cannot be read is moved aside.</summary>
    string? Read(string name);

    /// <summary>Replaces the file whole or not at all, and tells which.</summary>
    bool Write(string name, string text);

    /// <summary>Removes the file if there is one, and tells whether none is left.</summary>
    bool Delete(string name);

    /// <summary>Keeps a damaged file under a free name: its own plus ".damaged", then ".damaged2" and so on.</summary>
    void MoveAside(string name);
}

/// <summary>The naming rule that both kinds of files share.</summary>
internal static class DamagedFiles
{
    public static string FreeNameBeside(string name, Func<string, bool> isTaken)
    {
        var candidate = $"{name}.damaged";
        for (var number = 2; isTaken(candidate); number++) candidate = $"{name}.damaged{number}";
        return candidate;
    }
}
