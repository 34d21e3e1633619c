using System.Text;

namespace Vantora.Engine;

/// <summary>The player's files in a folder on disk.</summary>
public sealed class DiskFiles(string folder, Log log) : IUserFiles
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public string? Read(string name)
    {
        string? text = null;

        // Left in place, a file that could not be read would be lost to the next write.
        if (Exists(name) && !Try("read", name, () => text = File.ReadAllText(PathOf(name)))) MoveAside(name);
        return text;
    }

    public bool Write(string name, string text) => Try("write", name, () =>
    {
        Directory.CreateDirectory(folder);
        var beside = PathOf(name + ".new");
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(beside, PathOf(name), overwrite: true);
    });

    public void Delete(string name)
    {
        if (Exists(name)) Try("delete", name, () => File.Delete(PathOf(name)));
    }

    public void MoveAside(string name)
    {
        if (Exists(name)) Try("move aside", name, () => File.Move(PathOf(name), PathOf(this.FreeNameBeside(name))));
    }

    private string PathOf(string name) => Path.Join(folder, name);

    private bool Try(string verb, string name, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not {verb} {name}", exception);
            return false;
        }
    }
}
