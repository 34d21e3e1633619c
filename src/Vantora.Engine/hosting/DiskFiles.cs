using System.Text;

namespace Vantora.Engine;

/// <summary>The player's files in a folder on disk.</summary>
public sealed class DiskFiles(string folder, Log log) : IUserFiles
{
    /// <summary>Far more than any of the player's files holds; what is longer is no file of the game's.</summary>
    private const int LongestFile = 4 << 20;

    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string Folder => folder;

    public bool Exists(string name) => IsFile(PathOf(name));

    public string? Read(string name)
    {
        var path = PathOf(name);
        if (!Stands(path)) return null;

        // Left in place, a file that could not be read would be lost to the next write, and anything else standing there
        // would stop every write.
        string? text = null;
        Try("read", name, () => text = ReadText(name, path));
        if (text is null) MoveAside(name);
        return text;
    }

    public bool Write(string name, string text)
    {
        var beside = PathOf(name + ".new");
        if (Try("write", name, () => WriteBeside(beside, text, PathOf(name))))
        {
            // The file is whole in its place by now; the flush keeps the rename through a power cut. Windows keeps it by itself.
            if (!OperatingSystem.IsWindows()) Try("flush the folder of", name, () => Posix.Flush(folder));
            return true;
        }

        // What part of it did fit on a full disk would only take the room that the next try needs.
        if (File.Exists(beside)) Try("clear away", name + ".new", () => File.Delete(beside));
        return false;
    }

    public bool Delete(string name) => !Exists(name) || Try("delete", name, () => File.Delete(PathOf(name)));

    public void MoveAside(string name)
    {
        var path = PathOf(name);
        if (!Stands(path)) return;

        var aside = PathOf(DamagedFiles.FreeNameBeside(name, other => Stands(PathOf(other))));
        Try("move aside", name, () =>
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
        });
    }

    private static bool Stands(string path) => File.Exists(path) || Directory.Exists(path);

    private static bool IsFile(string path)
    {
        if (!File.Exists(path)) return false;

        try
        {
            using var stream = OpenIfFile(path);
            return stream is not null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The text of a plain file; null, and a warning, for a folder, a pipe, a device, or a file too long or no text.</summary>
    private string? ReadText(string name, string path)
    {
        using var stream = OpenIfFile(path);
        if (stream is null) return NoText($"{name} is no file of the game's and was set aside");

        // A device tells no length, and one that gives more than it tells is no file.
        var bytes = new byte[Math.Min(stream.Length, LongestFile) + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length == bytes.Length) return NoText($"{name} is no file of the game's and was set aside");

        // Read leniently, bytes that are no UTF-8 would become replacement marks, and the next write would keep only those.
        var start = bytes.AsSpan(0, length).StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        try
        {
            return Strict.GetString(bytes, start, length - start);
        }
        catch (DecoderFallbackException exception)
        {
            return NoText($"{name} is damaged and was set aside", exception);
        }
    }

    private string? NoText(string warning, Exception? exception = null)
    {
        log.Warning(warning, exception);
        return null;
    }

    /// <summary>Opens without waiting whatever stands at the path, and keeps it open only when it can be read as a file.</summary>
    private static FileStream? OpenIfFile(string path)
    {
        if (Directory.Exists(path)) return null;
        if (OperatingSystem.IsWindows()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        var stream = new FileStream(Posix.OpenToRead(path), FileAccess.Read, bufferSize: 0);
        if (stream.CanSeek) return stream;

        stream.Dispose();
        return null;
    }

    private void WriteBeside(string beside, string text, string path)
    {
        Directory.CreateDirectory(folder);

        // What a write cut short left there, be it even a pipe, whose open would wait for a reader.
        if (!Directory.Exists(beside)) File.Delete(beside);
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(beside, path, overwrite: true);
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
